/*
 * Makes two meshes from the island's height grid, both through Triangles, which leaves out cells
 * that slabs cover. Painted colours each triangle by height, steepness and place, and drops those
 * that the sea hides. Bare keeps only positions, within a smaller area. Both need the town's slabs
 * to be in the plan first, or land appears under them.
 */
namespace Solvane.Content.Harrow;

/// <summary>The island's surface as triangles: painted for the eye, and bare for the feet.</summary>
internal static class Land
{
    /// <summary>The sea is opaque, so what lies deeper than this is never seen.</summary>
    private const float Unseen = Island.SeaLevel - 0.1f;

    private static readonly Rect WithinReach = Paving.Area(-104, -92, 108, 76);

    public static Model Painted()
    {
        var draft = new MeshDraft();
        // The fixed seed gives the same facets on each run.
        var dice = new RandomSource(seed: 1);
        foreach (var points in Triangles(Island.Extent).Where(points => points.Any(point => point.Y > Unseen)))
        {
            var normal = Outlines.NormalOf(points);
            var facet = 1 + dice.Range(-1f, 1f) * (normal.Y > 0.99f ? 0.012f : 0.04f);
            // Each triangle has its own corners with one shared normal, which keeps the facets
            // flat.
            draft.Add([.. points.Select(point => new Corner(point, normal, ColorAt(point, normal).Shade(facet)))], Finish.Matte);
        }

        return draft.Finish("Land");
    }

    public static Mesh Bare()
    {
        Vector3[] points = [.. Triangles(WithinReach).SelectMany(points => points)];
        return new Mesh
        {
            Name = "Ground", Positions = points, Normals = [], Submeshes = [[.. Enumerable.Range(0, points.Length)]],
        };
    }

    private static IEnumerable<Vector3[]> Triangles(Rect area)
    {
        var heights = Island.Heights;
        for (var column = 0; column + 1 < heights.GetLength(0); column++)
        {
            for (var row = 0; row + 1 < heights.GetLength(1); row++)
            {
                var corner = Island.PointOf(column, row);
                // Only the south-west corner is tested, so a cell may reach past the area by up to
                // its own size.
                if (!area.Contains(corner) || IsUnderSlabs(corner)) continue;

                // The cut from south-west to north-east must match Island.HeightAt, or things set
                // on the ground would float or sink.
                yield return [Point(column, row), Point(column, row + 1), Point(column + 1, row + 1)];
                yield return [Point(column, row), Point(column + 1, row + 1), Point(column + 1, row)];
            }
        }

        Vector3 Point(int column, int row) => Island.PointOf(column, row).AtHeight(heights[column, row]);
    }

    /// <summary>
    /// Probes 0.1 inside each corner keep clear of edges shared with the next cell. Different slabs
    /// may cover different corners.
    /// </summary>
    private static bool IsUnderSlabs(Vector2 cell)
    {
        const float Near = 0.1f, Far = Island.Cell - Near;
        return IsCovered(Near, Near) && IsCovered(Near, Far) && IsCovered(Far, Near) && IsCovered(Far, Far);

        bool IsCovered(float east, float north) => StHarrow.Plan.SlabAt(cell + new Vector2(east, north)) is not null;
    }

    private static Color ColorAt(Vector3 point, Vector3 normal)
    {
        var lushness = 0.5f + Island.Undulation(point.XZ, 43) * 0.35f + Island.Undulation(point.XZ, 13) * 0.2f;
        var grass = Color.Blend(Color.Blend(Palette.Grass, Palette.Butter, 0.16f),
            Color.Blend(Palette.Grass, Palette.Leaf, 0.6f), lushness);
        // Steep or low ground turns to rock, whichever is stronger.
        var rockiness = MathF.Max(Maths.InverseBlend(0.8f, 0.7f, normal.Y), Maths.InverseBlend(-0.1f, -0.8f, point.Y));
        var sand = Palette.Sand.Shade(Maths.Blend(0.8f, 0.97f + lushness * 0.04f, (point.Y - Island.SeaLevel) / 0.35f));
        // Sand goes on last, since a beach is low enough to count as rock.
        return Color.Blend(Color.Blend(grass, Palette.Rock, rockiness), sand, Island.Sandiness(point.XZ));
    }
}
