using System.Text.Json;

namespace Solvane.SocialNetwork;

/// <summary>A dictionary of the server that is kept as one JSON text in the key-value store.</summary>
/// <param name="title">What the log calls it.</param>
/// <param name="emptyTextMessage">What the log says when nothing was stored yet.</param>
public class StoredDictionary<T>(string key, string title, string emptyTextMessage) where T : class
{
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
            Log.Warning($"Deserialization error: {error.Message} - Init new {title} Dictionary");
            Entries = [];
            if (text.Length > 0) BackUp(text);
        }
    }

    public void Save()
    {
        if (Entries.Count > 0) Store.SetString(key, Json.Write(Entries));
    }

    /// <summary>The entries in memory stay, and the next save writes them again.</summary>
    public void DeleteStored() => Store.DeleteKey(key);

    private Dictionary<string, T> Parse(string text)
    {
        if (text.Length == 0) throw new JsonException(emptyTextMessage);

        return Json.Read<Dictionary<string, T?>>(text).Where(entry => entry.Value is not null).ToDictionary()!;
    }

    /// <summary>The next save overwrites a text that somebody may yet repair. An earlier backup is never replaced.</summary>
    private void BackUp(string text)
    {
        var backupKey = $"{key}_Backup";
        for (var number = 2; Store.GetString(backupKey, fallback: text) != text; number++) backupKey = $"{key}_Backup{number}";

        Store.SetString(backupKey, text);
        Log.Warning($"The unreadable text of {key} is kept under {backupKey}.");
    }
}
