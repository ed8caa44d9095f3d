using graphs;

// From the Voronoi diagram to linked cells, corners and edges.
public sealed partial class Map
{
    private const float SameCornerDistanceSquared = 0.000001f;

    /// <summary>Corners by the whole part of their x, so that finding one looks at a few only.</summary>
    private readonly Dictionary<int, List<Corner>> _cornerMap = [];

    public void buildGraph(List<Vector2> points, VoronoiDiagram voronoi)
    {
        var cellAt = new Dictionary<Vector2, Center>();
        foreach (var point in points) centers.Add(cellAt[point] = new Center { index = centers.Count, point = point });

        _cornerMap.Clear();
        foreach (var border in voronoi.Edges)
        {
            var edge = new Edge
            {
                index = edges.Count,
                v0 = makeCorner(border.Start),
                v1 = makeCorner(border.End),
                d0 = cellAt[border.Site0],
                d1 = cellAt[border.Site1],
            };
            if (edge.HasBothCorners) edge.midpoint = Vector2.Lerp(border.Start, border.End, 0.5f);
            edges.Add(edge);
            Link(edge);
        }
    }

    /// <summary>Moves each inner corner to the middle of its cells, which evens out the edges' lengths.</summary>
    public void improveCorners()
    {
        foreach (var corner in corners.Where(corner => !corner.border))
            corner.point = corner.touches.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.point) / corner.touches.Count;

        foreach (var edge in edges)
            if (edge.HasBothCorners) edge.midpoint = Vector2.Lerp(edge.v0.point, edge.v1.point, 0.5f);
    }

    private static void Link(Edge edge)
    {
        foreach (var (cell, other) in new[] { (edge.d0, edge.d1), (edge.d1, edge.d0) })
        {
            cell.borders.Add(edge);
            AddNew(cell.neighbors, other);
            AddNew(cell.corners, edge.v0, edge.v1);
        }

        foreach (var (corner, other) in new[] { (edge.v0, edge.v1), (edge.v1, edge.v0) })
        {
            if (corner is null) continue;

            corner.protrudes.Add(edge);
            AddNew(corner.adjacent, other);
            AddNew(corner.touches, edge.d0, edge.d1);
        }
    }

    private static void AddNew<T>(List<T> list, params ReadOnlySpan<T?> items) where T : class
    {
        foreach (var item in items)
            if (item is not null && !list.Contains(item)) list.Add(item);
    }

    /// <summary>The corner at the point, made if there is none yet. The origin stands for no corner.</summary>
    private Corner? makeCorner(Vector2 point)
    {
        if (point == Vector2.Zero) return null;

        var bucket = (int)point.X;
        for (var near = bucket - 1; near <= bucket + 1; near++)
            if (_cornerMap.GetValueOrDefault(near)?.Find(IsAtPoint) is { } known) return known;

        var isOnEdge = point.X == 0 || point.Y == 0 || point.X == SIZE || point.Y == SIZE;
        var corner = new Corner { index = corners.Count, point = point, border = isOnEdge };
        corners.Add(corner);
        _cornerMap.TryAdd(bucket, []);
        _cornerMap[bucket].Add(corner);
        return corner;

        bool IsAtPoint(Corner candidate) => Vector2.DistanceSquared(candidate.point, point) < SameCornerDistanceSquared;
    }
}
