namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>What a thumb slides on. A press on it fetches the thumb, and it is filled up to the thumb.</summary>
public sealed class SliderTrack : Component, IMouseListener
{
    public UISliderObject thumb = null!;

    /// <summary>One unit long, beside the thumb.</summary>
    public Transform fill = null!;

    /// <summary>The x at which the fill begins.</summary>
    public float fillStart;

    public void OnMouseDown()
    {
        if (thumb.MainCamera() is not { } camera) return;

        var depth = camera.WorldToViewport(thumb.Transform.Position).Z;
        thumb.SlideTowards(camera.ViewportToWorld(App.Input.MousePosition / camera.PixelSize, depth));
        thumb.OnMouseDown();
    }

    public void OnMouseDrag() => thumb.OnMouseDrag();

    protected override void OnLateUpdate()
    {
        var end = thumb.Transform.LocalPosition.X;
        fill.LocalPosition = fill.LocalPosition with { X = (fillStart + end) / 2 };
        fill.LocalScale = fill.LocalScale with { X = MathF.Max(MathF.Abs(end - fillStart), 1) };
    }
}
