/*
 * Pairs triggers with the solid colliders that overlap them, and tells listeners when a pair
 * begins, lasts and ends. Examine compares one collider with its surroundings, updates the partner
 * lists of both sides and queues what changed. Report then delivers the queues and empties them. A
 * pair is told Enter in one report and, if it lasts, Stay from the next one on.
 */
namespace Solvane.Engine.Physics;

/// <summary>Knows which solid colliders are in which triggers. It looks only at colliders that have changed.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private const int SceneryLayer = 0;

    private static readonly Action<ITriggerListener, Collider> Enter = (listener, other) => listener.OnTriggerEnter(other);
    private static readonly Action<ITriggerListener, Collider> Stay = (listener, other) => listener.OnTriggerStay(other);
    private static readonly Action<ITriggerListener, Collider> Exit = (listener, other) => listener.OnTriggerExit(other);

    private readonly List<(Collider A, Collider B)> _entered = [];
    private readonly List<(Collider A, Collider B)> _inside = [];
    private readonly List<(Collider A, Collider B)> _left = [];

    public void Examine(Collider collider)
    {
        var partners = collider.TriggerPartners;
        // Backwards, so that a removal shifts only partners that were already checked. A collider
        // without a leaf is together with nothing, so it loses all its partners here.
        for (var i = (partners?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = partners![i];
            if (AreTogether(collider, other)) continue;

            partners.RemoveAt(i);
            other.TriggerPartners!.Remove(collider);
            _left.Add((collider, other));
        }

        if (collider.Leaf is null || IsUnnoticed(collider)) return;

        var wanted = collider.IsTrigger ? Triggers.Ignore : Triggers.Only;
        foreach (var other in world.Near(new Region(collider.WorldBounds), LayerMask.All, wanted))
        {
            if (collider.TriggerPartners?.Contains(other) == true || !AreTogether(collider, other)) continue;

            (collider.TriggerPartners ??= []).Add(other);
            (other.TriggerPartners ??= []).Add(collider);
            _entered.Add((collider, other));
        }
    }

    public void Report()
    {
        // Ended pairs must go before Stay is told. With nothing in _left the scan is skipped.
        if (_left.Count > 0) _inside.RemoveAll(static pair => !pair.A.TriggerPartners!.Contains(pair.B));

        Tell(_left, Exit);
        Tell(_entered, Enter);
        Tell(_inside, Stay);
        // This comes after Stay, or a new pair would hear Enter and Stay in the same report.
        _inside.AddRange(_entered);
        _entered.Clear();
        _left.Clear();
    }

    private static void Tell(List<(Collider A, Collider B)> pairs, Action<ITriggerListener, Collider> tell)
    {
        foreach (var (a, b) in pairs)
        {
            // An earlier listener may have destroyed one: an item is picked up only once.
            if (tell != Exit && !(a.IsRunning && b.IsRunning)) continue;

            Listeners.Tell(a, b, tell);
            Listeners.Tell(b, a, tell);
        }
    }

    private static bool IsUnnoticed(Collider collider) =>
        collider is { IsTrigger: false, IsScenery: true, Object.Layer: SceneryLayer };

    /// <summary>
    /// The cheap tests come before the overlap. Colliders do not pair if one's transform lies
    /// within the other's. IsUnnoticed is asked for b alone, so Examine asks it for its own
    /// collider before it searches.
    /// </summary>
    private bool AreTogether(Collider a, Collider b)
    {
        if (a.Leaf is null || b.Leaf is null || a.IsTrigger == b.IsTrigger || IsUnnoticed(b)) return false;
        if (!world.Layers.Meet(a, b) || a.Transform.IsWithin(b.Transform) || b.Transform.IsWithin(a.Transform)) return false;

        return a.IsConvex ? world.Overlap(a.Shape, b) : world.Overlap(b.Shape, a);
    }
}
