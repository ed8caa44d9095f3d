/*
 * Turns local points into a hull in the world. ShapeInWorld has Rescale rebuild the cached offsets
 * when the array reference or the scale differs, and otherwise reuses them for a move or turn.
 */
namespace Solvane.Engine.Physics;

/// <summary>The tightest solid without dents round a few points: a ramp, a rock, a barrel.</summary>
public sealed class ConvexCollider : Collider
{
    private (Vector3[] From, Vector3 Scale, Vector3 Center, Vector3[] Points) _hull;

    public Vector3[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override Convex ShapeInWorld()
    {
        if (Points.Length == 0) throw new InvalidOperationException($"{this} has no points.");

        var scale = Transform.Scale;
        if (_hull.From != Points || _hull.Scale != scale) Rescale(scale);
        return Convex.Hull(Transform.TransformPoint(_hull.Center), _hull.Points, Transform.Rotation);
    }

    private void Rescale(Vector3 scale)
    {
        // Repeats would pull the mean towards themselves. The mean of the corners lies within
        // their hull, as Convex.Hull requires.
        var corners = Points.Distinct().ToList();
        var center = corners.Aggregate(Vector3.Add) / corners.Count;
        _hull = (Points, scale, center, [.. corners.Select(corner => (corner - center) * scale)]);
    }
}
