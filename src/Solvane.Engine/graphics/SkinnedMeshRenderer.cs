namespace Solvane.Engine.Graphics;

/// <summary>Draws a mesh that bones bend and blend shapes reshape.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MostBones = 64;

    // How far a pose can carry any piece of a person from the middle of the body.
    private const float Reach = 1.3f;

    [SceneValue] private float[] _weights = [];

    /// <summary>One for each of the mesh's bind poses, the root first. With none the mesh is drawn at rest.</summary>
    public Transform[] Bones { get; set; } = [];

    public int BlendShapeCount => Mesh?.BlendShapes.Length ?? 0;

    /// <summary>Changes whenever a weight does. At 0 none was ever set, so a copy takes it over with the weights.</summary>
    [field: SceneValue]
    public int ShapeVersion { get; private set; }

    /// <summary>Goes by the root bone alone, so that a skeleton which nobody sees is never worked out.</summary>
    public override Bounds Bounds => Bones.Length == 0
        ? base.Bounds
        : Bounds.Around(Bones[0].Position, Vector3.Abs(Transform.Scale) * (2 * Reach)).Including(base.Bounds);

    public float GetBlendShapeWeight(int index) => index < _weights.Length ? _weights[index] : 0;

    /// <summary>100 is the whole shape; a negative weight moves the other way.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (GetBlendShapeWeight(index) == weight) return;

        if (index >= _weights.Length) Array.Resize(ref _weights, Math.Max(index + 1, BlendShapeCount));
        _weights[index] = weight;
        ShapeVersion++;
    }

    /// <summary>Writes the mesh's positions as the weights shape them, before any bone moves them.</summary>
    public void GetShapedPositions(Span<Vector3> positions)
    {
        if (Mesh is null) return;

        Mesh.Positions.CopyTo(positions);
        for (var index = 0; index < BlendShapeCount; index++)
        {
            var share = GetBlendShapeWeight(index) / 100;
            if (share == 0) continue;

            var (_, vertices, offsets) = Mesh.BlendShapes[index];
            for (var i = 0; i < vertices.Length; i++) positions[vertices[i]] += offsets[i] * share;
        }
    }
}
