using Solvane.Player;

namespace Solvane.Content;

/// <summary>Swings the camera up over a player who has fallen. The movement takes it back at the revival.</summary>
public sealed class DeathCamera : Component, IDeathAffected
{
    private const float Pitch = 58;
    private const float Turn = -40;
    private const float Seconds = 1.4f;

    public Transform cameraRoot = null!;

    private Routine? _swing;

    public void HandleDeath()
    {
        var from = cameraRoot.Rotation;
        var to = Quaternion.Euler(Pitch, Transform.EulerAngles.Y + Turn, 0);
        _swing = this.Tween(Seconds, progress => cameraRoot.Rotation = Quaternion.Slerp(from, to, progress), Ease.InOut);
    }

    public void HandleRevive() => _swing?.Stop();
}
