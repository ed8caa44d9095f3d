/*
 * Decides each frame how far the arms, the aim and the gaze are bent to fit the held item.
 * SetInteractionObject, RaiseCurrentItem, LowerCurrentItem and ChangeAimTarget only set goals:
 * hand poses, offsets, targets and weights. OnLateUpdate then moves everything a step towards
 * those goals and runs the solvers in a fixed order. A solver that OnCreate does not find stays
 * null, and its share of the work is skipped.
 */
namespace Solvane.Player;

/// <summary>Holds, raises and aims a character's item by driving the model's five solvers after the animation.</summary>
public sealed class ItemHoldingIK : Component
{
    private const float ClimbSettling = 11;

    public Transform rightPocket = null!;
    public Transform leftPocket = null!;
    public Vector3 aimFromOffset = new(0, 1.25f, 0);
    public float minDistance = 1.5f;
    public IKTargetChanger aimTargetChanger = new();
    public IKWeightChanger aimWeightChanger = new();

    private FullBodySolver? _fullBody;
    private AimSolver? _aim;
    private LookAtSolver? _lookAt;
    private PlayerArmIK? _rightArmIK;
    private PlayerArmIK? _leftArmIK;
    private ItemHoldingSettings? _currentInteractionObject;
    private bool _isItemRaised;
    private float _climb;

    /// <summary>
    /// Only the right hand takes its pose here. The left hand joins when the item is raised.
    /// </summary>
    public void SetInteractionObject(ItemHoldingSettings? settings)
    {
        _currentInteractionObject = settings;
        if (settings is not null) Grip(settings);
    }

    public void RaiseCurrentItem()
    {
        if (_currentInteractionObject.OrNone() is not { } item) return;

        _rightArmIK?.ChangeOffsets(item.raisedPositionOffset, item.raisedRotationOffset);
        TryTakeSecondGrip();
        _isItemRaised = true;
        aimWeightChanger.targetWeight = 1;
    }

    public void LowerCurrentItem()
    {
        if (_currentInteractionObject.OrNone() is { } item) Lower(item.loweredPositionOffset, item.loweredRotationOffset);
    }

    /// <summary>Throws the aim up by so many degrees, from where it soon comes back.</summary>
    public void Recoil(float degrees) => _climb += degrees;

    public void StartInteractWithLeftPocket() => _leftArmIK?.SetTarget(leftPocket, 1);

    public void StopInteractWithLeftPocket()
    {
        // A raised item gets the left hand back from the pocket. The arm is released only if the
        // item is lowered or has no grip for that hand.
        if (!_isItemRaised || !TryTakeSecondGrip()) _leftArmIK?.Reset();
    }

    public void ChangeAimTarget(Transform? target)
    {
        aimTargetChanger.target = target;
        // Losing the target fades the aim out, but a new target does not fade it in: that weight
        // is set by RaiseCurrentItem.
        if (target is null) aimWeightChanger.targetWeight = 0;
    }

    protected override void OnCreate()
    {
        _fullBody = FindSolver<FullBodySolver>("Holding offsets");
        _aim = FindSolver<AimSolver>("Item raising");
        _lookAt = FindSolver<LookAtSolver>("Item raising");
        _leftArmIK = FindArm(ArmType.LeftArm);
        _rightArmIK = FindArm(ArmType.RightArm);
        // The changer reads its solver on every damping step, so OnLateUpdate repeats this null
        // check before it calls one.
        if (_aim is not null) aimTargetChanger.Initialize(_aim);
    }

    protected override void OnStart()
    {
        // Disabled so that their own late updates, such as PlayerArmIK's, do not repeat the steps
        // that OnLateUpdate calls here in order.
        foreach (var solver in (PoseSolver?[])[_fullBody, _aim, _lookAt, _rightArmIK, _leftArmIK]) solver?.Enabled = false;
        _aim?.Target = null;
        _lookAt?.Target = null;

        // It has no poses to bend.
        if (App.Options.IsDedicatedServer) Enabled = false;
    }

    // While the rig was hidden its blends stood still, and before it was first shown it had no solvers to tell.
    protected override void OnEnable()
    {
        SetInteractionObject(_currentInteractionObject.OrNone());
        if (_isItemRaised) RaiseCurrentItem();
        else LowerCurrentItem();
    }

