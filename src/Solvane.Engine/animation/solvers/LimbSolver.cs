namespace Solvane.Engine.Animation;

/// <summary>Puts a hand or a foot on its target.</summary>
public class LimbSolver : TargetSolver
{
    public LimbBones Bones { get; set; } = null!;

    /// <summary>The way that the elbow or knee sticks out at full weight, in this object's space.</summary>
    public Vector3 JointSide { get; set; } = Vector3.Down;

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;
    public float RotationWeight { get; set; }

    protected override void Bend()
    {
        if (Weight <= 0 && RotationWeight <= 0) return;

        Bones.Reach(
            Vector3.Blend(Bones.End.Position, Destination, Weight),
            Quaternion.Blend(Bones.End.Rotation, Target?.Rotation ?? TargetRotation, RotationWeight),
            Vector3.Blend(Bones.JointSide, Transform.TransformDirection(JointSide), Weight));
    }
}
