namespace Solvane.Engine;

/// <summary>A loaded set of named templates.</summary>
public sealed class ResourcePack(IReadOnlyList<Template> templates) : IAsset
{
    private readonly Dictionary<string, Template> _byName = templates.ToDictionary(template => template.Name);

    /// <summary>Once unloaded, a pack holds nothing. Loading its path again gives a new one.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<Template> Templates => IsLoaded ? templates : [];

    public Template? Find(string name) => IsLoaded ? _byName.GetValueOrDefault(name) : null;

    public void Unload() => IsLoaded = false;
}
