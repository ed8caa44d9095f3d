/*
 * Builds the held item's model, puts it in a hand of the current rig and keeps the two matched as
 * either changes. A new item arrives through CreateHeldModel and a new rig through
 * HandleCharacterChange; both end in ConfigureInteractionObject, which starts SetUp to hand the
 * model to the rig's ItemHoldingIK and show it at the end of the frame. DestroyHeldModel clears
 * the model and its holding settings together, so that neither outlives the other in the shared
 * fields.
 */
using Solvane.Helpers;

namespace Solvane.Player;

// The held item's model, and the hands of whichever rig is shown.
public sealed partial class InteractionSystem
{
    private Transform? _rightHandPivot;
    private Transform? _leftHandPivot;
    private ItemHoldingIK? _holdingIK;
    private SceneObject? _equippedInteractableObject;
    private ItemHoldingSettings? _holdingSettings;

    public SceneObject? HeldModel => _equippedInteractableObject;

    public void TakeInRightHand()
    {
        if (_holdingSettings is { } item) TakeIn(_rightHandPivot, item.inHandPosition, item.inHandRotation);
        else TakeIn(_rightHandPivot, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// Unlike the right hand, which falls back to a zero pose, this leaves the model where it is if
    /// it has no holding settings.
    /// </summary>
    public void TakeInLeftHand()
    {
        if (_holdingSettings is { } item) TakeIn(_leftHandPivot, item.inHandPositionLeft, item.inHandRotationLeft);
    }

    /// <summary>Hands the held model to the rig, and shows it once it is in the hand.</summary>
    public void ConfigureInteractionObject()
    {
        if (HeldModel is { } model) StartRoutine(SetUp(model));
    }

    public void RummageInLeftPocket(float seconds)
    {
        if (_holdingIK is not { } arms) return;

        arms.StartInteractWithLeftPocket();
        this.After(seconds, arms.StopInteractWithLeftPocket);
    }

    /// <summary>
    /// A hand missing from the new rig keeps its former pivot, because TakePivot assigns only on a
    /// match.
    /// </summary>
    public void HandleCharacterChange(CharacterGender newGender, SceneObject newCharacter)
    {
        var hands = newCharacter.FindAllInChildren<HandRecognizer>(includeInactive: true);
        if (hands.Count == 0)
        {
            Log.Warning("Can't find Hand Recognizers on character.", newCharacter);
        }
        else
        {
            TakePivot(hands, ArmType.RightArm, ref _rightHandPivot, "Can't find Right Hand Recognizers on character.");
            TakePivot(hands, ArmType.LeftArm, ref _leftHandPivot, "Can't find Left Hand Recognizers on character.");
        }

        var arms = newCharacter.FindInChildren<ItemHoldingIK>(includeInactive: true);
        if (arms is null) Log.Warning("Can't find ItemHoldingIK on character.", newCharacter);
        if (arms == _holdingIK) return;

        // The old rig must be lowered and let go before the field changes, since later calls reach
        // only the new one.
        _holdingIK?.LowerCurrentItem();
        _holdingIK?.SetInteractionObject(null);
        _holdingIK = arms;
        ConfigureInteractionObject();
    }

    private static void TakePivot(List<HandRecognizer> hands, ArmType arm, ref Transform? pivot, string warningIfMissing)
    {
        if (hands.Find(found => found.ArmType == arm) is { } hand) pivot = hand.Transform;
        else Log.Warning(warningIfMissing);
    }

    private void CreateHeldModel(Template template)
    {
        var model = template.Build();
        model.IsActive = false;
        PhysicsHelpers.SetLayerRecursively(model, Object.Layer);
        _holdingSettings = model.Find<ItemHoldingSettings>();
        _holdingSettings?.ModObjectView = _itemView;
        if (_holdingSettings is null) Log.Warning("Can't find interaction object script and set up it.", Object);

        _equippedInteractableObject = Object.AddChild(model);
        ConfigureInteractionObject();
    }

    private void DestroyHeldModel()
    {
        _equippedInteractableObject?.Destroy();
        (_equippedInteractableObject, _holdingSettings) = (null, null);
    }

    private IEnumerator<Wait> SetUp(SceneObject model)
    {
        model.IsActive = false;
        _holdingIK?.SetInteractionObject(_holdingSettings);
        yield return Wait.EndOfFrame;
        // During the wait the item may have been swapped or put away, and this routine must not
        // touch its successor.
        if (model != HeldModel) yield break;

        // TakeIn ends by lowering the item on the rig, so a raised state has to be restored after
        // it.
        TakeInRightHand();
        model.IsActive = true;

        // A late joiner, or a new rig, finds the item raised already.
        if (_isItemRaised) ShowRaised();
    }

    private void TakeIn(Transform? hand, Vector3 position, Vector3 angles)
    {
        if (HeldModel is not { } model || hand is null) return;

        // The parent comes first, since the pose that follows is relative to the hand.
        model.Transform.SetParent(hand, keepWorldPose: false);
        model.Transform.SetLocalPose(position, Quaternion.Euler(angles));
        _holdingIK?.LowerCurrentItem();
    }
}
