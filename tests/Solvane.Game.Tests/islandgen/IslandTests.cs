/*
 * Generates islands and checks the rules their graph of cells, corners and edges must keep. Build
 * makes a map in two stages, newIsland and then go, and most tests start from its result. The
 * large theory runs each island shape with each point layout, while the others look at rivers,
 * recalculation, roads and unknown names.
 */
using graphs;

namespace Solvane.Game.Tests;

public sealed class IslandTests : Sandbox
{
    private const int Side = 720;

    public static TheoryData<string, string> Kinds
    {
        get
        {
            var kinds = new TheoryData<string, string>();
            foreach (var shape in Map.IslandTypes)
                foreach (var layout in Map.PointTypes) kinds.Add(shape, layout);

            return kinds;
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Every_island_is_sound(string shape, string layout)
    {
        var colors = new MapDraw().displayColors;
        // Index supplies the position in the list as the seed, so the repeated 200 gives two
        // different islands, with seeds 7 and 8. The counts begin at 0, 1 and 2, where there is
        // hardly any graph to build.
        foreach (var (seed, points) in new[] { 0, 1, 2, 9, 30, 50, 196, 200, 200, 333, 500, 2000 }.Index())
        {
            var map = Build(shape, layout, points, seed);

            Assert.All(map.centers, cell =>
            {
                Assert.True(cell is { elevation: >= 0 and <= 1, moisture: >= 0 and <= 1 } && colors.ContainsKey(cell.biome));
                // Neighbourhood must run both ways, or a walk from cell to cell could enter a cell
                // and not get back.
                Assert.True(cell.neighbors.TrueForAll(neighbour => neighbour.neighbors.Contains(cell)));
                Assert.True(cell.ocean || cell.corners.Count == cell.borders.Count, "An inland cell is a closed ring.");
            });
            Assert.All(map.corners, corner =>
            {
                Assert.True(corner is { elevation: >= 0 and <= 1, moisture: >= 0 and <= 1 } && float.IsFinite(corner.point.X));
                // Each corner needs a downslope that is not higher than itself, since rivers
                // follow it, and a corner on the map's border must lie in the ocean.
                Assert.True(corner.downslope!.elevation <= corner.elevation && (!corner.border || corner.ocean));
            });
            // A river may flow in either direction along an edge, but one end must be the other's
            // downslope.
            Assert.All(map.edges.Where(edge => edge.river > 0), edge =>
                Assert.True(edge.v0!.downslope == edge.v1 || edge.v1!.downslope == edge.v0));
        }
    }

    /// <summary>
    /// The two corners name each other as downslope, so a river that simply followed it would go to
    /// and fro. It must stop after marking the edge once.
    /// </summary>
    [Fact]
    public void A_river_ends_between_two_corners_of_one_height()
    {
        var (first, second) = (new Corner { elevation = 0.5f }, new Corner { elevation = 0.5f });
        var edge = new Edge { v0 = first, v1 = second };
        (first.downslope, second.downslope, first.protrudes, second.protrudes) = (second, first, [edge], [edge]);

        new Map(size: 2) { corners = [first, second] }.createRivers();

        Assert.Equal(1, edge.river);
    }

    [Fact]
    public void Working_an_island_out_again_keeps_its_rivers_and_heights()
    {
        var map = Build("Radial", "Relaxed", 500);
        var before = map.corners.ConvertAll(corner => (corner.river, corner.elevation));
        map.recalcGraph(recalcRivers: false);

        // The comparison below would say nothing about rivers if the island had none.
        Assert.Contains(before, corner => corner.river > 0);
        Assert.Equal(before, map.corners.ConvertAll(corner => (corner.river, corner.elevation)));
    }

    [Fact]
    public void Roads_follow_contours_or_reach_all_the_land_without_a_loop()
    {
        var map = Build("Square", "Relaxed", 400);
        var (contours, tree) = (new Roads(), new RoadsSpanningTree());
        contours.createRoads(map);
        tree.createRoads(map);

        Assert.Equal([1, 2, 3], contours.road.Values.Distinct().Order());
        // A tree over n cells has n - 1 roads. Each road is listed under both of its ends, hence
        // the halving: 10 land cells give 9 roads and 18 entries.
        Assert.Equal(map.centers.Count(cell => !cell.water) - 1, tree.roadConnections.Values.Sum(edges => edges.Count) / 2);
    }

    [Theory]
    [InlineData("Hex", "Relaxed", "island shape"), InlineData("Perlin", "Round", "point layout")]
    public void An_unknown_name_is_a_clear_error(string shape, string layout, string what) =>
        Assert.Contains(what, Assert.Throws<ArgumentException>(() => Build(shape, layout, 10)).Message);

    /// <summary>
    /// The order matters: newIsland sets the shape, point count and seed that go then works with.
    /// The fixed variant and default seed make the same arguments describe the same island.
    /// </summary>
    private static Map Build(string shape, string layout, int points, int seed = 0)
    {
        var map = new Map(Side);
        map.newIsland(shape, points, seed, variant: 0);
        map.go(layout);
        return map;
    }
}
