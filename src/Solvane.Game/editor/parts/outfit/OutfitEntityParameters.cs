using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The rules of a piece: when it may be worn, and what wearing it does to other slots.</summary>
public sealed class OutfitEntityParameters : Component
{
    public bool isSelectable = true;
    public bool isBakeable = true;
    public OutfitServiceType serviceType;

    /// <summary>Slots that are locked on their default piece while this one is worn.</summary>
    public List<OutfitEntityType> toDefaultTypes = [];

    public List<ControlledObjectNode>? controlledObjects;

    /// <summary>The rules of other pieces switch it off and on, for all who use this piece.</summary>
    public bool IsSelectable
    {
        get => isSelectable;
        set => isSelectable = value;
    }

    public bool IsBakeable => isBakeable;
    public OutfitServiceType ServiceType => serviceType;
    public IReadOnlyList<OutfitEntityType> ToDefaultTypes => toDefaultTypes;
    public IReadOnlyList<ControlledObjectNode> ControlledObjectsNode => controlledObjects ?? [];
}

/// <summary>What a piece does to one other slot while it is worn.</summary>
public sealed class ControlledObjectNode
{
    public OutfitEntityType controlledOutfitEntityType;

    // Notes for whoever keeps the data: only the piece and the list below have an effect.
    public bool activateObject, deactivateObject, changeIfDisabled;

    /// <summary>A piece to put on that slot.</summary>
    public SceneObject? objectToActivate;

    /// <summary>Pieces that cannot be chosen meanwhile.</summary>
    public List<SceneObject>? objectsToDeactivate;

    public bool ChangeIfDisabled => changeIfDisabled;
}
