/*
 * Builds the recording camera's rig as a template and hands it to a splitter, which the developer
 * settings enable. The rig holds a virtual camera, the control that steers it and a panel of keys.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The free camera on G. It steers the main camera, so that scenery and sound follow it.</summary>
public static class RecordingCamera
{
    /// <summary>
    /// Has to stay above the priority of the players' cameras, which don't set one of their own.
    /// </summary>
    private const int AboveThePlayersCameras = 10;

    private static readonly Template Rig = new("Recording Camera", () =>
    {
        var lens = new VirtualCamera { Priority = AboveThePlayersCameras };
        var control = new SimpleCameraControl { recordingCamera = lens, acceleration = 12, minimumY = -80, maximumY = 80 };
        return new SceneObject("Recording Camera", lens, control).WithChildren(Legend());
    });

    public static SceneObject Switch(DeveloperSettings settings) =>
        new("Recording", new MarketingCameraSplitter { CameraReplacer = Rig, Enabled = settings.RecordingCamera });

    /// <summary>
    /// Only shows the keys and binds none, so a changed key has to be changed here as well.
    /// </summary>
    private static SceneObject Legend() =>
        RigPanel.Build("Recording camera", "The console's UIEnable false clears the view.",
            KeyRow("Fly", "W", "A", "S", "D"),
            KeyRow("Down, up", "Q", "E"),
            KeyRow("Slower, faster", "Ctrl", "Alt"),
            KeyRow("Dash", "Shift"),
            KeyRow("Zoom", "Wheel"),
            KeyRow("Back to the player", "G"));
}
