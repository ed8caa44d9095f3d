using Solvane.Modding;

namespace Solvane.Player;

// Finding what the player aims at, and using it.
public sealed partial class InteractionSystem
{
    private const float CastRadius = 1;
    private const float FarthestPickup = 6;
    private const float SecondsToLower = 0.25f;
    private const float SecondsToReachOut = 1.25f;

    /// <summary>How far off the crosshair still tells whom the player means, well beyond what is in reach.</summary>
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

    /// <summary>Where and when this player last took something up, for what stood behind it to hold back a moment.</summary>
    public (Vector3 Where, double When)? LastTaken { get; private set; }

    public bool CanInteractWithHovered => HoveredInteractable is not null;

    public IInteractable? HoveredInteractable => HoveredInteractableObject is null ? null : _hoveredInteractable;

    private void Hover(SceneObject? target)
    {
        _hoveredInteractableObject = target;
        _hoveredInteractable = target?.Find<IInteractable>();
    }

    /// <summary>
    /// What the line of aim strikes first, when that is a thing in reach; otherwise, of the things in reach, an item to pick
    /// up before anything else, and the one nearest to the line of aim rather than to the camera.
    /// </summary>
    private SceneObject? FindAimedAt()
    {
        if (_cameraTransform is null || App.Screens.IsAnyScreenOpen) return null;

        var aim = new Ray(_cameraTransform.Position, _cameraTransform.Forward);
        var struck = StruckBy(aim);
        var target = struck is { IsInReach: true } ? struck.Value.Thing : NearestTo(aim, takesPeople: struck?.IsPerson != true);
        return target?.Find<IInteractable>()?.HandoutFor(Object) ?? target;
    }

    // The wide cast finds small things that the aim only nearly meets, but it also reaches past the edge of a big thing to
    // what lies beside it; what lies under the crosshair is what the player means. So a person under it who is out of
    // reach yields the aim to a thing nearby, never to another person, whom the prompt could not tell apart.
    private (SceneObject Thing, bool IsInReach, bool IsPerson)? StruckBy(Ray aim)
    {
        if (!App.Physics.Raycast(aim, out var hit, Math.Max(rayCastDistance, Sight), interactableLayers)) return null;

        var thing = hit.Object;
        if (thing == Object || thing.Find<IInteractable>() is null || IsBystander(thing)) return null;

        return (thing, Reach.Includes(thing, Transform, _cameraTransform!), InteractableCitizen.IsPerson(thing));
    }

    // A big thing can always be put under the crosshair, but a small one on the ground at its foot often cannot, where
    // the camera looks down no further: so an item that the aim nearly meets comes before the machine beside it.
    private SceneObject? NearestTo(Ray aim, bool takesPeople)
    {
        (SceneObject? Target, float Miss) best = (null, float.PositiveInfinity);
        foreach (var hit in App.Physics.SphereCastAll(aim, CastRadius, rayCastDistance, interactableLayers, into: _hits))
        {
            var miss = Vector3.Distance(hit.Point, aim.At(Vector3.Distance(aim.Origin, hit.Point)));
            if (IsBystander(hit.Object)) miss += CastRadius;
            if (hit.Object.Find<InteractableObject>() is null) miss += 2 * CastRadius;
            if (miss >= best.Miss || hit.Object == Object || hit.Object.Find<IInteractable>() is null) continue;
            if (!takesPeople && InteractableCitizen.IsPerson(hit.Object)) continue;

            if (Reach.Includes(hit.Object, Transform, _cameraTransform!)) best = (hit.Object, miss);
        }

        return best.Target;
    }

    /// <summary>Someone with whom there is nothing to do must not take the aim from what lies at their feet.</summary>
    private bool IsBystander(SceneObject target) =>
        target.Find<InteractableCitizen>() is { } person && person.PromptFor(Object) is null;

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
        if (thing is not InteractableObject item) return;

        LastTaken = (item.Transform.Position, Time.Now);
        CmdDestroyObject(item.Object);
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

    private void OnCmdDestroyObject(NetworkConnection sender, SceneObject objectForDestroy)
    {
        var isWorldItem = objectForDestroy.Find<InteractableObject>() is not null
            && objectForDestroy.Find<ModObjectView>() is not null;
        var isNear = Vector3.Distance(objectForDestroy.Transform.Position, Transform.Position) <= FarthestPickup;
        if (isWorldItem && isNear) objectForDestroy.Destroy();
    }
}
