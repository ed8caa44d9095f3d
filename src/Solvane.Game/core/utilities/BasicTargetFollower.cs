namespace Solvane.Helpers;

/// <summary>Keeps its object at an offset from a target, turned as the target is.</summary>
public sealed class BasicTargetFollower : Component
{
    public Transform target = null!;
    public Vector3 offset = new(0, 7.5f, 0);

    protected override void OnLateUpdate() => Transform.SetPose(target.Position + offset, target.Rotation);
}
