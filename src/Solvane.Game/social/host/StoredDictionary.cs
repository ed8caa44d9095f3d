using System.Globalization;
using System.Text.Json;

namespace Solvane.SocialNetwork;

/// <summary>A dictionary of the server that is kept as one JSON text in the key-value store.</summary>
/// <param name="warningFormat">What the log says when the stored text cannot be read, with the error in place of {0}.</param>
/// <param name="emptyTextMessage">What the log says when nothing was stored yet.</param>
public class StoredDictionary<T>(string key, string warningFormat, string emptyTextMessage) where T : class
{
    // All entries together run to megabytes, so a change writes out only its own, and the store joins them off the frame.
    private readonly Dictionary<string, string> _entryTexts = [];

    public Dictionary<string, T> Entries { get; private set; } = [];

    private static KeyValueStore Store => App.Current.Store;

    public void Load()
    {
        var text = Store.GetString(key);
        try
        {
            Entries = Parse(text);
        }
        catch (JsonException error)
        {
            Entries = [];
            var warning = string.Format(CultureInfo.InvariantCulture, warningFormat, error.Message);
            if (text.Length == 0)
            {
                Log.ExpectedWarning(warning);
                return;
            }

            Log.Warning(warning);
            BackUp();
        }

        _entryTexts.Clear();
        foreach (var id in Entries.Keys) WriteOut(id);
    }

    public void Save(string changedId)
    {
        WriteOut(changedId);
        var entries = _entryTexts.Values.ToArray();
        Store.SetStringLazily(key, () => JoinIntoObject(entries));
    }

    /// <summary>The entries in memory stay, and the next save writes them again.</summary>
    public void DeleteStored() => Store.DeleteKey(key);

    /// <summary>The braces go on first, so that the long text is made only once.</summary>
    private static string JoinIntoObject(string[] members)
    {
        members[0] = $"{{{members[0]}";
        members[^1] = $"{members[^1]}}}";
        return string.Join(',', members);
    }

    private void WriteOut(string id) => _entryTexts[id] = $"{Json.Write(id)}:{Json.Write(Entries[id])}";

    private Dictionary<string, T> Parse(string text)
    {
        if (text.Length == 0) throw new JsonException(emptyTextMessage);

        return Json.Read<Dictionary<string, T?>>(text).Where(entry => entry.Value is not null).ToDictionary()!;
    }

    /// <summary>The next save overwrites a text that somebody may yet repair. An earlier backup is never replaced.</summary>
    private void BackUp() => Log.Warning($"The unreadable text of {key} is kept under {Store.KeepAside(key)}.");
}
