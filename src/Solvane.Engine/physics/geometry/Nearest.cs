/*
 * Finds the way from a segment or triangle to a point, and how far along a ray a triangle is
 * pierced. Callers first subtract the shared corner from the point or the ray's origin.
 */
namespace Solvane.Engine.Physics;

/// <summary>Distances to segments and triangles that have one corner at the origin.</summary>
internal static class Nearest
{
    // Lets a ray along the seam of two triangles hit one of them.
    private const float SeamOverlap = 1e-5f;

    /// <summary>
    /// A segment without length, as a sphere has, would divide zero by zero.
    /// </summary>
    public static Vector3 FromSegment(Vector3 end, Vector3 point) =>
        end == Vector3.Zero ? point : point - end * Maths.Clamp01(Vector3.Dot(point, end) / end.LengthSquared());

    public static Vector3 FromTriangle(Vector3 b, Vector3 c, Vector3 point)
    {
        var normal = Vector3.Cross(b, c);
        // The point lies over the face if it is on the inner side of all three edges; otherwise an
        // edge is nearest.
        var isOverFace = Vector3.Dot(Vector3.Cross(b, point), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(point, c), normal) >= 0;
        if (isOverFace) return normal * (Vector3.Dot(point, normal) / normal.LengthSquared());

        return Shorter(Shorter(FromSegment(b, point), FromSegment(c, point)), FromSegment(c - b, point - b));
    }

    public static float ThroughTriangle(Vector3 b, Vector3 c, Vector3 origin, Vector3 direction)
    {
        var across = Vector3.Cross(direction, c);
        var along = Vector3.Cross(origin, b);
        // Infinite for a ray parallel to the face; the shares then become infinite or NaN and fail
        // the test below, which makes a miss.
        var scale = 1 / Vector3.Dot(b, across);
        var (towardsB, towardsC) = (Vector3.Dot(origin, across) * scale, Vector3.Dot(direction, along) * scale);
        var isInside = towardsB >= -SeamOverlap && towardsC >= -SeamOverlap && towardsB + towardsC <= 1 + SeamOverlap;
        return isInside ? Vector3.Dot(c, along) * scale : -1;
    }

    private static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
