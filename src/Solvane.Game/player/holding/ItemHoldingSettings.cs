using Solvane.Modding;

namespace Solvane.Player;

/// <summary>How its item model is held. Rotations are Euler angles; offsets are in the right hand's space.</summary>
public sealed class ItemHoldingSettings : Component
{
    public Vector3 inHandPosition;
    public Vector3 inHandRotation;
    public Vector3 inHandPositionLeft;
    public Vector3 inHandRotationLeft;
    public Vector3 loweredPositionOffset;
    public Vector3 loweredRotationOffset;
    public bool canRaiseItem;
    public Vector3 raisedPositionOffset;
    public Vector3 raisedRotationOffset;

    /// <summary>The part whose forward is pointed at the target while the item is raised; none if it is not aimed.</summary>
    public Transform? aimTransform;

    private List<HandPoseMarker>? _ikInteractionTargets;

    /// <summary>The holder's item view, through which the model's effects hear its events. None on the ground.</summary>
    public ModObjectView? ModObjectView { get; set; }

    public HandPoseMarker? GetTargetByEffectorType(Effector effector)
    {
        // A model is handed to the rig while it is still hidden, and so before it is created.
        _ikInteractionTargets ??= Object.FindAllInChildren<HandPoseMarker>(includeInactive: true);
        return _ikInteractionTargets.Find(marker => marker.Effector == effector);
    }
}
