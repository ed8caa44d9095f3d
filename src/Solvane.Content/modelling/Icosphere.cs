/*
 * Makes two unit balls that are shared by all users: an icosahedron of 12 points and 20 triangles,
 * and a finer one of 42 and 80 made from it.
 */
namespace Solvane.Content;

/// <summary>A ball of radius 1 made of nearly equal triangles.</summary>
internal sealed record Icosphere(Vector3[] Points, (int A, int B, int C)[] Triangles)
{
    public static readonly Icosphere Coarse = Icosahedron();
    /// <summary>
    /// Must stay below Coarse, since static fields are set in the order they are written.
    /// </summary>
    public static readonly Icosphere Fine = Coarse.Subdivided();

    // Two poles, and between them two pentagons that are turned against each other.
    private static Icosphere Icosahedron()
    {
        // The poles follow the ten belt points, in the order of the array returned below.
        const int Top = 10, Bottom = 11;
        var latitude = MathF.Atan(0.5f) * Maths.RadiansToDegrees;
        var belt = Enumerable.Range(0, 10)
            .Select(i => Quaternion.Euler(i % 2 == 0 ? -latitude : latitude, i * 36, 0) * Vector3.Forward);
        var triangles = new List<(int, int, int)>();
        for (var i = 0; i < 10; i += 2)
        {
            // Even points are the upper pentagon and odd ones the lower. The remainder closes the
            // belt: 8, 9, 0, 1 in the last round.
            var (upper, lower, nextUpper, nextLower) = (i, i + 1, (i + 2) % 10, (i + 3) % 10);
            triangles.AddRange((Top, upper, nextUpper), (upper, lower, nextUpper));
            triangles.AddRange((nextUpper, lower, nextLower), (Bottom, nextLower, lower));
        }

        return new Icosphere([.. belt, Vector3.Up, Vector3.Down], [.. triangles]);
    }

    private Icosphere Subdivided()
    {
        var points = Points.ToList();
        var triangles = new List<(int, int, int)>();
        foreach (var (a, b, c) in Triangles)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            triangles.AddRange((a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca));
        }

        return new Icosphere([.. points], [.. triangles]);

        // Neighbouring triangles share an edge, and the sum is the same from either end, so the
        // exact comparison finds the point already made.
        int Middle(int from, int to)
        {
            var middle = (Points[from] + Points[to]).Normalized;
            if (!points.Contains(middle)) points.Add(middle);
            return points.IndexOf(middle);
        }
    }
}
