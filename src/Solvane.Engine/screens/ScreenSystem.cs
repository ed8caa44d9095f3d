using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>An app's canvases: lays them out, paints them, and hands them the pointer and the keyboard.</summary>
public sealed class ScreenSystem : IDisposable
{
    private readonly App _app = App.Current;
    private readonly InputState _input;
    private readonly PointerRouter _pointers;
    private readonly List<Canvas> _canvases = [];
    private readonly List<OpenScreen> _open = [];
    private Painter? _painter;

    public ScreenSystem()
    {
        // First, so that the input of a frame has been read when the screens take their turn.
        _input = _app.Input;
        _pointers = new PointerRouter(this, _input);
        _app.Frame.Add(FramePhase.Input, HandleInput);
        _app.Frame.Add(FramePhase.Layout, LayOut);
    }

    /// <summary>Esc was pressed with no screen open.</summary>
    public Signal EscapePressed { get; } = new();

    /// <summary>Frees a locked pointer for as long as it is held.</summary>
    public Key PointerKey
    {
        get => _input.PointerKey;
        set => _input.PointerKey = value;
    }

    /// <summary>The running root canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public bool IsAnyScreenOpen => _open.Count > 0;

    /// <summary>The mouse is over something on a canvas, so a click is not meant for the world behind it.</summary>
    public bool IsMouseOverScreen => _pointers.IsMouseOverSomething;

    /// <summary>The text field that has the keyboard.</summary>
    public InputField? Focused
    {
        get;
        internal set
        {
            field = value;
            _input.IsTyping = value is not null;
        }
    }

    /// <summary>Paints every canvas on a surface of the display's size.</summary>
    public void Paint(SKCanvas surface)
    {
        LayOut();
        _painter ??= new Painter();
        _painter.Begin(surface, _app.Display.Size);
        foreach (var canvas in _canvases) _painter.PaintTree(canvas.Layout);
    }

    /// <summary>The screens as they look now, over a plain colour. It needs no window.</summary>
    public Texture Snapshot(Color background) => Texture.Paint(_app.Display.Width, _app.Display.Height, surface =>
    {
        surface.Clear(Painter.ToSkia(background));
        Paint(surface);
    });

    /// <summary>The topmost object under a point of the window.</summary>
    public SceneObject? HitAt(Vector2 point) => HitTest(point, all: null);

    /// <summary>Every object under a point of the window, topmost first.</summary>
    public List<SceneObject> AllHitsAt(Vector2 point)
    {
        var hits = new List<SceneObject>();
        HitTest(point, hits);
        return hits;
    }

    /// <summary>Brings every canvas up to date now, rather than before the frame is drawn.</summary>
    public void LayOut()
    {
        SortCanvases();
        for (var i = 0; i < _canvases.Count; i++) _canvases[i].LayOutIfNeeded();
    }

    public void Dispose() => _painter?.Dispose();

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Opened(OpenScreen screen)
    {
        _open.Add(screen);
        UpdatePointerFreedom();
    }

    internal void Closed(OpenScreen screen)
    {
        _open.Remove(screen);
        UpdatePointerFreedom();
    }

    private void UpdatePointerFreedom() => _input.AreScreensOpen = IsAnyScreenOpen;

    private void HandleInput()
    {
        _pointers.Update();
        foreach (var keystroke in _input.Keystrokes) Focused?.Take(keystroke);

        if (!_input.WasPressed(Key.Escape)) return;

        (_open is [.., var top] ? top.CloseRequested : EscapePressed).Raise();
    }

    private SceneObject? HitTest(Vector2 point, List<SceneObject>? all)
    {
        LayOut();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (HitTesting.Search(_canvases[i].Layout, point, all) is { } hit) return hit;

        return null;
    }

    // An insertion sort keeps equals in order, and costs next to nothing when the order has not changed.
    private void SortCanvases()
    {
        for (var sorted = 1; sorted < _canvases.Count; sorted++)
            for (var i = sorted; i > 0 && _canvases[i].SortingOrder < _canvases[i - 1].SortingOrder; i--)
                (_canvases[i], _canvases[i - 1]) = (_canvases[i - 1], _canvases[i]);
    }
}

public static class AppScreens
{
    extension(App app)
    {
        public ScreenSystem Screens => app.System<ScreenSystem>();
    }

    extension(SceneObject owner)
    {
        /// <summary>The object's layout rectangle, which it is given if it has none.</summary>
        public LayoutRect Layout => owner.Find<LayoutRect>() ?? owner.Add<LayoutRect>();
    }
}