    protected override void OnLateUpdate()
    {
        // This comes first, so that the steps below do not work with the parts of a destroyed
        // item.
        if (_currentInteractionObject is { IsDestroyed: true }) LetGo();

        if (_aim is not null) aimTargetChanger.CalculateTargetDamping();
        aimWeightChanger.SmoothlyUpdateWeight();
        _rightArmIK?.UpdateHandOffsets();
        _leftArmIK?.UpdateHandOffsets();
        if (_aim is not null) AimAndLook(_aim);
        // Aiming can move the item and with it the left hand's grip, so the arms reach for their
        // targets only afterwards.
        _rightArmIK?.UpdateArm();
        _leftArmIK?.UpdateArm();
    }

    private void AimAndLook(AimSolver aim)
    {
        aim.AimedPart = _currentInteractionObject?.aimTransform;
        // An item without a part to aim gets no weight at once, whatever the weight changer has
        // reached.
        aim.Weight = aim.AimedPart is null ? 0 : aimWeightChanger.CurrentWeight;
        // Without a target the last TargetPosition stays, so the aim fades out from there rather
        // than swinging elsewhere.
        if (aim.AimedPart is not null && aimTargetChanger.target is not null)
        {
            var origin = Transform.Position + aimFromOffset;
            var direction = aimTargetChanger.GetDampingPosition() - origin;
            // The climb is added as height to a direction of length 1. For a level aim, 5 degrees
            // add 0.087, which tilts it by about 5 degrees.
            var heading = direction.Normalized + Vector3.Up * (_climb * Maths.DegreesToRadians);
            // A target 0.4 away is pushed out to the default 1.5 along the same heading, while one
            // 10 away keeps its distance.
            aim.TargetPosition = origin + heading * MathF.Max(direction.Length(), minDistance);
        }

        // The decay goes by elapsed time and not by frames: after 0.1 seconds a climb of 3 degrees
        // is down to 3 * e^-1.1, about 1 degree.
        _climb *= MathF.Exp(-ClimbSettling * Time.Delta);
        aim.Solve();
        if (_lookAt is null) return;

        (_lookAt.TargetPosition, _lookAt.Weight) = (aim.TargetPosition, aim.Weight);
        _lookAt.Solve();
    }

    private void Grip(ItemHoldingSettings item)
    {
        if (item.GetTargetByEffectorType(Effector.RightHand) is { } grip) _rightArmIK?.SetHandPose(grip);
    }

    /// <summary>
    /// False means that there is no item or that it has no left-hand marker, and leaves the arm as
    /// it was.
    /// </summary>
    private bool TryTakeSecondGrip()
    {
        if (_currentInteractionObject.OrNone()?.GetTargetByEffectorType(Effector.LeftHand) is not { } grip) return false;

        _leftArmIK?.SetTarget(grip.Transform, 1);
        return true;
    }

    private void Lower(Vector3 positionOffset, Vector3 rotationOffset)
    {
        _rightArmIK?.ChangeOffsets(positionOffset, rotationOffset);
        _leftArmIK?.Reset();
        _isItemRaised = false;
        aimWeightChanger.targetWeight = 0;
    }

    /// <summary>An empty hand must not keep the offsets of the item that it held last.</summary>
    private void LetGo()
    {
        _currentInteractionObject = null;
        Lower(Vector3.Zero, Vector3.Zero);
    }

    private T? FindSolver<T>(string use) where T : PoseSolver
    {
        var solver = Find<T>();
        if (solver is null) Log.Warning($"Can't find {typeof(T).Name}. {use} may not work properly.", Object);
        return solver;
    }

    private PlayerArmIK? FindArm(ArmType type)
    {
        var arms = Object.FindAll<PlayerArmIK>();
        if (arms.Count == 0) Log.Warning("Can't find any ArmIK. Hands on item may not work properly.", Object);

        var arm = arms.Find(found => found.DetermineArmType() == type);
        if (arm is null) Log.Warning($"Can't find Arm IK for {type}.", Object);
        return arm;
    }
}
