namespace Solvane.Engine.Physics;

// Without a mask a query sees LayerMask.DefaultQuery. A ray or sphere does not hit the collider that its centre starts in.
public sealed partial class PhysicsWorld
{
    private const float LongestCast = 1e5f;

    public bool Raycast(
        Ray ray, out RaycastHit hit, float distance = LongestCast, LayerMask? layers = null, Triggers triggers = default) =>
        SphereCast(ray, 0, out hit, distance, layers, triggers);

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public List<RaycastHit> RaycastAll(
        Ray ray, float distance, LayerMask? layers = null, Triggers triggers = default, List<RaycastHit>? into = null) =>
        SphereCastAll(ray, 0, distance, layers, triggers, into);

    /// <summary>The first collider in the sphere's way; at distance 0 if it starts against it and heads further in.</summary>
    public bool SphereCast(
        Ray ray, float radius, out RaycastHit hit, float distance = LongestCast, LayerMask? layers = null,
        Triggers triggers = default)
    {
        hit = default;
        foreach (var collider in Near(PathOf(ray, radius, distance), layers ?? LayerMask.DefaultQuery, triggers))
            if (Cast(ray, radius, hit.IsHit ? hit.Distance : distance, collider) is { IsHit: true } nearer) hit = nearer;

        return hit.IsHit;
    }

    /// <summary>
    /// One hit for each collider that the sphere touches, nearest first, with all that it starts in at distance 0.
    /// Given a list, it refills that and allocates nothing.
    /// </summary>
    public List<RaycastHit> SphereCastAll(
        Ray ray, float radius, float distance, LayerMask? layers = null, Triggers triggers = default,
        List<RaycastHit>? into = null)
    {
        var hits = into ?? [];
        var start = Convex.Sphere(ray.Origin, radius);
        hits.Clear();
        foreach (var collider in Near(PathOf(ray, radius, distance), layers ?? LayerMask.DefaultQuery, triggers))
        {
            var hit = radius > 0 && Overlap(start, collider)
                ? new RaycastHit(collider, NearestTo(start, collider).Point, -ray.Direction, 0)
                : Cast(ray, radius, distance, collider);
            if (hit.IsHit) hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    internal RaycastHit Cast(Ray ray, float radius, float distance, Collider collider)
    {
        var nearest = default(RaycastHit);
        var sphere = Convex.Sphere(Vector3.Zero, radius);
        foreach (ref readonly var piece in PiecesOf(collider, PathOf(ray, radius, distance)))
        {
            if (!Touching.Sweep(sphere, ray.Direction, distance, piece.Shape.MovedBy(-ray.Origin), out var touch)) continue;

            distance = touch.Distance;
            nearest = new RaycastHit(collider, touch.Point + ray.Origin, touch.Normal, distance);
        }

        return nearest;
    }

    internal static Region PathOf(Ray ray, float radius, float distance) =>
        new(Bounds.Around(ray.Origin, new Vector3(2 * radius)), ray.Direction, MathF.Min(distance, LongestCast));

    private Touch NearestTo(in Convex sphere, Collider collider)
    {
        var nearest = new Touch(default, default, float.MaxValue);
        foreach (ref readonly var piece in PiecesOf(collider, new Region(sphere.Bounds)))
            if (Touching.Gap(sphere, piece.Shape) is var gap && gap.Distance < nearest.Distance) nearest = gap;

        return nearest;
    }
}
