namespace Solvane.Desktop;

/// <summary>A run of a mesh's indexes whose triangles lie near each other and mostly face one way, to be culled as one.</summary>
/// <param name="Facing">Holds the triangles' normals.</param>
internal readonly record struct Patch(int Start, int Count, Bounds Place, Bounds Facing)
{
    private const float CellSize = 12;
    private const float AlongAnAxis = 0.97f;

    // Fewer triangles are drawn sooner than they are split up.
    private const int FewestToSplit = 300;

    /// <summary>Reorders the triangles of one submesh, and cuts them into patches.</summary>
    public static Patch[] Cut(ReadOnlySpan<Vertex> vertices, int[] indexes, int start, int end)
    {
        var groups = new SortedDictionary<int, Group>();
        var isWorthSplitting = end - start >= 3 * FewestToSplit;
        for (var i = start; i < end; i += 3)
        {
            var (a, b, c) = (vertices[indexes[i]].Position, vertices[indexes[i + 1]].Position, vertices[indexes[i + 2]].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (!normal.IsAllFinite) normal = Vector3.Zero;

            var key = isWorthSplitting ? GroupOf((a + b + c) / 3, normal) : 0;
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = new Group(a, normal);
            group.Indexes.AddRange(indexes.AsSpan(i, 3));
            group.Place = group.Place.Including(a).Including(b).Including(c);
            group.Facing = group.Facing.Including(normal);
        }

        var patches = new List<Patch>(groups.Count);
        foreach (var group in groups.Values)
        {
            group.Indexes.CopyTo(indexes, start);
            patches.Add(new Patch(start, group.Indexes.Count, group.Place, group.Facing));
            start += group.Indexes.Count;
        }

        return [.. patches];
    }

    /// <param name="viewer">A position and 1, or the direction to an endlessly far viewer and 0.</param>
    public bool MayFace(Vector4 viewer)
    {
        var (least, most) = (viewer.AsVector3() - Place.Max * viewer.W, viewer.AsVector3() - Place.Min * viewer.W);
        var (low, high) = Facing;
        return Vector3.Sum(Vector3.Max(Vector3.Max(low * least, low * most), Vector3.Max(high * least, high * most))) > 0;
    }

    // Ordered by side and then by place, so that patches which are kept together mostly follow each other.
    private static int GroupOf(Vector3 center, Vector3 normal)
    {
        var axis = Vector3.Truncate(normal / AlongAnAxis);
        var cell = Vector3.Round(center / CellSize);
        var side = (int)(axis.X + 2 * axis.Y + 3 * axis.Z);
        return (side * 1024 + (int)cell.Z) * 1024 + (int)cell.X;
    }

    private sealed class Group(Vector3 point, Vector3 normal)
    {
        public List<int> Indexes { get; } = [];
        public Bounds Place { get; set; } = new(point, point);
        public Bounds Facing { get; set; } = new(normal, normal);
    }
}
