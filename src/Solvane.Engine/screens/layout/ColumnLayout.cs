/*
 * Measures and places a column's children. Arrange goes through them twice: first to find the
 * height left after gaps and children that do not grow, then to place each one and move down.
 * Measuring and arranging both take widths from WidthOf, so a height is always asked for at the
 * width the child will get.
 */
namespace Solvane.Engine.Screens;

/// <summary>Stacks children from the top down.</summary>
public sealed class ColumnLayout : LineLayout
{
    internal override float MeasureWidth(List<LayoutRect> children)
    {
        var widest = 0f;
        foreach (var child in children) widest = MathF.Max(widest, child.PreferredWidth());
        return widest + Padding.Total.X;
    }

    internal override float MeasureHeight(List<LayoutRect> children, float width)
    {
        var height = Padding.Total.Y + GapsBetween(children.Count);
        foreach (var child in children) height += child.PreferredHeight(WidthOf(child, width - Padding.Total.X));
        return height;
    }

    internal override void Arrange(List<LayoutRect> children, Vector2 size)
    {
        var room = size - Padding.Total;
        var (spare, shares) = (room.Y - GapsBetween(children.Count), 0f);
        foreach (var child in children)
        {
            shares += child.Grow;
            if (child.Grow == 0) spare -= child.PreferredHeight(WidthOf(child, room.X));
        }

        // Growing children use up the spare height, so Along matters only when none grows.
        var y = Padding.Top + (shares > 0 ? 0 : Along.Offset(spare));
        foreach (var child in children)
        {
            var width = WidthOf(child, room.X);
            // With 60 spare, children that grow by 1 and 2 get 20 and 40. If the others already
            // overflow, growing ones get zero, not a negative height.
            var height = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / shares : child.PreferredHeight(width);
            var across = Across == Align.Stretch ? Align.Center : Across;
            Layout.Place(child, new Vector2(Padding.Left + across.Offset(room.X - width), y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    private float WidthOf(LayoutRect child, float room)
    {
        if (child.HasOwnWidth) return child.PreferredWidth();
        return Across == Align.Stretch ? room : MathF.Min(child.PreferredWidth(), room);
    }
}
