namespace Solvane.Engine.Screens;

/// <summary>Places the children of its object, and tells how large the object must be to hold them.</summary>
public abstract class LayoutGroup : ScreenElement
{
    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children sit as a whole, along the direction in which they follow each other.</summary>
    public Align Along { get; set => Change(ref field, value); }

    internal abstract float MeasureWidth(List<LayoutRect> children);

    internal abstract float MeasureHeight(List<LayoutRect> children, float width);

    internal abstract void Arrange(List<LayoutRect> children, Vector2 size);

    protected float GapsBetween(int count) => Spacing * Math.Max(count - 1, 0);
}

/// <summary>A row or a column.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>Where each child sits across the line. A child with a size of its own is not stretched.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;
}
