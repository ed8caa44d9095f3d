namespace Solvane.Content.Characters;

internal readonly record struct Facet(Knot A, Knot B, Knot C, Dye Dye);

/// <summary>
/// A piece of a character being modelled, out of grids of knots. Surfaces that meet at equal points are shaded as one,
/// unless they meet at a sharp angle.
/// </summary>
internal sealed class Sculpture(Figure figure)
{
    private const float NoArea = 1e-16f, Touching = 1e-4f;

    private readonly List<Facet> _facets = [];

    public Figure Figure => figure;
    public IReadOnlyList<Facet> Facets => _facets;

    /// <summary>Which bones move the knots that are added from now on.</summary>
    public Func<Vector3, BoneWeights> Binding { get; set; } = Bindings.Body;

    /// <summary>An open surface. Seen from outside, with its rows running upward, its columns run to the viewer's left.</summary>
    /// <param name="dye">For the cell after each row and column; none leaves a hole.</param>
    public void Sheet(int rows, int columns, Func<int, int, Knot> knot, Func<int, int, Dye?> dye) =>
        Grid(rows, columns, columns - 1, knot, dye);

    /// <summary>A sheet whose last column joins its first.</summary>
    public void Loft(int rows, int columns, Func<int, int, Knot> knot, Func<int, int, Dye?> dye) =>
        Grid(rows, columns, columns, knot, dye);

    /// <summary>Models the right side and adds its mirror image.</summary>
    public void BothSides(Action modelRightSide)
    {
        var first = _facets.Count;
        modelRightSide();
        foreach (var (a, b, c, dye) in _facets[first..]) _facets.Add(new Facet(Mirror(a), Mirror(c), Mirror(b), dye));
    }

    /// <summary>A tube through the points, such as a finger, a lock of hair or a cord. A radius of 0 closes an end.</summary>
    /// <param name="outward">For a flattened tube, the way that it is thin at each point.</param>
    public void Strand(
        Dye dye, int sides, IReadOnlyList<(Knot Centre, float Radius)> path,
        float flatness = 1, Func<Vector3, Vector3>? outward = null)
    {
        var last = path.Count - 1;
        var isRing = Vector3.Distance(path[0].Centre.Position, path[last].Centre.Position) < Touching;
        Loft(path.Count, sides, (row, column) =>
        {
            var (centre, radius) = path[row];
            var before = path[row > 0 ? row - 1 : isRing ? last - 1 : 0].Centre;
            var after = path[row < last ? row + 1 : isRing ? 1 : last].Centre;
            var along = (after.Position - before.Position).Normalized;
            var across = Vector3.Cross(along, outward?.Invoke(centre.Position) ?? Vector3.Right).Normalized;
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var offset = Vector3.Cross(across, along) * cos * flatness + across * sin;
            return centre with { Position = centre.Position + offset * radius };
        }, (_, _) => dye);
    }

    private static Knot Mirror(Knot knot) => knot with
    {
        Position = knot.Position with { X = -knot.Position.X },
        Weights = Bindings.Mirror(knot.Weights!.Value),
    };

    private void Grid(int rows, int columns, int cellsInRow, Func<int, int, Knot> knotAt, Func<int, int, Dye?> dyeAt)
    {
        var knots = new Knot[rows, columns];
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var knot = knotAt(row, column);
                knots[row, column] = knot with { Weights = knot.Weights ?? Binding(knot.Position) };
            }

        for (var row = 0; row < rows - 1; row++)
            for (var column = 0; column < cellsInRow; column++)
            {
                var next = (column + 1) % columns;
                if (dyeAt(row, column) is { } dye)
                    Quad(knots[row, column], knots[row, next], knots[row + 1, next], knots[row + 1, column], dye);
            }
    }

    private void Quad(Knot a, Knot b, Knot c, Knot d, Dye dye)
    {
        // Cut along the shorter diagonal, so that the two halves of a body are cut alike.
        if (Vector3.Distance(a.Position, c.Position) > Vector3.Distance(b.Position, d.Position)) (a, b, c, d) = (b, c, d, a);
        Triangle(a, b, c, dye);
        Triangle(a, c, d, dye);
    }

    private void Triangle(Knot a, Knot b, Knot c, Dye dye)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > NoArea)
            _facets.Add(new Facet(a, b, c, dye));
    }
}
