using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>Swings the camera up over a player who has fallen, and back to where it looked at the revival.</summary>
public sealed class DeathCamera : Component, IDeathAffected
{
    private const float Pitch = 58;
    private const float Turn = -40;
    private const float Seconds = 1.4f;

    /// <summary>Keeps the camera's pivot clear of the ground that the neck lies on.</summary>
    private const float HeightOverNeck = 0.7f;

    public Transform cameraRoot = null!;

    /// <summary>On the parent of the camera root, and switched off while the player lives.</summary>
    public CameraRootNeckTracker mount = null!;

    private Routine? _swing;
    private Vector3 _mountAtRest;
    private Quaternion _lookBefore = Quaternion.Identity;

    public void HandleDeath()
    {
        var from = _lookBefore = cameraRoot.Rotation;
        var to = Quaternion.Euler(Pitch, Transform.EulerAngles.Y + Turn, 0);
        var rig = Get<PlayerAppearanceView>().CurrentCharacter.Get<CharacterComponentsStorage>();
        mount.NeckBone = rig.FindObjectByType(CharacterComponentType.FollowTarget)!.Transform;
        mount.Enabled = true;
        _swing = this.Tween(Seconds, Swing, Ease.InOut);

        void Swing(float progress)
        {
            cameraRoot.Rotation = Quaternion.Slerp(from, to, progress);
            cameraRoot.LocalPosition = Vector3.Up * HeightOverNeck * progress;
        }
    }

    public void HandleRevive()
    {
        _swing?.Stop();
        mount.Enabled = false;
        mount.Transform.LocalPosition = _mountAtRest;
        cameraRoot.LocalPosition = Vector3.Zero;

        // At once, not at the movement's next turn: what looks at the camera in the meantime sees no swing.
        cameraRoot.Rotation = _lookBefore;
    }

    protected override void OnCreate() => _mountAtRest = mount.Transform.LocalPosition;
}
