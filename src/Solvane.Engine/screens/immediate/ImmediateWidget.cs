/*
 * Builds the scene object for one immediate-mode call and carries player input back to it. The
 * constructor builds by kind: areas and rows get only a layout, the others a background, a text
 * and, where needed, a button or an input field. Events store a click or typed text between
 * frames, and ImmediateDrawing collects it through TakeClick or TakeTyped when the call is
 * repeated.
 */
namespace Solvane.Engine.Screens;

internal enum WidgetKind { Area, Row, Label, Button, TextField, TextArea }

/// <summary>The ordinary screen objects behind one immediate-mode call, kept for as long as the call is repeated.</summary>
internal sealed class ImmediateWidget
{
    private const float Gap = 4;
    private const float Radius = 6;
    private static readonly Insets Padding = new(sides: 8, topAndBottom: 4);

    private readonly Image _background = new() { Radius = Radius };
    private readonly Text _text = new() { HasShadow = true };
    private bool _wasClicked;
    private string? _typed;

    public ImmediateWidget(WidgetKind kind, SceneObject parent)
    {
        Kind = kind;
        Object = new SceneObject(kind.ToString());
        switch (kind)
        {
            case WidgetKind.Area: Object.Add(new ColumnLayout { Spacing = Gap, Across = Align.Start }); break;
            case WidgetKind.Row: Object.Add(new RowLayout { Spacing = Gap }); break;
            default: BuildLeaf(); break;
        }

        parent.AddChild(Object);
    }

    public WidgetKind Kind { get; }
    public SceneObject Object { get; }
    public InputField? Field { get; private set; }

    /// <summary>
    /// Called for leaves only, in each frame. A background with no alpha, as labels have by
    /// default, does not block the pointer.
    /// </summary>
    public void Show(string text, ImmediateStyle style)
    {
        (_background.Color, _background.BlocksPointer) = (style.Background, style.Background.A > 0);
        (_text.Size, _text.Horizontal, _text.Layout.Grow) = (style.FontSize, style.Align, 1);
        // An axis of zero counts as no size of its own, so the layout fits it to the text and
        // padding.
        Object.Layout.SizeDelta = style.Size;
        if (Field is null) _text.Value = text;
        else if (Field.Value != text) Field.Value = text;
    }

    /// <summary>
    /// Reading clears the flag, so a click is reported once, and several clicks between two reads
    /// count as one.
    /// </summary>
    public bool TakeClick()
    {
        (var wasClicked, _wasClicked) = (_wasClicked, false);
        return wasClicked;
    }

    /// <summary>The text that the player has left in the field since the last frame, if they changed it.</summary>
    public string? TakeTyped()
    {
        (var typed, _typed) = (_typed, null);
        return typed;
    }

    private void BuildLeaf()
    {
        Object.With(_background, new Mask(), new RowLayout { Padding = Padding }).AddChild(new SceneObject("Text", _text));
        // The handler only sets a flag, as the click may come outside the drawing call that has to
        // return it.
        if (Kind == WidgetKind.Button) Object.Add(new Button { Target = _background }).Clicked.Add(() => _wasClicked = true);
        if (Kind is not (WidgetKind.TextField or WidgetKind.TextArea)) return;

        var hasLines = Kind == WidgetKind.TextArea;
        Field = Object.Add(new InputField { Label = _text, Content = hasLines ? FieldContent.Lines : FieldContent.Line });
        // A change without focus is not the player's, so it leaves null and Edit keeps the
        // caller's text.
        Field.Changed.Add(text => _typed = Field.IsFocused ? text : null);
        _text.Object.Add(new TextCaret { Field = Field });
        _text.Vertical = hasLines ? Align.Start : Align.Center;
    }
}
