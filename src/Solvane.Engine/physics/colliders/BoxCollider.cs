/*
 * Turns a centre and size in the object's own space into a world box; a Size of 1 under a scale of
 * 2 measures 2.
 */
namespace Solvane.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    private protected override Convex ShapeInWorld() =>
        Convex.Box(Transform.TransformPoint(Center), Size * Transform.Scale, Transform.Rotation);
}
