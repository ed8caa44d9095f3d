namespace Solvane.Content.Harrow;

/// <summary>The lie of the land: a level shelf for the town, a beach, a rocky coast, and hills on three sides.</summary>
public static class Island
{
    public const float SeaLevel = -1.5f;
    public const float LawnLevel = -0.02f;

    /// <summary>The land is sampled on a grid of this spacing, with which the town's slabs line up.</summary>
    public const float Cell = 4;

    private const float TopOfBeach = -48;
    private const float RockSlope = 0.4f;
    private const float SeaBed = -6;

    /// <summary>The part of the map that the grid covers.</summary>
    public static readonly Rect Extent = Paving.Area(-160, -140, 160, 180);

    private static readonly Rect Shelf = Paving.Area(-90, -120, 94, 66);

    private static readonly Vector2[] Coast = Outlines.From(
    [
        (-20, -77), (-40, -73), (-58, -72), (-76, -75), (-92, -84), (-106, -92), (-121, -76), (-118, -45), (-131, -15),
        (-124, 20), (-138, 55), (-120, 96), (-86, 126), (-40, 146), (10, 154), (62, 142), (104, 116), (133, 78),
        (127, 40), (139, 5), (129, -30), (127, -64), (113, -86), (99, -78), (94, -66), (88, -58), (-20, -58),
    ]);

    private static readonly (Vector2 Top, float Height, float Radius)[] Hills =
    [
        (new(-30, 112), 30, 42), (new(42, 108), 21, 38), (new(-96, 78), 14, 28), (new(102, 76), 13, 26), (new(-110, -8), 7, 26),
        (new(116, 2), 9, 26), (new(-105, -68), 8, 16), (new(111, -60), 8, 17),
    ];

    private static readonly Lazy<float[,]> Samples = new(Survey);

    /// <summary>By column and row, from the south-west corner of the extent.</summary>
    public static float[,] Heights => Samples.Value;

    public static Vector2 PointOf(int column, int row) => Extent.Min + new Vector2(column, row) * Cell;

    /// <summary>On the grid's triangles, whose diagonals run to the north-east.</summary>
    public static float HeightAt(Vector2 point)
    {
        if (!Extent.Contains(point)) return SeaBed;

        var inCells = (point - Extent.Min) / Cell;
        var (column, row) = ((int)inCells.X, (int)inCells.Y);
        var (east, north) = (inCells.X - column, inCells.Y - row);
        var (near, far) = (Heights[column, row], Heights[column + 1, row + 1]);
        var between = east > north ? Heights[column + 1, row] : Heights[column, row + 1];
        return near + (between - near) * MathF.Max(east, north) + (far - between) * MathF.Min(east, north);
    }

    /// <summary>1 on the beach, fading to 0 round it.</summary>
    public static float Sandiness(Vector2 point) =>
        Maths.InverseBlend(-98, -89, point.X) * Maths.InverseBlend(-20, -24, point.X) * Maths.InverseBlend(-44, -48, point.Y);

    /// <summary>How far a point is from the waterline; negative at sea.</summary>
    public static float Inland(Vector2 point) => Outlines.DepthInside(Coast, point);

    /// <summary>Gentle waves of about the given length, from -1 to 1.</summary>
    public static float Undulation(Vector2 point, float length)
    {
        var (x, z) = (point.X / length * MathF.Tau, point.Y / length * MathF.Tau);
        return (MathF.Sin(x + 1.7f * MathF.Sin(z * 0.6f)) + MathF.Sin(z * 1.1f + 1.3f * MathF.Sin(x * 0.7f + 2))) / 2;
    }

    private static float[,] Survey()
    {
        var side = (int)(Extent.Width / Cell) + 1;
        var heights = new float[side, side];
        for (var column = 0; column < side; column++)
            for (var row = 0; row < side; row++)
                heights[column, row] = Shape(PointOf(column, row));

        return heights;
    }

    // The beach is a bay, which falls evenly from the promenade to the water, and ever faster beyond.
    private static float BeachHeight(Vector2 point)
    {
        var fromMiddle = MathF.Min(MathF.Abs(point.X + 55) / 37, 0.95f);
        var waterline = -72 - 12 * fromMiddle * fromMiddle;
        var down = (TopOfBeach - point.Y) / (TopOfBeach - waterline);
        var beyond = MathF.Max(down - 1.2f, 0);
        return Math.Clamp(LawnLevel + (SeaLevel - LawnLevel) * down - 3 * beyond * beyond, SeaBed, LawnLevel);
    }

    private static float Shape(Vector2 point)
    {
        var inland = Inland(point);
        var rocks = Math.Clamp(SeaLevel + inland * RockSlope, SeaBed, LawnLevel);
        var shore = Maths.Blend(rocks, BeachHeight(point), Sandiness(point));
        var wildness = Maths.InverseBlend(0, 36, Vector2.Distance(point, Vector2.Clamp(point, Shelf.Min, Shelf.Max)));
        if (wildness == 0 || inland <= 0) return shore;

        var rise = 2 + Undulation(point, 31) * 1.3f + Undulation(point, 11) * 0.6f;
        foreach (var (top, height, radius) in Hills)
            rise += height * MathF.Exp(-Vector2.DistanceSquared(point, top) / (radius * radius));

        return shore + rise * MathF.Sin(wildness * MathF.PI / 2) * Maths.InverseBlend(0, 9, inland);
    }
}
