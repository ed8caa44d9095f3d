namespace Solvane.Engine.Screens;

public enum FieldContent { Line, Lines, WholeNumber, Decimal }

/// <summary>A text field. While it has the keyboard, nothing else sees keys.</summary>
public sealed partial class InputField : Control, IDragHandler
{
    private const double DoubleClickTime = 0.3;

    [SceneValue] private string _value = "";
    private double _lastPressTime = double.NegativeInfinity;

    /// <summary>Shows the text; its parent should be a mask.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Active while the field has the keyboard.</summary>
    public SceneObject? FocusMark { get; set; }

    public FieldContent Content { get; set; }

    /// <summary>The most characters that can be typed; zero sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter submits without giving up the keyboard, as in a chat.</summary>
    public bool KeepsFocus { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed; in a field of several lines, Ctrl and Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Every key that goes down while it has the keyboard, before the field acts on it.</summary>
    public Signal<Key> KeyPressed { get; } = new();

    public string Value
    {
        get => _value;
        set
        {
            Editor.Reset(value);
            Commit();
        }
    }

    public bool IsFocused => IsRunning && App.Screens.Focused == this;

    internal TextEditor Editor { get; } = new();
    internal double LastEditTime { get; private set; }

    public void Focus()
    {
        if (IsFocused || !CanBeUsed) return;

        App.Screens.Focused?.Unfocus();
        App.Screens.Focused = this;
        Editor.Reset(_value);
        Show();
    }

    public void Unfocus()
    {
        if (App.Screens.Focused != this) return;

        App.Screens.Focused = null;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var index = IndexUnder(pointer);
        Focus();
        if (Time.Now - _lastPressTime < DoubleClickTime && index == Editor.Caret) Editor.SelectAll();
        else Editor.MoveTo(index, selecting: false);

        _lastPressTime = Time.Now;
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        Editor.MoveTo(IndexUnder(pointer), selecting: true);
        Show();
    }

    protected override void OnCreate()
    {
        Editor.Reset(_value);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private int IndexUnder(PointerEvent pointer)
    {
        var rect = Label.Layout.Rect;
        var local = Label.Layout.ScreenToLocal(pointer.Position);
        return IndexAt(new Vector2(local.X - rect.X, rect.Max.Y - local.Y) + Label.Scroll);
    }

    private int IndexAt(Vector2 point) => TextCaret.IndexAt(Label.Block, point, _value.Length);

    private void Commit()
    {
        var hasChanged = _value != Editor.Value;
        _value = Editor.Value;
        if (IsCreated) Show();
        if (hasChanged) Changed.Raise(_value);
    }

    private void Show()
    {
        (Label.Value, Label.IsRich, Label.Wraps) = (_value, false, Content == FieldContent.Lines);
        Placeholder?.IsActive = _value.Length == 0;
        FocusMark?.IsActive = IsFocused;
        LastEditTime = Time.Now;
        Label.Scroll = IsFocused ? ScrollToCaret() : Vector2.Zero;
    }

    private Vector2 ScrollToCaret()
    {
        var room = Label.Layout.Size;
        var caret = TextCaret.PlaceOf(Label.Block, Editor.Caret);
        var furthest = Vector2.Max(Label.Block.Extent.Max + Vector2.UnitX * caret.Width - room, Vector2.Zero);
        var scroll = Vector2.Min(Vector2.Min(Label.Scroll, furthest), caret.Min);
        return Vector2.Max(Vector2.Max(scroll, caret.Max - room), Vector2.Zero);
    }
}
