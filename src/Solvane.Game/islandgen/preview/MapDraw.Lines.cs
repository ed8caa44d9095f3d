/*
 * Draws the borders where water meets land or a river runs, either as one line object per straight
 * edge or as quads along the jagged paths. Both ways take their edges from Waterlines, which asks
 * WaterlineBetween for the kind and passes on only edges with two corners. The objects in
 * riverarray and the quads last until they are cleared, and ClearLines removes both sorts before
 * another island is built.
 */
using graphs;

// Coasts, lake shores and rivers, drawn over the cells.
public sealed partial class MapDraw
{
    /// <summary>
    /// Between the cells at z 0 and the camera at z -10, so that the lines lie in front of the
    /// cells.
    /// </summary>
    private const float LineDepth = -1;
    private const float NoisyShoreWidth = 0.5f;

    private QuadRenderer? _quads;

    /// <summary>Straight lines from corner to corner.</summary>
    public void renderEdges()
    {
        ClearLines();
        foreach (var (edge, kind) in Waterlines())
        {
            riverarray.Add(Object.AddChild(new SceneObject("riverLine", new LineRenderer
            {
                Points = [new Vector3(edge.v0!.point, LineDepth), new Vector3(edge.v1!.point, LineDepth)],
                Width = kind == "RIVER" ? edge.river : 1,
                Color = displayColors[kind],
            })));
        }
    }

    /// <summary>Lines that follow the jagged borders.</summary>
    public void renderNoisyEdges()
    {
        prepareLineMaterial().Clear();
        foreach (var (edge, kind) in Waterlines())
        {
            // drawQuadLine reaches this far to each side, so a river of 4 gives 2 and is drawn 4
            // across, while a shore is 1 across.
            var width = kind == "RIVER" ? MathF.Sqrt(edge.river) : NoisyShoreWidth;
            foreach (var (from, to) in Pieces(noisyEdges.path0[edge.index]).Concat(Pieces(Enumerable.Reverse(noisyEdges.path1[edge.index]))))
                drawQuadLine(from, to, width, displayColors[kind]);
        }
    }

    /// <param name="width">How far the quad reaches to each side.</param>
    public void drawQuadLine(Vector2 v1, Vector2 v2, float width, Color color)
    {
        var (from, to) = (new Vector3(v1, LineDepth), new Vector3(v2, LineDepth));
        // The direction turned by a right angle: from (0, 0) to (10, 0) with width 0.5 it is (0,
        // -0.5), and the four corners then run round the quad in order.
        var aside = new Vector3(v2.Y - v1.Y, v1.X - v2.X, 0).Normalized * width;
        prepareLineMaterial().Add(from - aside, from + aside, to + aside, to - aside, color);
    }

    /// <summary>Makes sure that there is something to draw quads with, and gives the list to add them to.</summary>
    public QuadList prepareLineMaterial()
    {
        mat ??= new Material { Shading = Shading.Unlit, IsTwoSided = true };
        _quads ??= Object.Add(new QuadRenderer { Material = mat });
        return _quads.Quads;
    }

    /// <summary>
    /// The order of the tests matters: an ocean cell beside a lake is a coast, although both are
    /// water. Swapping p and r gives the same answer, so an edge met from both of its cells keeps
    /// one kind.
    /// </summary>
    private static string? WaterlineBetween(Center p, Center r, Edge edge)
    {
        if (p.ocean != r.ocean) return "COAST";
        if (p.water != r.water && p.biome != "ICE" && r.biome != "ICE") return "LAKESHORE";

        return p.water || r.water || edge.river == 0 ? null : "RIVER";
    }

    private IEnumerable<(Edge Edge, string Kind)> Waterlines() =>
        from cell in map.centers
        from neighbour in cell.neighbors
        let edge = map.lookupEdgeFromCenter(cell, neighbour)
        let kind = WaterlineBetween(cell, neighbour, edge)
        where kind is not null && edge.HasBothCorners
        select (edge, kind);

    private void ClearLines()
    {
        foreach (var line in riverarray) line.Destroy();
        riverarray = [];
        _quads?.Quads.Clear();
    }
}
