using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>How one shape lies to a solid: a point of the solid, its normal, and a distance, negative for a depth.</summary>
internal readonly record struct Touch(Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Gaps, overlaps and sweeps between two convex solids. Spheres and capsules get exact answers.</summary>
internal static class Touching
{
    /// <summary>A gap smaller than this is contact.</summary>
    public const float Tolerance = 1e-4f;

    // A sweep that closes in more slowly than this runs along the surface.
    private const float Grazing = 1e-3f;
    private const int Halvings = 18;
    private const int MostAdvances = 32;

    /// <summary>The gap from a solid to a sphere or capsule. The normal is zero when its axis enters the solid.</summary>
    public static Touch Gap(in Convex round, in Convex solid)
    {
        var (onAxis, way) = NearestOnAxis(round, solid);
        var length = way.Length();
        var normal = length > Tolerance / 10 ? way / length : Vector3.Zero;
        return new Touch(onAxis - way + normal * solid.Radius, normal, length - round.Radius - solid.Radius);
    }

    public static bool Overlap(in Convex a, in Convex b)
    {
        if (a.IsRound) return Gap(a, b).Distance <= 0;
        if (b.IsRound) return Gap(b, a).Distance <= 0;

        return NarrowPhase.Overlap(a.MovedBy(-a.Origin), b.MovedBy(-a.Origin), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>The shortest way for any shape out of a solid, however deep it is in.</summary>
    public static bool Penetration(in Convex shape, in Convex solid, out Touch touch)
    {
        var origin = shape.Origin;
        var overlaps = NarrowPhase.MprEpa(solid.MovedBy(-origin), shape.MovedBy(-origin), JQuaternion.Identity, JVector.Zero,
            out var point, out _, out var normal, out var depth);
        touch = new Touch((Vector3)point + origin, normal, -depth);
        return overlaps;
    }

    /// <summary>Moves a sphere or capsule until it meets the solid. One that is inside or leaving meets nothing.</summary>
    public static bool Sweep(in Convex round, Vector3 direction, float length, in Convex solid, out Touch hit)
    {
        hit = default;
        if (round.Radius == 0 && solid.IsTriangle) return Pierce(new Ray(round.Origin, direction), length, solid, out hit);

        // The gap is a convex function of the distance travelled, so following its tangent never steps past the contact.
        var travelled = 0f;
        for (var advance = 0; advance < MostAdvances; advance++)
        {
            var gap = Gap(round.MovedBy(direction * travelled), solid);
            if (advance == 0 && gap.Distance <= -round.Radius) return false;

            var normal = advance > 0 && gap.Distance + round.Radius + solid.Radius < Tolerance ? hit.Normal : gap.Normal;
            var closing = -Vector3.Dot(normal, direction);
            if (closing < Grazing) return false;

            hit = new Touch(gap.Point, normal, travelled);
            if (gap.Distance <= Tolerance) break;

            travelled += gap.Distance / closing;
            if (travelled > length) return false;
        }

        return true;
    }

    private static bool Pierce(Ray ray, float length, in Convex triangle, out Touch hit)
    {
        var distance = triangle.Pierce(ray);
        var normal = triangle.FaceNormal;
        hit = new Touch(ray.At(distance), Vector3.Dot(normal, ray.Direction) < 0 ? normal : -normal, distance);
        return distance >= 0 && distance <= length;
    }

    private static (Vector3 Point, Vector3 Way) NearestOnAxis(in Convex round, in Convex solid)
    {
        var (start, end) = (round.Origin, round.Origin + round.Reach);
        var way = solid.WayTo(start);
        if (Vector3.Dot(way, round.Reach) >= 0) return (start, way);

        way = solid.WayTo(end);
        if (Vector3.Dot(way, round.Reach) <= 0) return (end, way);

        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (start + end) / 2;
            way = solid.WayTo(middle);
            if (Vector3.Dot(way, round.Reach) < 0) start = middle;
            else end = middle;
        }

        return (start, way);
    }
}
