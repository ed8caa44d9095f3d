/*
 * Gives each child of a row its width, then its height and place. Divide is the one source of
 * widths: measuring the height and arranging both ask it, so for the same row width they agree.
 * Spare room goes to the children with a Grow above 0. If the room falls short, those with neither
 * a Grow nor a width of their own shrink by one common factor.
 */
namespace Solvane.Engine.Screens;

/// <summary>Lines children up from left to right. When room is short, those without a width of their own give way.</summary>
public sealed class RowLayout : LineLayout
{
    internal override float MeasureWidth(List<LayoutRect> children)
    {
        var (width, shares, widestShare) = (Padding.Total.X + GapsBetween(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            shares += child.Grow;
            // The neediest child sets the width of a share, so that at the measured width none
            // gets less than it prefers. With Grow 1 and 2 preferring 50 and 60, a share is
            // max(50, 30) = 50, and the 3 shares take 150.
            if (child.Grow > 0) widestShare = MathF.Max(widestShare, child.PreferredWidth() / child.Grow);
            else width += child.PreferredWidth();
        }

        return width + shares * widestShare;
    }

    internal override float MeasureHeight(List<LayoutRect> children, float width)
    {
        var division = Divide(children, width);
        var tallest = 0f;
        foreach (var child in children) tallest = MathF.Max(tallest, child.PreferredHeight(division.WidthOf(child)));
        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(List<LayoutRect> children, Vector2 size)
    {
        var division = Divide(children, size.X);
        var room = size.Y - Padding.Total.Y;
        var x = Padding.Left + Along.Offset(division.Unused);
        foreach (var child in children)
        {
            var width = division.WidthOf(child);
            var height = Across == Align.Stretch && !child.HasOwnHeight ? room : child.PreferredHeight(width);
            Layout.Place(child, new Vector2(x, Padding.Top + Across.Offset(room - height)), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private Division Divide(List<LayoutRect> children, float width)
    {
        var (spare, shares, yielding) = (width - Padding.Total.X - GapsBetween(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            shares += child.Grow;
            if (child.Grow > 0) continue;

            spare -= child.PreferredWidth();
            if (!child.HasOwnWidth) yielding += child.PreferredWidth();
        }

        // Growing children get nothing here. With spare at -30 and yielding at 120, Squeeze is
        // 0.75; it stops at 0, and beyond that the row overflows.
        if (spare < 0) return new Division(Share: 0, Squeeze: yielding > 0 ? MathF.Max(1 + spare / yielding, 0) : 1, Unused: 0);
        return shares > 0 ? new Division(spare / shares, Squeeze: 1, Unused: 0) : new Division(Share: 0, Squeeze: 1, spare);
    }

    private readonly record struct Division(float Share, float Squeeze, float Unused)
    {
        public float WidthOf(LayoutRect child) =>
            child.Grow > 0 ? child.Grow * Share : child.PreferredWidth() * (child.HasOwnWidth ? 1 : Squeeze);
    }
}
