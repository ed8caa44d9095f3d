/*
 * Places a sphere that stays round under uneven scale: the largest absolute axis sets its radius,
 * so scale (1, -3, 2) turns 0.5 into 1.5.
 */
namespace Solvane.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex ShapeInWorld()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
