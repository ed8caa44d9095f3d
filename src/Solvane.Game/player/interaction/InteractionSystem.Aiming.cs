using Solvane.Modding;

namespace Solvane.Player;

// Finding what the player aims at, and using it.
public sealed partial class InteractionSystem
{
    private const float CastRadius = 1;
    private const float SecondsToLower = 0.25f;
    private const float SecondsToReachOut = 1.25f;

    /// <summary>How far off the crosshair still tells whom the player means, well beyond the cast.</summary>
    private const float Sight = 30;

    public LayerMask interactableLayers;
    public float rayCastDistance = 1;

    /// <summary>Raised on every press of the interact input, with what is aimed at.</summary>
    public readonly Signal<SceneObject?> onInteraction = new();

    private readonly List<RaycastHit> _hits = [];
    private SceneObject? _hoveredInteractableObject;
    private IInteractable? _hoveredInteractable;
    private bool _isReachingOut;

    public SceneObject? HoveredInteractableObject => _hoveredInteractableObject.OrNone();

    public bool CanInteractWithHovered => HoveredInteractable is not null;

    public IInteractable? HoveredInteractable => HoveredInteractableObject is null ? null : _hoveredInteractable;

    private void Hover(SceneObject? target)
    {
        _hoveredInteractableObject = target;
        _hoveredInteractable = target?.Find<IInteractable>();
    }

    /// <summary>
    /// Of the things in the cast, the one nearest to the line of aim rather than to the camera; but never a person at the
    /// player's back, nor a person other than one under the crosshair.
    /// </summary>
    private SceneObject? FindAimedAt()
    {
        if (_cameraTransform is null || App.Screens.IsAnyScreenOpen) return null;

        var aim = new Ray(_cameraTransform.Position, _cameraTransform.Forward);
        var target = NearestTo(aim, PersonUnderCrosshair(aim));
        return target == Object ? null : target;
    }

    // The cast is two metres wide: with a person far off under the crosshair it finds whoever stands near the line, and a
    // fine or a heal meant for the one would go to the other, since the prompt names no one. So while a person is under
    // the crosshair, however far, no other person is taken.
    private SceneObject? PersonUnderCrosshair(Ray aim) =>
        App.Physics.Raycast(aim, out var hit, Math.Max(rayCastDistance, Sight), interactableLayers)
            && InteractableCitizen.IsPerson(hit.Object) && !IsAtTheBack(aim, hit.Object) ? hit.Object : null;

    // The camera stands behind the player, so the cast also meets whoever stands between the two, often nearer the line of
    // aim than the person ahead whom the player faces and means. A led prisoner is drawn to that very place, and stays
    // within reach there.
    private bool IsAtTheBack(Ray aim, SceneObject person) =>
        Vector3.Dot(person.Transform.Position - aim.Origin, aim.Direction)
        < Vector3.Dot(Transform.Position - aim.Origin, aim.Direction)
        && !ArrestManager.Instance.IsLedByMyPlayer(person);

    private SceneObject? NearestTo(Ray aim, SceneObject? personUnderCrosshair)
    {
        (SceneObject? Target, float Miss) best = (null, float.PositiveInfinity);
        foreach (var hit in App.Physics.SphereCastAll(aim, CastRadius, rayCastDistance, interactableLayers, into: _hits))
        {
            if (hit.Object.Find<IInteractable>() is null || IsBeside(personUnderCrosshair, hit.Object)) continue;
            if (InteractableCitizen.IsPerson(hit.Object) && IsAtTheBack(aim, hit.Object)) continue;

            var miss = Vector3.Distance(hit.Point, aim.At(Vector3.Distance(aim.Origin, hit.Point)));
            if (miss < best.Miss) best = (hit.Object, miss);
        }

        return best.Target;
    }

    private static bool IsBeside(SceneObject? personUnderCrosshair, SceneObject target) =>
        personUnderCrosshair is not null && target != personUnderCrosshair && InteractableCitizen.IsPerson(target);

    private void Interact()
    {
        var target = HoveredInteractableObject;
        onInteraction.Raise(target);
        if (target is null || HoveredInteractable is not { } thing) return;

        // A held tool acts on a person through its own behaviour.
        if (!InteractableCitizen.IsPerson(target)) Use(thing);
        else if (!_equippedObject.isBuffer) LeadIfArrested(target);
    }

    private static void LeadIfArrested(SceneObject person)
    {
        if (ArrestManager.Instance.IsArrested(person)) ArrestManager.Instance.AttachToMyPlayer(person);
    }

    private void Use(IInteractable thing)
    {
        if (!thing.IsCanInteract(Object)) return;

        thing.Interact(Object);
        if (thing.HasInteractionAnimation && !_isReachingOut) StartRoutine(ReachOut());
        if (thing is InteractableObject item) CmdDestroyObject(item.Object);
    }

    private IEnumerator<Wait> ReachOut()
    {
        if (!IsItemRaised)
        {
            animator.SetInteractionTrigger();
            yield break;
        }

        var item = RaisableItem;
        _isReachingOut = true;
        LowerItem();
        yield return Wait.Seconds(SecondsToLower);
        animator.SetInteractionTrigger();
        yield return Wait.Seconds(SecondsToReachOut);
        if (item == RaisableItem) RaiseItem();
        _isReachingOut = false;
    }

    [Command] private partial void CmdDestroyObject(SceneObject objectForDestroy);

    // The cast starts at a camera behind the player, so nothing that it reaches lies farther from the player than this. The
    // item is already in the picker's inventory: refusing one that the cast can reach would leave it in the world too.
    private float FarthestPickup => rayCastDistance + CastRadius;

    private void OnCmdDestroyObject(NetworkConnection sender, SceneObject objectForDestroy)
    {
        var isWorldItem = objectForDestroy.Find<InteractableObject>() is not null
            && objectForDestroy.Find<ModObjectView>() is not null;
        var isNear = Vector3.Distance(objectForDestroy.Transform.Position, Transform.Position) <= FarthestPickup;
        if (isWorldItem && isNear) objectForDestroy.Destroy();
    }
}
