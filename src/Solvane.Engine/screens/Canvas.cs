namespace Solvane.Engine.Screens;

/// <summary>
/// The root of a screen. It covers the window, and is scaled so that <see cref="SmallestSize"/> always fits. The world
/// position of anything on it is its place in the window, in pixels. A canvas inside another is just a part of that one.
/// </summary>
public sealed class Canvas : ScreenElement
{
    private bool _hasChanged = true;
    private bool _isLayingOut;
    private Vector2 _windowSize;

    /// <summary>The size in canvas units that is there in a window of any shape. With zero, a unit is a pixel.</summary>
    public Vector2 SmallestSize { get; set => Change(ref field, value); } = new(960, 720);

    /// <summary>Higher ones are drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    public Canvas Root => Object.Parent?.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>How often it has been laid out.</summary>
    public int LayoutCount { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Root == this && !App.Options.IsDedicatedServer) App.Screens.Add(this);
    }

    protected override void OnDisable() => App.Find<ScreenSystem>()?.Remove(this);

    internal void MarkChanged() => _hasChanged = true;

    internal void LayOutIfNeeded()
    {
        if (_isLayingOut || !IsRunning || App.Options.IsDedicatedServer) return;

        var window = App.Display.Size;
        if (!_hasChanged && window == _windowSize)
        {
            // The window stays where it is when the canvas's parent walks about.
            if (Transform.Parent is not null) CoverWindow();
            return;
        }

        _isLayingOut = true;
        try
        {
            LayOut(window);
        }
        finally
        {
            (_isLayingOut, _hasChanged) = (false, false);
        }
    }

    private void LayOut(Vector2 window)
    {
        _windowSize = window;
        Scale = SmallestSize == Vector2.Zero ? 1 : MathF.Min(window.X / SmallestSize.X, window.Y / SmallestSize.Y);
        LayoutCount++;
        CoverWindow();
        Layout.Gather();
        Layout.Arrange(window / Scale);
    }

    private void CoverWindow()
    {
        Transform.SetPose(new Vector3(_windowSize * Layout.Pivot, 0), Quaternion.Identity);
        Transform.LocalScale = new Vector3(Scale) / (Transform.Parent?.Scale ?? Vector3.One);
    }
}
