namespace Solvane.Engine.Storage;

/// <summary>
/// The read-only files that come with the program. Paths are relative to their folder, with or without a leading
/// slash.
/// </summary>
public readonly struct ShippedFiles(string folder)
{
    public string PathOf(string path) => Path.Join(folder, path);

    /// <summary>None if there is no such file.</summary>
    public string? ReadText(string path) => File.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The matching files of a folder and its subfolders, in order of name; none if there is no such folder.</summary>
    public string[] Find(string subfolder, string pattern)
    {
        if (!Directory.Exists(PathOf(subfolder))) return [];

        var root = folder;
        var files = Directory.EnumerateFiles(PathOf(subfolder), pattern, SearchOption.AllDirectories);
        return [.. files.Select(file => Path.GetRelativePath(root, file)).Order(StringComparer.Ordinal)];
    }
}
