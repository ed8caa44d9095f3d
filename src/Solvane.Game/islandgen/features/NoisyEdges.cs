using graphs;

/// <summary>Makes each straight border into two jagged paths, one from each corner to the border's middle.</summary>
public sealed class NoisyEdges
{
    /// <summary>How far a path may stray from its border towards the cells' middles.</summary>
    public const float NOISY_LINE_TRADEOFF = 0.5f;

    private static readonly AppLocal<List<Vector2>> PathInProgress = new(() => []);

    /// <summary>By edge index, from <see cref="Edge.v0"/>.</summary>
    public readonly Dictionary<int, List<Vector2>> path0 = [];

    /// <summary>By edge index, from <see cref="Edge.v1"/>.</summary>
    public readonly Dictionary<int, List<Vector2>> path1 = [];

    public static List<Vector2> points => PathInProgress.Value;

    /// <summary>A path from A to C that stays inside the quadrilateral.</summary>
    public static List<Vector2> buildNoisyLineSegments(Vector2 A, Vector2 B, Vector2 C, Vector2 D, int minLength)
    {
        PathInProgress.Value = [A];
        subdivide(A, B, C, D, minLength);
        points.Add(C);
        return points;
    }

    /// <summary>Picks a point inside the quadrilateral, and does the same in a smaller one on either side of it.</summary>
    public static void subdivide(Vector2 A, Vector2 B, Vector2 C, Vector2 D, int minLength)
    {
        if (Vector2.Distance(A, C) < minLength || Vector2.Distance(B, D) < minLength) return;

        var random = App.Current.Random;
        var (p, q) = (random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f));
        var (onAD, onBC, onAB, onDC) = (Blend(A, D, p), Blend(B, C, p), Blend(A, B, q), Blend(D, C, q));
        var middle = Blend(onAD, onBC, q);
        var (s, t) = (1 - random.Range(-0.9f, 0.9f), 1 - random.Range(-0.9f, 0.9f));

        subdivide(A, Blend(onAB, B, s), middle, Blend(onAD, D, t), minLength);
        points.Add(middle);
        subdivide(middle, Blend(onBC, C, s), C, Blend(onDC, D, t), minLength);
    }

    public void buildNoisyEdges(Map map, Lava lava)
    {
        foreach (var edge in map.centers.SelectMany(cell => cell.borders))
        {
            if (!edge.HasBothCorners || path0.ContainsKey(edge.index)) continue;

            var minLength = ShortestPiece(edge, lava);
            path0[edge.index] = Path(edge.v0, edge.d0, edge.d1);
            path1[edge.index] = Path(edge.v1, edge.d1, edge.d0);

            List<Vector2> Path(Corner from, Center left, Center right) => buildNoisyLineSegments(
                from.point, Towards(from, left), edge.midpoint, Towards(from, right), minLength);
        }
    }

    /// <summary>Detail goes where the eye does.</summary>
    private static int ShortestPiece(Edge edge, Lava lava)
    {
        if (edge.d0.coast || edge.d1.coast || edge.river > 0 || lava.IsFissure(edge)) return 1;
        if (edge.d0.ocean && edge.d1.ocean) return 100;

        return edge.d0.biome != edge.d1.biome ? 3 : 10;
    }

    private static Vector2 Towards(Corner corner, Center cell) => Blend(corner.point, cell.point, NOISY_LINE_TRADEOFF);

    private static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));
}
