namespace Solvane.Engine.Animation;

/// <summary>Local rotations of the fingers, in the order of a <see cref="HandPoser"/>'s bones.</summary>
public sealed record HandPose(params Quaternion[] Fingers) : IAsset;

/// <summary>How a hand holds a thing: its object is where the wrist goes, and it carries the fingers' pose.</summary>
public sealed class HandPoseMarker : Component
{
    public Effector Effector { get; set; }
    public HandPose Pose { get; set; } = new();
}
