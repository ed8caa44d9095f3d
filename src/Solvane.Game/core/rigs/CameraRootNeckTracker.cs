/// <summary>Keeps a camera's root on a character's neck without turning it.</summary>
public sealed class CameraRootNeckTracker : Component
{
    public Transform NeckBone = null!;

    protected override void OnUpdate() => Transform.Position = NeckBone.Position;
}
