namespace Solvane.Tutorial;

/// <summary>Waits for the player to turn the camera.</summary>
public sealed class CameraRotateTutorial : PollingTask
{
    private const float CheckInterval = 0.1f;

    /// <summary>The cosine of half the angle to turn by.</summary>
    public float rotationCoincidence = 0.2f;

    private Transform _playerCameraRoot = null!;
    private Quaternion _cameraStartRotation;

    public override void Run()
    {
        base.Run();
        _playerCameraRoot = App.Scenes.Find<VirtualCamera>()!.Follow!;
        _cameraStartRotation = _playerCameraRoot.Rotation;
        CompleteWhen(HasTurned, CheckInterval);
    }

    private bool HasTurned()
    {
        if (PlayerIsInCharge()) return MathF.Abs(Quaternion.Dot(_playerCameraRoot.Rotation, _cameraStartRotation)) < rotationCoincidence;

        _cameraStartRotation = _playerCameraRoot.Rotation;
        return false;
    }
}
