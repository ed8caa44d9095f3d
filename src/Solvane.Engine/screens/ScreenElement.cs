namespace Solvane.Engine.Screens;

/// <summary>A component of something on a canvas. Its coming and going has the canvas laid out again.</summary>
public abstract class ScreenElement : Component
{
    private LayoutRect? _layout;

    public LayoutRect Layout => _layout ??= Object.Layout;

    /// <summary>The outermost canvas above it; none while it is on no canvas.</summary>
    public Canvas? RootCanvas => Object.FindInParents<Canvas>()?.Root;

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => RootCanvas?.MarkChanged();

    /// <summary>Stores a value that sizes or places depend on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;

        stored = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        if (IsRunning) RootCanvas?.MarkChanged();
    }
}
