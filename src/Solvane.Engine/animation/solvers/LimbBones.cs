namespace Solvane.Engine.Animation;

/// <summary>The hands and feet, which solvers move and hand poses belong to.</summary>
public enum Effector { LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>An arm or a leg of a rig: the end bone that it is made from, and the two above it.</summary>
public sealed class LimbBones(Effector effector, Transform end)
{
    public Effector Effector => effector;
    public Transform End => end;

    /// <summary>The way that the elbow or knee sticks out now.</summary>
    public Vector3 JointSide => IsArm ? -Upper.Forward : Upper.Forward;

    private Transform Lower => end.Parent!;
    private Transform Upper => Lower.Parent!;
    private bool IsArm => effector is Effector.LeftHand or Effector.RightHand;

    public void Reach(Vector3 position, Quaternion rotation, Vector3 jointSide)
    {
        var root = Upper.Position;
        var limb = new Limb(Vector3.Distance(root, Lower.Position), Vector3.Distance(Lower.Position, end.Position), IsArm);
        var (upper, lower) = limb.Solve(position - root, jointSide);
        Upper.Rotation = upper;
        Lower.Rotation = IsArm ? Limb.FollowRoll(lower, rotation) : lower;
        end.Rotation = rotation;
    }
}
