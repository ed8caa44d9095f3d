/*
 * Lays children out in cells of one size, whatever size they would prefer. ColumnsIn decides the
 * column count for both MeasureHeight and Arrange, so the height asked for matches the rows that
 * are placed.
 */
namespace Solvane.Engine.Screens;

/// <summary>Fills rows of equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(80);

    /// <summary>With zero, as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// Without a fixed column count it asks for room for all children in one row.
    /// </summary>
    internal override float MeasureWidth(List<LayoutRect> children) =>
        Padding.Total.X + Length(Columns > 0 ? Columns : children.Count, CellSize.X);

    internal override float MeasureHeight(List<LayoutRect> children, float width) =>
        Padding.Total.Y + Length((int)MathF.Ceiling(children.Count / (float)ColumnsIn(width)), CellSize.Y);

    internal override void Arrange(List<LayoutRect> children, Vector2 size)
    {
        var columns = ColumnsIn(size.X);
        var origin = Padding.TopLeft + Vector2.UnitX * Along.Offset(size.X - Padding.Total.X - Length(columns, CellSize.X));
        var pitch = CellSize + new Vector2(Spacing);
        for (var i = 0; i < children.Count; i++)
            Layout.Place(children[i], origin + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }

    private float Length(int cells, float cellLength) => cells * cellLength + GapsBetween(cells);

    private int ColumnsIn(float width)
    {
        const float roundingSlack = 0.01f;
        if (Columns > 0) return Columns;
        // The last column needs no gap after it, so one spacing is added to the width: with cells
        // of 80 and gaps of 10, 260 holds three columns and 250 two. At least one is returned, as
        // callers divide by it.
        return Math.Max(1, (int)((width - Padding.Total.X + Spacing + roundingSlack) / (CellSize.X + Spacing)));
    }
}
