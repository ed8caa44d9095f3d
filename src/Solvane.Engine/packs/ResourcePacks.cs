namespace Solvane.Engine;

/// <summary>The packs that ship with the app, found by path and built on first use.</summary>
public sealed class ResourcePacks
{
    /// <summary>The folder of the shipped files in which all packs are.</summary>
    public const string Folder = "/Bundles";

    private readonly Dictionary<string, Func<IReadOnlyList<Template>>> _shipped = [];
    private readonly Dictionary<string, ResourcePack> _loaded = [];

    /// <param name="path">Relative to <see cref="Folder"/>.</param>
    /// <param name="templates">Asked whenever the pack is loaded.</param>
    public void Register(string path, Func<IReadOnlyList<Template>> templates) => _shipped[$"{Folder}/{path}"] = templates;

    /// <summary>The pack at a path that starts with <see cref="Folder"/>, or none.</summary>
    public ResourcePack? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var pack) && pack.IsLoaded) return pack;

        return _shipped.TryGetValue(path, out var templates) ? _loaded[path] = new ResourcePack(templates()) : null;
    }

    public void UnloadAll()
    {
        foreach (var pack in _loaded.Values) pack.Unload();
        _loaded.Clear();
    }
}

public static class AppPacks
{
    extension(App app)
    {
        public ResourcePacks Packs => app.System<ResourcePacks>();
    }
}
