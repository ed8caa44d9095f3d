using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The pieces that each slot can wear. A piece is a dormant object.</summary>
public sealed class OutfitStorageAsset(IEnumerable<OutfitStorageNode> nodes) : IAsset
{
    private readonly List<OutfitStorageNode> _outfitStorageNodes = [.. nodes];

    public IReadOnlyList<OutfitStorageNode> OutfitStorageNodes => _outfitStorageNodes;

    public OutfitStorageNode? GetStorageNodeByType(OutfitEntityType type) =>
        _outfitStorageNodes.Find(node => node.entityType == type);
}

/// <summary>The pieces of one slot. Records hold a piece by its place among them.</summary>
public sealed class OutfitStorageNode : IAsset
{
    public OutfitEntityType entityType;

    /// <summary>Where the pieces came from, for whoever keeps the data.</summary>
    public string entitiesPath = "";

    public SceneObject? defaultEntity;
    public List<SceneObject> entities = [];

    /// <summary>The rule that every piece meets.</summary>
    public static bool CanBeOutfit(SceneObject? template) =>
        template is not null && HasSkinnedMesh(template) && HasOutfitEntityParameters(template);

    public static bool HasSkinnedMesh(SceneObject template) => template.Find<SkinnedMeshRenderer>() is not null;

    public static bool HasOutfitEntityParameters(SceneObject template) => template.Find<OutfitEntityParameters>() is not null;
}
