using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>One slot of a character: what it wears, and its place among the pieces that it could wear.</summary>
public sealed class OutfitEntityNode
{
    public OutfitEntityType entityType;
    public SkinnedMeshRenderer entitiesRenderer = null!;

    /// <summary>Locked, by a suit or by another piece's rule.</summary>
    public bool isDisabled;

    public SceneObject? activeEntity;

    /// <summary>The chosen piece, which is remembered under a suit. -1 for one that is not in the list.</summary>
    public int currentIndex;

    /// <summary>The suit whose pieces the slot offers.</summary>
    public OutfitServiceType currentServiceServiceType;

    private readonly Stack<SceneObject?> _cashedEntities = [];
    private OutfitStorageNode? outfitStorageNode;

    public OutfitEntityType EntityType => entityType;
    public SkinnedMeshRenderer EntitiesRenderer => entitiesRenderer;
    public bool IsDisabled => isDisabled;
    public SceneObject? ActiveEntity => activeEntity;
    public int CurrentIndex => currentIndex;
    public OutfitServiceType CurrentServiceType => currentServiceServiceType;
    public SceneObject? DefaultEntity => outfitStorageNode?.defaultEntity;
    public List<SceneObject> Entities => outfitStorageNode?.entities ?? [];

    public void Initialize(OutfitStorageAsset storage) => outfitStorageNode = storage.GetStorageNodeByType(entityType);

    /// <summary>Recognises the worn piece by the slot's mesh.</summary>
    public void DetermineActiveObject() => activeEntity = entitiesRenderer is null || outfitStorageNode is null
        ? null
        : Entities.Find(piece => piece.Find<SkinnedMeshRenderer>()?.Mesh == entitiesRenderer.Mesh) ?? activeEntity;

    public int GetActiveObjectIndex()
    {
        if (activeEntity is not null) return Entities.IndexOf(activeEntity);

        Log.Warning("Active entity is null, return first from list.");
        return 0;
    }

    public void ChangeActiveEntity(SceneObject? piece, bool updateIndex)
    {
        activeEntity = piece;
        if (updateIndex) currentIndex = GetActiveObjectIndex();
    }

    public void ChangeCurrentIndexOnNextAvailable() => StepToAvailable(Ring.Next);

    public void ChangeCurrentIndexOnPreviousAvailable() => StepToAvailable(Ring.Previous);

    public SceneObject? GetEntityByIndex(int index) => Entities.ElementAtOrDefault(index);

    /// <summary>Whether the piece there can be chosen, and belongs to the slot's suit.</summary>
    public bool IsAvailable(int index) => GetEntityByIndex(index)?.Find<OutfitEntityParameters>() is { IsSelectable: true } rules
        && rules.ServiceType == currentServiceServiceType;

    /// <summary>Sets the worn piece aside, while another piece's rule takes the slot.</summary>
    public void CacheActiveEntity() => _cashedEntities.Push(activeEntity);

    public SceneObject? UncacheEntity() => _cashedEntities.TryPop(out var piece) ? piece : null;

    /// <summary>Unlocks the slot, and has it offer everyday clothes.</summary>
    public void LeaveSuit() => (isDisabled, currentServiceServiceType) = (false, OutfitServiceType.Tourist);

    private void StepToAvailable(int direction)
    {
        var index = currentIndex;
        for (var examined = 0; examined < Entities.Count; examined++)
        {
            index = Ring.Step(index, direction, Entities.Count);
            if (!IsAvailable(index)) continue;

            currentIndex = index;
            return;
        }
    }
}
