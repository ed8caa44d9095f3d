namespace Solvane.Content;

public static partial class Widgets
{
    private const float NarrowestButton = 64;
    private const float CloseButtonSize = 32;

    public static Button Button(string text, Action? click = null, Sprite? icon = null) =>
        ColoredButton(text, Theme.Neutral, click, icon);

    /// <summary>The one thing that a screen is for.</summary>
    public static Button AccentButton(string text, Action? click = null, Sprite? icon = null) =>
        ColoredButton(text, Theme.Accent, click, icon);

    public static Button DangerButton(string text, Action? click = null, Sprite? icon = null) =>
        ColoredButton(text, Theme.Bad, click, icon);

    public static Button ColoredButton(string text, Color color, Action? click = null, Sprite? icon = null)
    {
        var label = Title(text).Tinted(InkOn(color)).Centered().Shrinking();

        // Dark letters on a light face look thinner than they are.
        if (label.Color == Theme.DarkInk) label.Bold();

        var face = icon is null ? Row(label) : Row(Icon(icon, tint: label.Color), label);
        face.Named(text).Along(Align.Center).Padded(Theme.Gap, 0).AtLeast(NarrowestButton, Theme.ControlHeight);
        return Clickable(Backed(face, color), click);
    }

    /// <summary>A round button with no words; the name is for finding it.</summary>
    public static Button IconButton(
        string name, Sprite icon, Action? click = null, float size = Theme.ControlHeight, Color? color = null)
    {
        var face = Box(color ?? Theme.Neutral, Theme.Round).Named(name).Sized(size);
        face.Object.AddChild(Icon(icon, size / 2, InkOn(face.Color)));
        return Clickable(face, click);
    }

    public static Button CloseButton(Action? click = null) =>
        IconButton("Close", Icons.Close, click, CloseButtonSize, Theme.Raised);

    /// <summary>Buttons that share the width of a panel equally.</summary>
    public static SceneObject Buttons(params SceneObject[] buttons) => Columns(buttons).Spaced(Theme.Unit);

    /// <summary>Makes a button of anything: a card, a row of a list, a tile.</summary>
    public static Button Clickable(SceneObject face, Action? click = null)
    {
        var background = face.Find<Image>() ?? face.Add(new Image { Color = Color.Clear, Radius = Theme.Radius });
        background.BlocksPointer = true;
        var button = face.Add(new Button { Target = background });
        if (click is not null) button.Clicked.Add(click);
        return button;
    }

    /// <summary>A label with an on-off switch at the end of its row.</summary>
    public static Toggle Switch(string text, Action<bool>? changed = null, bool isOn = false)
    {
        var (on, off) = (SwitchFace(Theme.Accent, Anchors.Right), SwitchFace(Theme.Neutral, Anchors.Left));
        var row = Backed(Row(Label(text).Grow(), on, off), Color.Clear).Named(text).AtLeast(0, 4 * Theme.Unit);
        return Wired(row.Add(new Toggle { OnMark = on, OffMark = off, IsOn = isOn, Target = row.Get<Image>() }), changed);
    }

    /// <summary>One of several options; put them together in <see cref="Choices"/>.</summary>
    public static Toggle Choice(string text, Action<bool>? changed = null, bool isOn = false)
    {
        var mark = Ring(Theme.Accent);
        var face = Backed(Row(Title(text).Shrinking(), mark), Theme.Raised).Named(text);
        face.Along(Align.Center).Padded(Theme.Gap, 0).AtLeast(0, Theme.ControlHeight);
        return Wired(face.Add(new Toggle { OnMark = mark, IsOn = isOn, Target = face.Get<Image>() }), changed);
    }

    public static SceneObject Choices(params SceneObject[] choices) => Buttons(choices).With(new ToggleGroup());

    private static SceneObject SwitchFace(Color color, Vector2 knobSide) =>
        Box(color, Theme.Round).Sized(44, 24)
            .Object.WithChildren(Box(Theme.Ink, Theme.Round).Sized(18).Dock(knobSide, margin: 3));

    private static Toggle Wired(Toggle toggle, Action<bool>? changed)
    {
        if (changed is not null) toggle.Changed.Add(changed);
        return toggle;
    }
}
