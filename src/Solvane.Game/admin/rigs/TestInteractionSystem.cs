/*
 * Equipping copies a template, puts the copy in the right hand and tells holdingIK about it; one
 * item is held at a time. The additional action of GameplayInputs switches between raised and
 * lowered, and each switch goes to the IK, the animator and the inputs together. Meanwhile the aim
 * target is moved in each frame to the point that the main camera looks at.
 */
using Solvane.Player;

/// <summary>Works a character's holding rig with no inventory and no network, aiming where the camera looks.</summary>
public sealed class TestInteractionSystem : Component
{
    public static readonly int IsItemRaised = Animator.IdOf("isItemRaised");
    public static readonly int ItemType = Animator.IdOf("itemType");

    public LayerMask cameraRayMask;
    public float cameraRayDistance = 100;
    public Animator animator = null!;
    public Transform targetTransform = null!;
    public ItemHoldingIK holdingIK = null!;
    public Transform rightHandPivot = null!;
    public Transform leftHandPivot = null!;

    private GameplayInputs _inputs = null!;
    private Camera _mainCamera = null!;
    private ItemHoldingSettings? _instantiatedObject;
    /// <summary>
    /// Decides what the next key press does. Change it through SetRaised only, or the animator and
    /// the inputs fall out of step with it.
    /// </summary>
    private bool _isRaised;

    public void RaiseItem()
    {
        holdingIK.RaiseCurrentItem();
        SetRaised(true);
    }

    public void LowerItem()
    {
        holdingIK.LowerCurrentItem();
        SetRaised(false);
    }

    public void EquipObject(ItemHoldingSettings? template)
    {
        // Comes before the null check, so a null template just empties the hands. It also lowers
        // the arm, so a new item starts out lowered.
        UnequipObject();
        if (template is null) return;

        // The copy is what gets moved and destroyed later; the template stays as it is.
        _instantiatedObject = Object.AddChild(template.Object.Copy()).Get<ItemHoldingSettings>();
        TakeInRightHand();
    }

    public void UnequipObject()
    {
        _instantiatedObject?.Object.Destroy();
        _instantiatedObject = null;
        LowerItem();
    }

    public void TakeInRightHand()
    {
        if (_instantiatedObject is not { } item) return;

        // Only the right hand registers the item with the IK. The left-hand method merely moves an
        // item that EquipObject has already registered.
        holdingIK.SetInteractionObject(item);
        Place(item, rightHandPivot, item.inHandPosition, item.inHandRotation);
    }

    public void TakeInLeftHand()
    {
        if (_instantiatedObject is { } item) Place(item, leftHandPivot, item.inHandPositionLeft, item.inHandRotationLeft);
    }

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// Relies on OnCreate having set _inputs.
    /// </summary>
    protected override void OnEnable() => _inputs.onAdditionalActionPressed += HandleItemRaisedStateChanging;

    protected override void OnDisable() => _inputs.onAdditionalActionPressed -= HandleItemRaisedStateChanging;

    protected override void OnUpdate() => targetTransform.Position = CalculateLookingPoint();

    private static void Place(ItemHoldingSettings item, Transform hand, Vector3 position, Vector3 eulerAngles)
    {
        // The parent comes first, because the pose that follows is relative to the hand.
        item.Transform.SetParent(hand);
        item.Transform.SetLocalPose(position, Quaternion.Euler(eulerAngles));
    }

    private void Initialize()
    {
        _inputs = Get<GameplayInputs>();
        _mainCamera = Camera.Main!;
        // Handed over once; afterwards only the target's position changes.
        holdingIK.ChangeAimTarget(targetTransform);
    }

    private Vector3 CalculateLookingPoint()
    {
        var look = new Ray(_mainCamera.Transform.Position, _mainCamera.Transform.Forward);
        var isHit = App.Physics.Raycast(look, out var hit, cameraRayDistance, cameraRayMask, Triggers.Ignore);
        // When nothing is hit within range, the point at the full distance is used, so there is
        // something to aim at even under open sky.
        return isHit ? hit.Point : look.At(cameraRayDistance);
    }

    private void HandleItemRaisedStateChanging()
    {
        if (_isRaised) LowerItem();
        else RaiseItem();
    }

    private void SetRaised(bool isRaised)
    {
        animator.SetBool(IsItemRaised, isRaised);
        // While the item is raised, the inputs ask for the body to turn with the camera.
        _isRaised = _inputs.shouldRotateWithCamera = isRaised;
    }
}
