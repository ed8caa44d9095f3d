using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>
/// One solid without dents, in place: a segment, box, triangle or hull, swollen by a radius. Every collider is made of these.
/// </summary>
internal readonly record struct Convex : ISupportMappable
{
    private enum Form { Segment, Box, Triangle, Hull }

    private Form Kind { get; init; }
    private Quaternion Rotation { get; init; }
    private Vector3[]? Points { get; init; }

    /// <summary>The start of a segment, the centre of a box, the first corner of a triangle, the origin of a hull.</summary>
    public Vector3 Origin { get; private init; }

    /// <summary>From the origin: a segment's end, a box's corner before turning, a triangle's second corner.</summary>
    public Vector3 Reach { get; private init; }

    private Vector3 SecondReach { get; init; }

    private Vector3 Thickness { get; init; }

    public float Radius { get; private init; }
    public bool IsTriangle => Kind == Form.Triangle;
    public bool IsRound => Kind == Form.Segment;
    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(Reach, SecondReach));

    public Vector3 Center => Kind switch
    {
        Form.Segment => Origin + Reach / 2,
        Form.Triangle => Origin + (Reach + SecondReach) / 3 + Thickness / 2,
        _ => Origin,
    };

    public Bounds Bounds => IsRound
        ? Bounds.Around(Center, Vector3.Abs(Reach) + new Vector3(2 * Radius))
        : new Bounds(
            new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
            new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z));

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new() { Kind = Form.Segment, Origin = from, Reach = to - from, Radius = radius };

    public static Convex Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        new() { Kind = Form.Box, Origin = center, Reach = Vector3.Abs(size) / 2, Rotation = rotation };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new() { Kind = Form.Triangle, Origin = a, Reach = b - a, SecondReach = c - a };

    /// <summary>The points are measured from the centre, which lies among them.</summary>
    public static Convex Hull(Vector3 center, Vector3[] points, Quaternion rotation) =>
        new() { Kind = Form.Hull, Origin = center, Points = points, Rotation = rotation };

    public Convex MovedBy(Vector3 offset) => this with { Origin = Origin + offset };

    public Convex Swollen(float margin) => this with { Radius = Radius + margin };

    /// <summary>A triangle drawn out into a prism, for overlaps; distances and rays still see the triangle.</summary>
    public Convex Thickened(Vector3 thickness) => this with { Thickness = thickness };

    /// <summary>Turned about the world's origin.</summary>
    public Convex Turned(Quaternion turn) => Kind is Form.Box or Form.Hull
        ? this with { Origin = turn * Origin, Rotation = turn * Rotation }
        : this with { Origin = turn * Origin, Reach = turn * Reach, SecondReach = turn * SecondReach };

    public Vector3 Farthest(Vector3 direction) => Origin + Swell(direction) + Kind switch
    {
        Form.Segment => Vector3.Dot(Reach, direction) > 0 ? Reach : Vector3.Zero,
        Form.Box => Rotation * Vector3.CopySign(Reach, Unturned(direction)),
        Form.Triangle => FarthestOf([Vector3.Zero, Reach, SecondReach], direction) + FarthestOf([default, Thickness], direction),
        _ => Rotation * FarthestOf(Points, Unturned(direction)),
    };

    /// <summary>The shortest way from the solid, less its radius, to the point; zero from inside.</summary>
    public Vector3 WayTo(Vector3 point)
    {
        point -= Origin;
        switch (Kind)
        {
            case Form.Segment:
                return Nearest.FromSegment(Reach, point);
            case Form.Triangle:
                return Nearest.FromTriangle(Reach, SecondReach, point);
            case Form.Box:
                var local = Unturned(point);
                return Rotation * (local - Vector3.Clamp(local, -Reach, Reach));
            default:
                var isOutside = NarrowPhase.Distance(SupportPrimitives.CreatePoint(), this with { Origin = -point },
                    JQuaternion.Identity, JVector.Zero, out _, out _, out var inward, out var distance);
                return isOutside ? (Vector3)inward * -distance : Vector3.Zero;
        }
    }

    /// <summary>Where a ray passes through this triangle, from either side; negative if it does not.</summary>
    public float Pierce(Ray ray) => Nearest.ThroughTriangle(Reach, SecondReach, ray.Origin - Origin, ray.Direction);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private Vector3 Swell(Vector3 direction) => Radius > 0 ? Radius * direction.Normalized : Vector3.Zero;

    private Vector3 Unturned(Vector3 vector) => Quaternion.Conjugate(Rotation) * vector;

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points[0];
        foreach (var point in points)
            if (Vector3.Dot(point - farthest, direction) > 0) farthest = point;

        return farthest;
    }
}
