/*
 * Answers which triangles of a mesh may touch a region, without testing each one. Of builds the
 * tree on a mesh's first use and caches it; Build sorts the triangles in place, so that a node
 * owns one unbroken run of them. Collect walks down from node 1, skips boxes that the region
 * misses, and yields indexes that Triangle turns into world shapes.
 */
using System.Runtime.CompilerServices;

namespace Solvane.Engine.Physics;

/// <summary>A mesh's triangles, sorted into nested boxes. Made once for a mesh and shared by every app.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float SmallestArea = 1e-12f;

    /// <summary>
    /// The weak key lets an unused mesh be collected along with its tree.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly Vector3[] _positions;
    private readonly (int A, int B, int C)[] _triangles;

    // A complete binary tree: node n has the children 2n and 2n + 1, each with half of its triangles.
    private readonly Bounds[] _nodes;

    private TriangleTree(Mesh mesh)
    {
        _positions = mesh.Positions;
        // A submesh's index count must be a multiple of three, or the last chunk is too short and
        // throws.
        _triangles = [.. mesh.Submeshes.SelectMany(indexes => indexes.Chunk(3)).Select(t => (t[0], t[1], t[2])).Where(HasArea)];
        // Nine triangles give 9 / 4 + 1 = 3, rounded up to 4, so 8 slots. Halving 9 into 4 and 5,
        // then 5 into 2 and 3, fills nodes 1, 2, 3, 6 and 7.
        _nodes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(_triangles.Length / LeafSize + 1))];
        Build(1, _triangles, new float[_triangles.Length]);
    }

    public static TriangleTree Of(Mesh mesh) => Trees.GetValue(mesh, static mesh => new TriangleTree(mesh));

    public Convex Triangle(int index, in Matrix4x4 toWorld)
    {
        var (a, b, c) = _triangles[index];
        return Convex.Triangle(
            Vector3.Transform(_positions[a], toWorld),
            Vector3.Transform(_positions[b], toWorld),
            Vector3.Transform(_positions[c], toWorld));
    }

    public void Collect(in Region region, List<int> found) => Collect(region, found, 1, 0, _triangles.Length);

    private void Collect(in Region region, List<int> found, int node, int first, int count)
    {
        if (!region.Touches(_nodes[node])) return;

        if (count <= LeafSize)
        {
            for (var index = first; index < first + count; index++) found.Add(index);
            return;
        }

        // These halves must match the split in Build, since nodes store no range.
        Collect(region, found, 2 * node, first, count / 2);
        Collect(region, found, 2 * node + 1, first + count / 2, count - count / 2);
    }

    private void Build(int node, Span<(int A, int B, int C)> triangles, Span<float> keys)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (a, b, c) in triangles)
        {
            min = Vector3.MinNative(Vector3.MinNative(min, _positions[a]), Vector3.MinNative(_positions[b], _positions[c]));
            max = Vector3.MaxNative(Vector3.MaxNative(max, _positions[a]), Vector3.MaxNative(_positions[b], _positions[c]));
        }

        _nodes[node] = new Bounds(min, max);
        if (triangles.Length <= LeafSize) return;

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = 0; i < triangles.Length; i++)
            keys[i] = (_positions[triangles[i].A] + _positions[triangles[i].B] + _positions[triangles[i].C])[axis];

        // Reorders the triangles along with their keys. The keys are spent after this, so both
        // children can overwrite the same buffer.
        keys[..triangles.Length].Sort(triangles);
        Build(2 * node, triangles[..(triangles.Length / 2)], keys);
        Build(2 * node + 1, triangles[(triangles.Length / 2)..], keys);
    }

    /// <summary>
    /// Drops slivers, whose normal is too short to divide by. The squared cross product is four
    /// times the squared area, so the limit is an area of 5e-7 before scaling.
    /// </summary>
    private bool HasArea((int A, int B, int C) triangle)
    {
        var corner = _positions[triangle.A];
        return Vector3.Cross(_positions[triangle.B] - corner, _positions[triangle.C] - corner).LengthSquared() > SmallestArea;
    }
}
