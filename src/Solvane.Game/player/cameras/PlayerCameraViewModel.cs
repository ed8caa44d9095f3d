/*
 * Holds the camera mode, starting in third person, and announces changes to the camera view.
 */
using Solvane.Helpers;

namespace Solvane.Player;

public enum PlayerCameraMode { First, Third, ThirdAim }

public sealed class PlayerCameraModel
{
    public PlayerCameraMode cameraMode = PlayerCameraMode.Third;
}

public sealed class PlayerCameraViewModel : BaseViewModel
{
    public PlayerCameraModel PlayerCameraModel { get; } = new();

    public PlayerCameraMode CameraMode
    {
        get => PlayerCameraModel.cameraMode;
        // Set takes the value by reference, so cameraMode has to remain a field.
        set => Set(ref PlayerCameraModel.cameraMode, value);
    }

    public void ChangeCameraMode(PlayerCameraMode newMode) => CameraMode = newMode;
}
