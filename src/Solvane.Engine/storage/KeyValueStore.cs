using System.Data.Common;
using System.Globalization;

namespace Solvane.Engine.Storage;

/// <summary>
/// Named texts and numbers that outlive the program. Reads come from memory; writes go to disk behind the frame.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    public const string FileName = "store.db";

    private const string What = "Your saved settings, progress and look";
    // A server keeps its social network here as well.
    private const string Outcome = "A new, empty one was begun, so they start afresh; on a server, so does its social network.";

    private const double WriteDelay = 0.2;
    private const double TallyWriteDelay = 30;
    private const string Schema = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL)";

    private readonly App _app = App.Current;
    private readonly SqliteFile _file;
    private readonly Dictionary<string, Lazy<string>> _values;

    // No value stands for a deletion. Locked briefly; _writing is held for as long as the disk takes.
    private readonly Dictionary<string, Lazy<string>?> _unwritten = [];
    private readonly Lock _writing = new();

    private double? _writeDueAt;
    private bool _isFailing;

    public KeyValueStore()
    {
        var path = Path.Combine(_app.Options.DataFolder, FileName);
        (_file, _values) = SqliteFile.OpenOrSetAside(path, What, Outcome, () => Load(path));
        _app.Frame.Add(FramePhase.FrameEnd, WriteWhenDue);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key)?.Value ?? fallback;

    public int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public void SetString(string key, string value) => Set(key, value, WriteDelay);

    /// <summary>
    /// For a long text that changes often: it is made only when it is read or written, so usually off the frame, and not at all
    /// if a newer one comes first. The function must use nothing that can still change.
    /// </summary>
    public void SetStringLazily(string key, Func<string> make) => Queue(key, _values[key] = new Lazy<string>(make), WriteDelay);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>For a number that changes in every frame: it reads back at once, but does not keep the disk busy.</summary>
    public void SetTally(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture), TallyWriteDelay);

    /// <summary>
    /// Copies a text that cannot be read to a key of its own, which no later copy replaces, so that somebody may yet mend
    /// it. Gives that key.
    /// </summary>
    public string KeepAside(string key)
    {
        var text = GetString(key);
        var backupKey = $"{key}_Backup";
        for (var number = 2; GetString(backupKey, fallback: text) != text; number++) backupKey = $"{key}_Backup{number}";

        SetString(backupKey, text);
        return backupKey;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Queue(key, null, WriteDelay);
    }

    /// <summary>Writes now, on this frame. If the disk refuses, that is logged and the store keeps trying.</summary>
    public void Save() => Report(Write());

    public void Dispose()
    {
        Save();
        lock (_writing)
        {
            lock (_unwritten) _unwritten.Clear();
            _file.Dispose();
        }
    }

    private static (SqliteFile, Dictionary<string, Lazy<string>>) Load(string path)
    {
        var file = new SqliteFile(path, Schema);
        try
        {
            var entries = file.Query("SELECT key, value FROM entries",
                row => (row.GetString(0), new Lazy<string>(row.GetString(1))));
            return (file, entries.ToDictionary());
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private T GetNumber<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private void Set(string key, string value, double writeDelay)
    {
        if (_values.GetValueOrDefault(key)?.Value == value) return;

        Queue(key, _values[key] = new Lazy<string>(value), writeDelay);
    }

    private void Queue(string key, Lazy<string>? value, double writeDelay)
    {
        lock (_unwritten) _unwritten[key] = value;
        _writeDueAt = Math.Min(_writeDueAt ?? double.MaxValue, _app.Time.RealNow + writeDelay);
    }

    private void WriteWhenDue()
    {
        if (_writeDueAt is not { } dueAt || _app.Time.RealNow < dueAt) return;

        _writeDueAt = null;
        _app.Background.Run(Write, Report);
    }

    private DbException? Write()
    {
        lock (_writing)
        {
            KeyValuePair<string, Lazy<string>?>[] changes;
            lock (_unwritten)
            {
                changes = [.. _unwritten];
                _unwritten.Clear();
            }

            try
            {
                if (changes.Length > 0) _file.InTransaction(() => Array.ForEach(changes, WriteEntry));
                return null;
            }
            catch (DbException failure)
            {
                lock (_unwritten)
                {
                    foreach (var (key, value) in changes) _unwritten.TryAdd(key, value);
                }

                return failure;
            }
        }
    }

    private void WriteEntry(KeyValuePair<string, Lazy<string>?> entry)
    {
        if (entry.Value is null) _file.Execute("DELETE FROM entries WHERE key = $1", entry.Key);
        else _file.Execute("INSERT OR REPLACE INTO entries VALUES ($1, $2)", entry.Key, entry.Value.Value);
    }

    private void Report(DbException? failure)
    {
        if (failure is not null)
        {
            if (!_isFailing) Log.Error($"Could not save to {_app.Options.DataFolder}; will keep trying. {failure.Message}");
            _writeDueAt ??= _app.Time.RealNow + WriteDelay;
        }

        _isFailing = failure is not null;
    }
}
