using Solvane.CharacterEditorModule.Scripts;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>
/// The pieces that a floating menu is made of. Its units look as large as a canvas's; its shapes and colliders are in the
/// scene, and its words are pinned over them on <see cref="Canvas"/>.
/// </summary>
public sealed class MenuKit
{
    /// <summary>How far before the camera a menu floats, in metres.</summary>
    public const float Distance = 0.7f;

    public const float ArrowSize = 36;

    private const float Thickness = 2;
    private const float TrackHeight = 6;
    private const float ThumbSize = 20;
    private const int CornerSteps = 8;

    /// <summary>The metres in one of a menu's units.</summary>
    public static readonly float Unit = 2 * Distance * StudioCamera.HalfHeightAtOneMetre / StudioCamera.ViewUnits;

    public static readonly Color Surface = Theme.Surface.WithAlpha(1);
    public static readonly Color Raised = Color.Blend(Surface, Theme.Neutral, 0.5f);

    private static readonly Memo<(float Width, float Height, float Radius), Mesh> Plates = new(size =>
        Model.Draw("Plate", pen => pen.Extrude(Thickness, [.. Rounded(size.Width, size.Height, size.Radius)])).Mesh);

    public MenuKit() => Canvas.Get<CanvasGroup>().BlocksPointer = false;

    public SceneObject Canvas { get; } = Screen("Menu words", ScreenOrder.Hud);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) =>
        new SceneObject(name).WithChildren(parts);

    public static SceneObject Plate(float width, float height, Color color, float radius = Theme.Radius)
    {
        var mesh = Plates[(width, height, MathF.Min(radius, MathF.Min(width, height) / 2))];
        return new SceneObject("Plate",
            new MeshRenderer(mesh, Finish.Luminous with { Color = color }) { Shadows = ShadowCasting.Off });
    }

    /// <summary>A plate that the mouse and a hand can touch.</summary>
    public static SceneObject Pad(string name, float width, float height, Color color, float radius = Theme.Radius) =>
        Plate(width, height, color, radius).Named(name).With(Touchable(width, height), new HoverGlow());

    public static SceneObject Key(SceneObject pad, params Action[] onPress)
    {
        var button = pad.Add(new UIButtonObject { pressDepth = Thickness / 4 });
        foreach (var action in onPress) button.onButtonClicked.Add(action);
        return pad;
    }

    /// <summary>A place in the scene that a widget of the canvas stays over.</summary>
    public SceneObject Pin(SceneObject widget) =>
        new SceneObject("Pin", new PinnedWidget { widget = Canvas.AddChild(widget.Hidden()) }).At(0, 0, Thickness / 2);

    public SceneObject Words(Text text, float width, float height = 24)
    {
        text.Vertical = Align.Center;
        return Pin(text.Shrinking().Sized(width, height));
    }

    /// <summary>A pad with an icon and words on it, named after them.</summary>
    public SceneObject Labelled(string text, Sprite icon, float width, float height, Color color)
    {
        var isAccent = color == Theme.Accent;
        var label = isAccent ? Title(text).Bold().Tinted(Theme.DarkInk) : Title(text);
        return Pad(text, width, height, color).WithChildren(Pin(Row(Icon(icon, 18, label.Color), label.OneLine()).Spaced(6)));
    }

    public SceneObject Arrow(string name, Sprite icon, params Action[] onPress) =>
        Key(Pad(name, ArrowSize, ArrowSize, Theme.Neutral, Theme.Round), onPress).WithChildren(Pin(Icon(icon, ArrowSize / 2)));

    /// <summary>A labelled slider up to 100. Its thumb bears its name.</summary>
    public SceneObject Slider(string name, float width, float min, Action<float> changed, out UISliderObject thumb)
    {
        var travel = (width - ThumbSize) / 2;
        thumb = new UISliderObject { minOffsetX = -travel, maxOffsetX = travel, minValue = min };
        thumb.speedMultiplier = Distance / thumb.CursorDepth / Unit;
        thumb.onValueChanged.Add(changed);

        var fill = Plate(1, TrackHeight, Theme.Accent, radius: 0.01f).Put(0, 0, layer: 2);
        var fillStart = min < 0 ? 0 : (width - TrackHeight) / 2;
        var track = Plate(width, TrackHeight, Theme.Neutral).Named($"{name} track").With(
            Touchable(width, ThumbSize + Theme.Unit),
            new SliderTrack { thumb = thumb, fill = fill.Transform, fillStart = fillStart });
        return Group($"{name} slider",
            Words(Label(name), width).Put(0, -ThumbSize),
            track.Put(0, 0),
            fill,
            Plate(TrackHeight, TrackHeight, Theme.Accent).Put(-fillStart, 0, layer: 2),
            Pad(name, ThumbSize, ThumbSize, Theme.Ink, Theme.Round).With(thumb).Put(0, 0, layer: 3));
    }

    private static BoxCollider Touchable(float width, float height) =>
        new() { Size = new Vector3(width, height, Thickness), IsTrigger = true };

    private static IEnumerable<(float X, float Y)> Rounded(float width, float height, float radius) => (
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, CornerSteps + 1)
        let angle = float.SinCosPi((corner + (float)step / CornerSteps) / 2)
        let x = (width / 2 - radius) * (corner is 0 or 3 ? 1 : -1)
        let y = (height / 2 - radius) * (corner < 2 ? 1 : -1)
        select (x + angle.CosPi * radius, y + angle.SinPi * radius)).Distinct();
}

public static class MenuPlacing
{
    /// <summary>Places a piece as the viewer sees it: right and down from the middle of its parent, and layers nearer.</summary>
    public static SceneObject Put(this SceneObject piece, float right, float down, int layer = 1) =>
        piece.At(-right, -down, layer);
}
