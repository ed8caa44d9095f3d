namespace Solvane.Engine.Storage;

/// <summary>A record that can be kept in a <see cref="DocumentCollection{T}"/>, as its JSON.</summary>
public interface IDocument
{
    Guid id { get; set; }
}

/// <summary>
/// A file of named collections in the current app's data folder. A change is in the file when its call returns.
/// </summary>
public sealed class DocumentDatabase : IDisposable
{
    private const string Extension = ".db";
    private const int LongestFileName = 100;
    private const string Outcome = "A new, empty one was begun.";

    // One table for all collections, so that no name from outside ever becomes part of a statement.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (
            id TEXT NOT NULL, collection TEXT NOT NULL, body TEXT NOT NULL, UNIQUE (id, collection))
        """;

    private readonly HashSet<string> _indexedMembers = [];

    /// <param name="what">Its content in the player's words, for when it cannot be read.</param>
    /// <exception cref="ArgumentException">The name is not <see cref="IsPlainFileName"/>.</exception>
    public DocumentDatabase(string fileName, string what = "Saved data")
    {
        if (!IsPlainFileName(fileName))
            throw new ArgumentException($"\"{fileName}\" is not a plain file name that ends in {Extension}.");

        var path = Path.Combine(App.Current.Options.DataFolder, fileName);
        File = SqliteFile.OpenOrSetAside(path, what, Outcome, () => new SqliteFile(path, Schema));
    }

    internal SqliteFile File { get; }

    /// <summary>Such a name can reach nothing outside the data folder, and neither the settings nor a secret inside it.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: <= LongestFileName } && name.EndsWith(Extension, StringComparison.Ordinal)
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.');

    public DocumentCollection<T> Collection<T>(string name) where T : class, IDocument => new(this, name);

    public void DropCollection(string name) => File.Execute("DELETE FROM documents WHERE collection = $1", name);

    public void Dispose() => File.Dispose();

    internal static string ValueOf(string member) => $"json_extract(body, '$.{member}')";

    internal void EnsureIndex(string member)
    {
        if (_indexedMembers.Contains(member)) return;

        File.Execute($"CREATE INDEX IF NOT EXISTS by_{member} ON documents ({ValueOf(member)}, collection)");
        _indexedMembers.Add(member);
    }
}
