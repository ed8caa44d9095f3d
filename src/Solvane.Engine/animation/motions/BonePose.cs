namespace Solvane.Engine.Animation;

/// <summary>How far a bone is moved and turned from its rest pose, in its parent's space.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity);

    public static BonePose Blend(in BonePose from, in BonePose to, float t) =>
        new(Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
