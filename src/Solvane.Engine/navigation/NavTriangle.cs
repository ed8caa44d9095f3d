namespace Solvane.Engine.Navigation;

/// <summary>One triangle of walkable ground, anticlockwise on the map, with the triangles across its sides.</summary>
internal sealed class NavTriangle
{
    private readonly Vector2[] _corners;

    public NavTriangle(Vector2 a, Vector2 b, Vector2 c, int area)
    {
        _corners = LeftOf(a, b, c) >= 0 ? [a, b, c, a] : [a, c, b, a];
        Area = area;
        Size = MathF.Abs(LeftOf(a, b, c)) / 2;
        (Min, Max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
    }

    public int Area { get; }
    public float Size { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    /// <summary>Positive when the point is left of the way from one place to another.</summary>
    public static float LeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public static Vector2 NearestOn((Vector2 From, Vector2 To) side, Vector2 point)
    {
        var along = side.To - side.From;
        return side.From + along * Maths.Clamp01(Vector2.Dot(point - side.From, along) / along.LengthSquared());
    }

    /// <summary>To someone who leaves through the side, it runs from right to left.</summary>
    public (Vector2 From, Vector2 To) Side(int side) => (_corners[side], _corners[side + 1]);

    public Vector2 Nearest(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        for (var side = 0; side < 3; side++)
        {
            var (from, to) = Side(side);
            if (LeftOf(from, to, point) > 0) continue;

            var onSide = NearestOn((from, to), point);
            if (Vector2.DistanceSquared(onSide, point) is var gap && gap < least) (nearest, least) = (onSide, gap);
        }

        return nearest;
    }

    public Vector2 RandomPoint(RandomSource random)
    {
        var onSide = Vector2.Lerp(_corners[1], _corners[2], random.Value());
        return Vector2.Lerp(_corners[0], onSide, MathF.Sqrt(random.Value()));
    }
}

/// <summary>A point of the mesh on the map, with the triangle that it is in.</summary>
internal readonly record struct NavSpot(Vector2 Point, NavTriangle Triangle);
