/*
 * Maintains which piece each slot wears, and is the part that other operations on the outfit go
 * through. ChangeEntity is the central step: it swaps the mesh, undoes the old piece's rules,
 * applies the new one's and raises onObjectChange. ActivateEntityByIndex puts the checks for locks
 * and selectability in front of it, while defaults, suits and rules call it directly. Nodes
 * receive their storage in OnStart, and each keeps a current index apart from the piece it wears,
 * so a temporary change need not lose the player's choice.
 */
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A slot's mesh, and the piece that it now wears.</summary>
public sealed class OutfitEntityChangeEvent : Signal<SkinnedMeshRenderer, SceneObject>;

/// <summary>Dresses a character's slots from a storage of pieces.</summary>
public sealed partial class MeshOutfitController : Component, IJsonSerializable<OutfitJson>, IRandomizable
{
    private const string BakeableTag = "Untagged";

    public string noBakeableTag = CharacterBaker.NoBakeTag;

    /// <summary>The slot that stepping acts on.</summary>
    public OutfitEntityType currentEntityType;

    public OutfitServiceType currentServiceType;
    public OutfitStorageAsset outfitStorageAsset = null!;
    public List<OutfitEntityNode> outfitEntityNodes = [];
    public OutfitEntityChangeEvent onObjectChange = new();

    public OutfitEntityType CurrentEntityType => currentEntityType;
    public OutfitServiceType CurrentServiceType => currentServiceType;
    public OutfitEntityNode? CurrentEntityNode => GetEntityNodeByType(currentEntityType);

    public OutfitEntityNode? GetEntityNodeByType(OutfitEntityType type) =>
        outfitEntityNodes.Find(node => node.EntityType == type);

    public SceneObject? GetEntityByTypeAndIndex(OutfitEntityType type, int index) =>
        GetEntityNodeByType(type)?.GetEntityByIndex(index);

    /// <summary>
    /// A slot without a node leaves the selection unchanged; this overload logs it, the one taking
    /// a name stays silent.
    /// </summary>
    public void ChangeCurrentType(OutfitEntityType type)
    {
        if (GetEntityNodeByType(type) is null) Log.Info($"Node with {type} type can't be found.");
        else currentEntityType = type;
    }

    public void ChangeCurrentType(string type)
    {
        if (RecordNames.Parse<OutfitEntityType>(type) is { } slot && GetEntityNodeByType(slot) is not null)
            currentEntityType = slot;
    }

    /// <summary>Puts a piece on, whether or not the slot is locked and the piece can be chosen.</summary>
    public void ChangeEntity(OutfitEntityNode node, SceneObject piece, bool updateIndex)
    {
        // A piece without a skinned mesh is ignored before anything has changed.
        if (piece.Find<SkinnedMeshRenderer>() is not { } model) return;

        var slot = node.EntitiesRenderer;
        (slot.Mesh, slot.Materials) = (model.Mesh, model.Materials);
        // Must precede ChangeActiveEntity, since ActiveEntity still names the outgoing piece here.
        // The new rules follow only after the old locks and bars are lifted.
        RevertAdditionalParameters(node.ActiveEntity);
        node.ChangeActiveEntity(piece, updateIndex);
        PerformAdditionalParameters(piece);
        // A piece without parameters counts as bakeable; only an explicit false gives the other
        // tag.
        slot.Object.Tag = RulesOf(piece) is { IsBakeable: false } ? noBakeableTag : BakeableTag;
        // Raised last, so changes that the rules made in other slots have already been announced
        // by their own nested calls.
        onObjectChange.Raise(slot, piece);
    }

    public void ActivateEntityByIndex(OutfitEntityType type, int index, bool updateIndex)
    {
        if (GetEntityNodeByType(type) is not { IsDisabled: false } node) return;

        // A missing piece, one without parameters and one barred by a rule are all refused, and
        // the slot keeps what it wears.
        if (GetEntityByTypeAndIndex(type, index) is { } piece && RulesOf(piece) is { IsSelectable: true })
            ChangeEntity(node, piece, updateIndex);
    }

