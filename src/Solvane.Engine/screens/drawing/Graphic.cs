namespace Solvane.Engine.Screens;

/// <summary>Something that is painted in its object's rectangle, under the object's children.</summary>
public abstract class Graphic : ScreenElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits it, however transparent it is, or goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Set by a control: above zero lighter, below zero darker.</summary>
    internal float Highlight { get; set; }

    internal virtual float PreferredWidth() => 0;

    internal virtual float PreferredHeight(float width) => 0;

    /// <summary>Paints from (0, 0), the top left corner, to <paramref name="size"/>.</summary>
    internal abstract void Paint(Painter painter, Vector2 size);
}
