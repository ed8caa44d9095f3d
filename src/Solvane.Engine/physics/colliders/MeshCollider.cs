namespace Solvane.Engine.Physics;

/// <summary>The triangles of a mesh, solid from both sides and hollow within. For ground; it is never simulated.</summary>
public class MeshCollider : Collider
{
    private readonly List<int> _found = [];
    private TriangleTree? _tree;
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;

    public Mesh Mesh { get; set => Reshape(ref field, value); } = null!;

    internal override bool IsConvex => false;

    /// <summary>Sorts a large mesh's triangles ahead of its first use, on any thread: for a scene's preparations.</summary>
    public static void Prepare(Mesh mesh) => TriangleTree.Of(mesh);

    internal override void Measure()
    {
        _tree = TriangleTree.Of(Mesh ?? throw new InvalidOperationException($"{this} has no mesh."));
        (_toWorld, _toLocal) = (Transform.LocalToWorld, Transform.WorldToLocal);
        base.Measure();
    }

    internal override void CollectPieces(in Region region, List<Piece> pieces)
    {
        _found.Clear();
        _tree!.Collect(region.Transformed(_toLocal), _found);
        foreach (var index in _found) pieces.Add(new Piece(this, _tree.Triangle(index, _toWorld), index));
    }

    private protected override Convex ShapeInWorld() =>
        Convex.Box(Transform.TransformPoint(Mesh.Bounds.Center), Mesh.Bounds.Size * Transform.Scale, Transform.Rotation);
}