    public void ChangeEntityInNodeToDefault(OutfitEntityType type, bool updateIndex)
    {
        if (GetEntityNodeByType(type) is not { } node) return;

        if (node.DefaultEntity is { } piece) ChangeEntity(node, piece, updateIndex);
        else Log.Error($"Default entity of {type} type node is null", this);
    }

    public void DeactivateAllEntities(bool updateIndexes)
    {
        foreach (var node in outfitEntityNodes) ChangeEntityInNodeToDefault(node.EntityType, updateIndexes);
    }

    public void ResetAllEntityNodes(bool changeIndexes)
    {
        // All slots leave the suit before any default goes on. With changeIndexes false the
        // everyday indexes survive, which ActivateServices relies on to dress from them.
        foreach (var node in outfitEntityNodes) node.LeaveSuit();
        DeactivateAllEntities(changeIndexes);
    }

    public void ChangeCurrentEntityOnNext() => StepCurrentSlot(node => node.ChangeCurrentIndexOnNextAvailable());

    public void ChangeCurrentEntityOnPrevious() => StepCurrentSlot(node => node.ChangeCurrentIndexOnPreviousAvailable());

    public OutfitJson GenerateJsonDataClass() => new(outfitEntityNodes, currentServiceType);

    public void LoadFromJsonDataClass(OutfitJson? jsonClass) => LoadFromJsonDataClass(jsonClass, servicesSuits: null);

    /// <param name="servicesSuits">The suits that the player owns from now on.</param>
    public void LoadFromJsonDataClass(OutfitJson? jsonClass, List<OutfitServiceType>? servicesSuits)
    {
        if (jsonClass is null) return;

        // Loading moves the selection from slot to slot, so the player's own is put back
        // afterwards.
        var selected = currentEntityType;
        ResetAllEntityNodes(changeIndexes: true);
        currentServiceType = OutfitServiceType.Tourist;
        foreach (var (slot, index) in jsonClass.entityIndexesAndTypes)
        {
            ChangeCurrentType(slot);
            // The saved order counts: a piece loaded early may lock a slot, and a later entry for
            // that slot is then refused.
            ActivateEntityByIndex(currentEntityType, index, updateIndex: true);
        }

        currentEntityType = selected;
        // The suit comes after the everyday pieces, because slots it does not cover are dressed
        // from the indexes just loaded. Without a list the character stays Tourist.
        if (servicesSuits is null) Log.Warning("Acquires Services Suits are null, can't load services.", this);
        else LoadSuit(jsonClass.serviceType, servicesSuits);
    }

    protected override void OnStart()
    {
        foreach (var node in outfitEntityNodes)
        {
            node.Initialize(outfitStorageAsset);
            node.DetermineActiveObject();
        }
    }

    /// <summary>
    /// Gives null both for no piece and for a piece without parameters, so callers treat the two
    /// alike, as having no rules.
    /// </summary>
    private static OutfitEntityParameters? RulesOf(SceneObject? piece) => piece?.Find<OutfitEntityParameters>();

    private void StepCurrentSlot(Action<OutfitEntityNode> moveIndex)
    {
        if (CurrentEntityNode is not { IsDisabled: false } node) return;

        // Taking the old piece off first frees whatever its rules had ruled out.
        ChangeEntityInNodeToDefault(node.EntityType, updateIndex: false);
        // The index was left alone above, so the move starts from the piece worn before, not from
        // the default. If the piece it lands on is refused, the default stays on.
        moveIndex(node);
        ActivateEntityByIndex(node.EntityType, node.CurrentIndex, updateIndex: true);
        if (node.EntityType == OutfitEntityType.ShoesDown) PerformAdditionalParameters(node.ActiveEntity);
    }
}
