/*
 * Builds the world capsule from local sizes and the transform's scale, whose sign is dropped.
 */
namespace Solvane.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex ShapeInWorld()
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // From the middle to each cap's centre: height 2 and radius 0.5 give 0.5. Where the radius
        // takes up the height, 0 leaves a sphere.
        var half = Transform.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        var center = Transform.TransformPoint(Center);
        return Convex.Capsule(center - half, center + half, radius);
    }
}
