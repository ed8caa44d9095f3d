namespace Solvane.Engine.Navigation;

/// <summary>A set of the 32 areas that walkable ground can be marked as. Unmarked ground is area 0.</summary>
public readonly record struct AreaMask(int Bits)
{
    public static readonly AreaMask All = new(-1);
    public static readonly AreaMask First = new(1);

    public bool Contains(int area) => (Bits & (1 << area)) != 0;
}

/// <summary>What a navigation mesh is made from: outlines on the map of one level, and the ground's height.</summary>
public sealed class NavMeshPlan
{
    private const int SidesOfCircle = 8;

    /// <summary>How far the mesh keeps from every footprint and edge.</summary>
    public float AgentRadius { get; init; } = 0.4f;

    /// <summary>Kept by the mesh and asked from any thread, whenever an agent moves.</summary>
    public Func<Vector2, float> HeightAt { get; init; } = _ => 0;

    internal List<Vector2[]> Grounds { get; } = [];
    internal List<Vector2[]> Footprints { get; } = [];
    internal List<(Vector2[] Outline, int Area)> Marks { get; } = [];

    public static Vector2[] Rectangle(Vector2 center, Vector2 size, float yaw = 0)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return [.. corners.Select(corner => center + (turn * (corner * size / 2).AtHeight(0)).XZ)];
    }

    /// <summary>The eight-sided outline that a circle of the radius fits inside.</summary>
    public static Vector2[] Round(Vector2 center, float radius)
    {
        var toCorner = Vector3.Forward * (radius / MathF.Cos(MathF.PI / SidesOfCircle));
        return [.. Enumerable.Range(0, SidesOfCircle)
            .Select(side => center + (Quaternion.Euler(0, 360f * side / SidesOfCircle, 0) * toCorner).XZ)];
    }

    public void Walk(IEnumerable<Vector2> outline) => Grounds.Add(Checked(outline));

    /// <summary>Makes the walkable ground within the outline another area. A later mark covers an earlier one.</summary>
    public void Mark(IEnumerable<Vector2> outline, int area) => Marks.Add((Checked(outline), area));

    public void Block(IEnumerable<Vector2> outline) => Footprints.Add(Checked(outline));

    public void Block(Vector2 center, Vector2 size, float yaw = 0) => Block(Rectangle(center, size, yaw));

    public void Block(Vector2 center, float radius) => Block(Round(center, radius));

    private static Vector2[] Checked(IEnumerable<Vector2> outline) => outline.ToArray() is { Length: >= 3 } corners
        ? corners
        : throw new ArgumentException("An outline needs at least three corners.", nameof(outline));
}
