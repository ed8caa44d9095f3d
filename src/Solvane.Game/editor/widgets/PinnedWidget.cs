namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>
/// Keeps a widget of a canvas over this object, one canvas unit to one of its own. Words on something that faces the camera
/// stay sharp that way, at any size of window.
/// </summary>
public sealed class PinnedWidget : Component
{
    public SceneObject widget = null!;

    protected override void OnEnable() => App.Frame.Add(FramePhase.AfterLateUpdate, Follow);

    protected override void OnDisable()
    {
        App.Frame.Remove(FramePhase.AfterLateUpdate, Follow);
        widget.IsActive = false;
    }

    private void Follow()
    {
        if (Camera.Main is not { } camera) return;

        var point = camera.WorldToScreen(Transform.Position);
        widget.IsActive = point.Z > camera.NearClip;
        if (!widget.IsActive) return;

        var pixelsToUnit = Transform.Scale.Y * camera.PixelSize.Y / (2 * camera.HalfSizeAt(point.Z).Y);
        widget.Transform.LocalScale = Vector3.One * pixelsToUnit / widget.Transform.Parent!.Scale.Y;
        widget.Transform.Position = new Vector3(MathF.Round(point.X), MathF.Round(point.Y), 0);
    }
}
