namespace Solvane.Content;

/// <summary>Makes and measures the closed outlines that shapes are lofted through.</summary>
public static class Outlines
{
    public static Vector2[] From(ReadOnlySpan<(float X, float Y)> points) =>
        [.. points.ToArray().Select(point => new Vector2(point.X, point.Y))];

    /// <summary>Clockwise on the map, with a flat side to the north.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = new Vector2(sin, cos) * radius;
        }

        return points;
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float depth, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return From([(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z),
            (-x, cut - z), (-x, z - cut), (cut - x, z)]);
    }

    public static Vector3[] AtHeight(this Vector2[] outline, float y) => Array.ConvertAll(outline, point => point.AtHeight(y));

    /// <summary>Moves every side inwards by the distance, or outwards if that is negative.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inwards = NormalOf(outline.AtHeight(0)).Y > 0 ? distance : -distance;
        return [.. outline.Select((point, i) =>
            point + Mitre(outline[i == 0 ? ^1 : i - 1], point, outline[(i + 1) % outline.Length]) * inwards)];
    }

    /// <summary>The step from a corner that keeps a distance of 1 to the right of both its sides.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (into, outOf) = ((corner - before).Normalized, (after - corner).Normalized);
        var along = (into + outOf) / MathF.Max(1 + Vector2.Dot(into, outOf), 0.3f);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>How far the point is from the outline; negative outside it.</summary>
    public static float DepthInside(Vector2[] outline, Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var side = to - from;
            var foot = from + side * Maths.Clamp01(Vector2.Dot(point - from, side) / side.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, foot));
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + side.X * (point.Y - from.Y) / side.Y)
                isInside = !isInside;
        }

        return isInside ? nearest : -nearest;
    }

    public static Vector3 CentreOf(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>The side from which the points run clockwise; zero if they enclose nothing.</summary>
    public static Vector3 NormalOf(ReadOnlySpan<Vector3> points)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < points.Length; i++) area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return area.LengthSquared() > 1e-20f ? Vector3.Normalize(area) : Vector3.Zero;
    }

    /// <summary>Cuts a flat outline into triangles, by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var normal = NormalOf(points);
        var left = Enumerable.Range(0, points.Length).Where(i => points[i] != points[(i + 1) % points.Length]).ToList();
        for (var (at, misses) = (0, 0); left.Count >= 3 && misses < left.Count; at++, misses++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            if (Turn(a, b, c) <= 0 || left.Any(other => other != a && other != b && other != c && IsInside(other, a, b, c)))
                continue;

            yield return (a, b, c);
            left.Remove(b);
            misses = -1;
        }

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);

        bool IsInside(int point, int a, int b, int c) =>
            Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;
    }
}
