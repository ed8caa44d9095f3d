/*
 * Bends one arm towards a target and shifts its hand by the offsets of the held item. SetTarget,
 * ChangeOffsets and Reset set the goals, UpdateArm advances target and weight and solves the limb,
 * and UpdateHandOffsets moves the hand through the full-body solver. ItemHoldingIK calls these
 * last two itself each frame.
 */
namespace Solvane.Player;

/// <summary>An arm's limb solver, with smooth changes of its target, its weight and the hand's offsets.</summary>
public sealed class PlayerArmIK : LimbSolver
{
    /// <summary>
    /// Both Initialize methods ignore a time below 0, so each changer keeps its own field's value.
    /// </summary>
    private const float KeepConfiguredTime = -1;

    public TrigonometricIKTargetChanger targetChanger = new();
    public IKWeightChanger weightChanger = new();
    public IKOffsetChanger offsetChanger = new();
    public HandPoser handPoser = null!;

    private Matrix4x4 _lastWorldToLocal = Matrix4x4.Identity;

    public ArmType DetermineArmType()
    {
        if (Bones.Effector == Effector.RightHand) return ArmType.RightArm;
        // Any effector but the right hand counts as the left arm, if need be with a warning.
        if (Bones.Effector != Effector.LeftHand)
            Log.Warning($"Incorrect limb type ({Bones.Effector}) was selected for arm.", Object);

        return ArmType.LeftArm;
    }

    public void SetTarget(Transform target, float weight)
    {
        targetChanger.target = target;
        weightChanger.targetWeight = weight;
        SetHandPose(target.Object);
    }

    public void SetHandPose(SceneObject targetObject)
    {
        var arm = DetermineArmType();
        var hand = arm == ArmType.RightArm ? Effector.RightHand : Effector.LeftHand;
        var marker = targetObject.FindAllInChildren<HandPoseMarker>(includeInactive: true).Find(found => found.Effector == hand);
        // Without a marker for this hand the former pose stays.
        if (marker is null) Log.Warning($"Can't find hand pose for {arm} type.", Object);
        else handPoser.PoseRoot = marker;
    }

    public void ChangeOffsets(Vector3 position, Vector3 rotation) =>
        offsetChanger.StartChangeOffsetBlend(this, position, rotation);

    public void UpdateHandOffsets()
    {
        if (offsetChanger.Solver is not { HasFreshPose: true } fullBody) return;
        if (offsetChanger.PositionOffset == Vector3.Zero && offsetChanger.RotationOffset == Vector3.Zero) return;

        // Read before the solve, which may turn the hand. It also turns the position offset from
        // the hand's space into the world's.
        var rotation = Bones.End.Rotation;
        fullBody.AddOffset(Bones.Effector, rotation * offsetChanger.PositionOffset);
        fullBody.Solve();
        Bones.End.Rotation = rotation * Quaternion.Euler(offsetChanger.RotationOffset);
    }

    public void UpdateArm()
    {
        // Carries the points from last frame's place of the character to the present one. It
        // precedes the damping, so that a glide begun in this frame starts from the carried point.
        targetChanger.MoveWith(_lastWorldToLocal * Transform.LocalToWorld);
        _lastWorldToLocal = Transform.WorldToLocal;

        targetChanger.CalculateTargetDamping();
        weightChanger.SmoothlyUpdateWeight();
        Weight = RotationWeight = weightChanger.CurrentWeight;
        TargetPosition = targetChanger.GetDampingPosition();
        TargetRotation = targetChanger.GetDampingRotation();
        Solve();
    }

    public void Reset()
    {
        (Target, handPoser.PoseRoot) = (null, null);
        weightChanger.targetWeight = 0;
        // Letting go is immediate, unlike the gradual rise after SetTarget.
        weightChanger.HardlyUpdateWeight();
        Weight = RotationWeight = 0;
    }

    protected override void OnCreate()
    {
        targetChanger.Initialize(this);
        weightChanger.Initialize(KeepConfiguredTime);
        offsetChanger.Initialize(Find<FullBodySolver>(), KeepConfiguredTime);
    }

    protected override void OnLateUpdate()
    {
        UpdateArm();
        UpdateHandOffsets();
    }
}
