namespace Solvane.Content.Harrow;

/// <summary>The water round the island: pale over the shallows, and deep blue out to the horizon.</summary>
internal static class Sea
{
    private const float Horizon = 2500;

    /// <summary>The depths at which the foam has ended, and at which the bottom no longer shows.</summary>
    private const float FoamDepth = 0.9f, DarkDepth = 4.5f;

    private static readonly Material Water = new() { Name = "Sea", Shading = Shading.Water };

    public static Color ColorAt(float ground) => Color.Blend(Palette.Lagoon, Palette.Sea, (Island.SeaLevel - ground) / DarkDepth);

    public static Model Painted()
    {
        var heights = Island.Heights;
        var side = heights.GetLength(0);
        var (positions, colors, triangles) = (new Vector3[side * side], new Color[side * side], new List<int>());
        for (var column = 0; column < side; column++)
        {
            for (var row = 0; row < side; row++)
            {
                var (index, ground) = (column * side + row, heights[column, row]);
                var point = Island.PointOf(column, row);

                // The outermost ring of the grid is pulled out to the horizon.
                var isRim = column == 0 || row == 0 || column == side - 1 || row == side - 1;
                positions[index] = (isRim ? point.Normalized * Horizon : point).AtHeight(Island.SeaLevel);
                colors[index] = ColorAt(ground).WithAlpha(Maths.Clamp01((Island.SeaLevel - ground) / FoamDepth));
                if (column > 0 && row > 0 && IsWet(column, row))
                    triangles.AddRange(index - side - 1, index - side, index, index - side - 1, index, index - 1);
            }
        }

        Vector3[] normals = [.. positions.Select(_ => Vector3.Up)];
        var mesh = new Mesh
        {
            Name = "Sea", Positions = positions, Normals = normals, Colors = colors, Submeshes = [[.. triangles]],
        };
        return new Model(mesh, [Water]);

        bool IsWet(int column, int row) =>
            IsSubmerged(column, row) || IsSubmerged(column - 1, row)
            || IsSubmerged(column, row - 1) || IsSubmerged(column - 1, row - 1);

        bool IsSubmerged(int column, int row) => heights[column, row] < Island.SeaLevel;
    }
}
