namespace Solvane.Engine.Animation;

/// <summary>Shifts hands and feet from their animated places, without turning them. Solving uses the offsets up.</summary>
public sealed class FullBodySolver : PoseSolver
{
    private readonly Vector3[] _offsets = new Vector3[Enum.GetValues<Effector>().Length];

    public LimbBones[] Limbs { get; set; } = [];

    /// <summary>In the world's space.</summary>
    public void AddOffset(Effector effector, Vector3 offset)
    {
        if (HasFreshPose) _offsets[(int)effector] += offset;
    }

    protected override void Bend()
    {
        foreach (var limb in Limbs)
        {
            var offset = _offsets[(int)limb.Effector];
            if (offset != Vector3.Zero) limb.Reach(limb.End.Position + offset, limb.End.Rotation, limb.JointSide);
        }

        Array.Clear(_offsets);
    }
}
