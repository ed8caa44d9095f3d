namespace Solvane.Engine.Navigation;

/// <summary>Where agents can walk. It never changes, so every app and thread can share one.</summary>
public sealed class NavMesh : IAsset
{
    /// <summary>How far from the mesh an agent or a destination may be and still count as on it.</summary>
    public const float Reach = 5;

    private const float CellSize = 4;

    // Far less than the narrowest hole, which is two agent radii wide.
    private const float SightStep = 0.2f;

    private readonly NavTriangle[] _triangles;
    private readonly Func<Vector2, float> _heightAt;
    private readonly Vector2 _corner;
    private readonly List<NavTriangle>?[,] _cells;

    public NavMesh(NavMeshPlan plan)
    {
        _heightAt = plan.HeightAt;
        _triangles = NavMeshBuilder.Triangulate(plan);
        if (_triangles.Length == 0) throw new ArgumentException("The plan leaves no ground to walk on.", nameof(plan));

        _corner = _triangles.Select(triangle => triangle.Min).Aggregate(Vector2.Min);
        var extent = (_triangles.Select(triangle => triangle.Max).Aggregate(Vector2.Max) - _corner) / CellSize;
        _cells = new List<NavTriangle>[(int)extent.X + 1, (int)extent.Y + 1];
        foreach (var triangle in _triangles)
        {
            var (first, last) = (CellOf(triangle.Min), CellOf(triangle.Max));
            for (var x = first.X; x <= last.X; x++)
                for (var y = first.Y; y <= last.Y; y++) (_cells[x, y] ??= []).Add(triangle);
        }
    }

    /// <summary>The point of the mesh that is nearest on the map, if it lies within the radius.</summary>
    public bool SamplePosition(Vector3 point, float radius, out Vector3 nearest, AreaMask? areas = null)
    {
        var spot = Locate(point.XZ, radius, areas ?? AreaMask.All);
        nearest = spot is null ? default : InWorld(spot.Value.Point);
        return spot is not null && Vector3.Distance(nearest, point) <= radius;
    }

    public NavPath CalculatePath(Vector3 from, Vector3 to, AreaMask? areas = null) =>
        new PathSearch().Find(this, from, to, areas ?? AreaMask.All);

    /// <summary>Every square metre of the areas is as likely as any other.</summary>
    public Vector3 RandomPoint(RandomSource random, AreaMask? areas = null)
    {
        var choices = Array.FindAll(_triangles, triangle => (areas ?? AreaMask.All).Contains(triangle.Area));
        if (choices.Length == 0) throw new ArgumentException("The mesh has no ground in these areas.", nameof(areas));

        var left = random.Value() * choices.Sum(triangle => triangle.Size);
        var chosen = Array.Find(choices, triangle => (left -= triangle.Size) <= 0) ?? choices[^1];
        return InWorld(chosen.RandomPoint(random));
    }

    internal Vector3 InWorld(Vector2 point) => point.AtHeight(_heightAt(point));

    /// <summary>Tries the triangle that the point is likely to be in before it searches.</summary>
    internal NavSpot? Locate(Vector2 point, float radius, AreaMask areas, NavTriangle? likely = null)
    {
        if (!float.IsFinite(point.X + point.Y)) return null;
        if (likely is not null && likely.Nearest(point) == point) return new NavSpot(point, likely);

        // Most points are on the mesh or beside it, so a wide search starts narrow.
        if (radius > CellSize && Locate(point, radius / 4, areas) is { } close) return close;

        NavSpot? nearest = null;
        var least = radius * radius;
        var (first, last) = (CellOf(point - new Vector2(radius)), CellOf(point + new Vector2(radius)));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
        {
            if (_cells[x, y] is not { } cell) continue;

            foreach (var triangle in cell)
            {
                if (Vector2.DistanceSquared(Vector2.Clamp(point, triangle.Min, triangle.Max), point) > least) continue;
                if (!areas.Contains(triangle.Area)) continue;

                var candidate = triangle.Nearest(point);
                var gap = Vector2.DistanceSquared(candidate, point);
                if (gap <= least) (nearest, least) = (new NavSpot(candidate, triangle), gap);
            }
        }

        return nearest;
    }

    /// <summary>Whether the straight way keeps to the mesh.</summary>
    internal bool IsClear(Vector2 from, Vector2 to, AreaMask areas)
    {
        const float leeway = 0.01f;
        var steps = (int)(Vector2.Distance(from, to) / SightStep) + 1;
        NavTriangle? triangle = null;
        for (var step = 1; step <= steps; step++)
        {
            triangle = Locate(Vector2.Lerp(from, to, (float)step / steps), leeway, areas, triangle)?.Triangle;
            if (triangle is null) return false;
        }

        return true;
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (point - _corner) / CellSize;
        return (Math.Clamp((int)cell.X, 0, _cells.GetLength(0) - 1), Math.Clamp((int)cell.Y, 0, _cells.GetLength(1) - 1));
    }
}
