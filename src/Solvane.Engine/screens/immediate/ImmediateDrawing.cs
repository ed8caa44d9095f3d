namespace Solvane.Engine.Screens;

/// <summary>
/// The calls of an <see cref="ImmediatePanel"/>. Widgets go down an area, or along a row, in the order of the calls.
/// </summary>
public sealed class ImmediateDrawing
{
    private const int AboveTheGame = 2000;

    private readonly SceneObject _canvas;
    private readonly List<ImmediateWidget> _widgets = [];
    private SceneObject _container;
    private int _drawn;

    internal ImmediateDrawing(SceneObject owner)
    {
        var canvas = new Canvas { SmallestSize = Vector2.Zero, SortingOrder = AboveTheGame };
        _container = _canvas = owner.AddChild(new SceneObject("Immediate", canvas));
    }

    /// <summary>The corner is in pixels from the top left of the window, as the widgets go down from there.</summary>
    public void BeginArea(Vector2 corner, Vector2 size)
    {
        _container = Next(WidgetKind.Area).Object;
        var layout = _container.Layout;
        layout.Pin(Vector2.UnitY);
        (layout.SizeDelta, layout.AnchoredPosition) = (size, corner with { Y = -corner.Y });
    }

    public void EndArea() => _container = _canvas;

    public void BeginRow() => _container = Next(WidgetKind.Row).Object;

    public void EndRow() => _container = _container.Parent!;

    public void Label(string text, ImmediateStyle? style = null) =>
        Next(WidgetKind.Label).Show(text, style ?? ImmediateStyle.Label);

    public void Box(string text, ImmediateStyle? style = null) => Label(text, style ?? ImmediateStyle.Box);

    /// <summary>True in the frame in which it was clicked.</summary>
    public bool Button(string text, ImmediateStyle? style = null)
    {
        var button = Next(WidgetKind.Button);
        button.Show(text, style ?? ImmediateStyle.Button);
        return button.TakeClick();
    }

    /// <summary>Returns the text as the player has edited it.</summary>
    public string TextField(string text, ImmediateStyle? style = null) => Edit(WidgetKind.TextField, text, style);

    /// <inheritdoc cref="TextField"/>
    public string TextArea(string text, ImmediateStyle? style = null) => Edit(WidgetKind.TextArea, text, style);

    internal void Begin() => (_drawn, _container) = (0, _canvas);

    internal void End() => DropUndrawn();

    internal void Destroy() => _canvas.Destroy();

    private string Edit(WidgetKind kind, string text, ImmediateStyle? style)
    {
        var field = Next(kind);
        text = field.TakeTyped() ?? text;
        field.Show(text, style ?? ImmediateStyle.TextField);
        return text;
    }

    /// <summary>The widget that this call drew in the last frame. From the first call that differs, all are new.</summary>
    private ImmediateWidget Next(WidgetKind kind)
    {
        if (_drawn < _widgets.Count && (_widgets[_drawn].Kind != kind || _widgets[_drawn].Object.Parent != _container))
            DropUndrawn();
        if (_drawn == _widgets.Count) _widgets.Add(new ImmediateWidget(kind, _container));
        return _widgets[_drawn++];
    }

    private void DropUndrawn()
    {
        for (var i = _drawn; i < _widgets.Count; i++) _widgets[i].Object.Destroy();
        _widgets.RemoveRange(_drawn, _widgets.Count - _drawn);
    }
}
