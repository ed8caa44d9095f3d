namespace Solvane.Engine.Physics;

// Overlaps list moving colliders first and scenery last, each nearest first, so a short buffer keeps what matters.
public sealed partial class PhysicsWorld
{
    private readonly List<(bool IsScenery, float Gap, Collider Collider)> _overlaps = [];

    public bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null, Triggers triggers = default)
    {
        var sphere = Convex.Sphere(center, radius);
        foreach (var collider in Near(new Region(sphere.Bounds), layers ?? LayerMask.DefaultQuery, triggers))
            if (Overlap(sphere, collider)) return true;

        return false;
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? layers = null, Triggers triggers = default)
    {
        FindOverlaps(Convex.Sphere(center, radius), layers, triggers);
        return [.. _overlaps.Select(overlap => overlap.Collider)];
    }

    /// <summary>Fills the buffer as far as it goes and returns how many it wrote. Allocates nothing.</summary>
    public int OverlapSphere(
        Vector3 center, float radius, Span<Collider> buffer, LayerMask? layers = null, Triggers triggers = default)
    {
        FindOverlaps(Convex.Sphere(center, radius), layers, triggers);
        var count = Math.Min(buffer.Length, _overlaps.Count);
        for (var i = 0; i < count; i++) buffer[i] = _overlaps[i].Collider;
        return count;
    }

    private void FindOverlaps(in Convex sphere, LayerMask? layers, Triggers triggers)
    {
        _overlaps.Clear();
        foreach (var collider in Near(new Region(sphere.Bounds), layers ?? LayerMask.DefaultQuery, triggers))
            if (NearestTo(sphere, collider).Distance is var gap and <= 0) _overlaps.Add((collider.IsScenery, gap, collider));

        _overlaps.Sort(static (a, b) => (a.IsScenery, a.Gap).CompareTo((b.IsScenery, b.Gap)));
    }
}
