/*
 * Dresses the land beyond the town with houses, a chapel, a windmill, trees and boulders. LayOut
 * sets the buildings at fixed points through Perch, then runs Scatter twice, with Woods and Rocks
 * deciding what each point gets. Homes, Chapel and Mill are shared: they place the buildings and
 * also keep the trees away from them.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>
/// What lies beyond the town's wall and is only looked at: woods, hillside houses, a chapel, a windmill and rocks.
/// </summary>
internal static class Outskirts
{
    private const float TreeSpacing = 8;
    private const float RockSpacing = 7;

    private static readonly Vector2 Chapel = new(-8, 92);
    private static readonly Vector2 Mill = new(100, 74);
    private static readonly Vector2[] Homes =
        Outlines.From([(-52, 76), (-36, 82), (12, 78), (30, 84), (47, 78), (-74, 72), (68, 72), (110, 14), (-106, 24)]);

    private static readonly Lazy<Model> Sails = Model.Lazy("Sails", hub =>
    {
        for (var sail = 0; sail < 4; sail++)
            hub.Paint(DarkWood).Roll(90 * sail).Block(0.22f, 7.5f, 0.2f).Paint(Plaster)
                .At(0.8f, 1.5f, 0).Block(1.4f, 5.9f, 0.08f);
    });

    public static void LayOut(Site town)
    {
        town.Along(Fences.StoneWall, (-88, -48), (-88, 58), (-39, 58)).Along(Fences.StoneWall, (51, 58), (92, 58), (92, -36));

        Color[] walls = [Chalk, Butter, Peach, Plaster];
        foreach (var (index, home) in Homes.Index())
        {
            // Roof, floors and colour repeat at different rates, so neighbours differ: index 3
            // gets a gable, two floors and plaster, index 4 a hipped roof, one floor and chalk.
            var roof = index % 3 == 0 ? Roof.Gable : Roof.Hip;
            Perch(town, home, new(8, Floors: 1 + index % 2, walls[index % walls.Length], roof) { Depth = 7 });
        }

        Perch(town, Chapel, new(8, 1, Chalk, Roof.Gable, Front.Hall) { Depth = 13, Accent = DarkWood, HasShutters = false })
            .At(5.6f, -2).Draw(Steeple);
        // The sails' height of 9.6 and offset of 3.9 put them on the axle that Windmill draws, so
        // the two must change together.
        town.At(Mill.X, Mill.Y, 230).OnGround().Draw(Windmill).At(0, 3.9f).Up(9.6f).Spin(Sails, Vector3.Forward * 14);

        Scatter(town, TreeSpacing, Woods);
        Scatter(town, RockSpacing, Rocks);
    }

    /// <summary>Stands a house on a stone terrace, looking at the town.</summary>
    private static Site Perch(Site town, Vector2 point, House house)
    {
        var site = town.At(point.X, point.Y, (-point).AtHeight(0).Heading);
        // Takes the ground's height a little behind the front, 2.1 for a house 7 deep. The terrace
        // reaches 9 down, to fill the space where the slope falls away.
        site = site.Up(Island.HeightAt(site.Spot.Ahead(-house.Depth * 0.3f).XZ));
        return site.Build(house).Draw(pen =>
            pen.Paint(Stone).At(0, -9, 0.5f - house.Depth / 2)
                .Taper(house.Width + 4, house.Depth + 5, 9, house.Width + 2, house.Depth + 3));
    }

    private static void Scatter(Site town, float spacing, Action<Site, RandomSource> put)
    {
        // A fixed seed gives the same landscape each time. The callback draws from the same dice,
        // so one more draw in Woods moves the trees that come after it.
        var dice = new RandomSource(seed: 7);
        var (limits, extent) = (StHarrow.Limits, Island.Extent);
        for (var x = extent.X; x < extent.Max.X; x += spacing)
        {
            for (var z = extent.Y; z < extent.Max.Y; z += spacing)
            {
                // The shift is at most 0.8 of a cell, which keeps points of neighbouring columns
                // at least 0.2 of the spacing apart, 1.6 for trees.
                var point = new Vector2(x + dice.Range(0, spacing * 0.8f), z + dice.Range(0, spacing * 0.8f));
                var height = Island.HeightAt(point);
                // Depth is negative outside the limits, so this keeps points more than 3 beyond
                // them, including shallows down to 1.2 below the sea.
                if (height > Island.SeaLevel - 1.2f && Outlines.DepthInside(limits, point) < -3)
                    put(town.At(point.X, point.Y).Up(height), dice);
            }
        }
    }

    private static void Woods(Site site, RandomSource dice)
    {
        var (point, height) = (site.Spot.Position.XZ, site.Spot.Position.Y);
        var isBehindStations = Area(-43, 50, 59, 68).Contains(point);
        var isClearing = Island.Undulation(point, 70) > 0.38f
            || Homes.Append(Chapel).Append(Mill).Any(home => Vector2.Distance(home, point) < 10);
        var isFarSide = point.Y > 118 && dice.Chance(0.6f);
        if (isFarSide || height < -0.1f || Island.Inland(point) < 8 || isBehindStations || isClearing) return;

        // The random 8 either way blurs the tree line: at a height of 1 or less no fir can grow,
        // above 17 nothing else does.
        if (height + dice.Range(-8f, 8f) > 9) site.Fir(dice.Range(0.9f, 1.4f));
        else site.WildTree(dice.Range(0.9f, 1.35f));
    }

    private static void Rocks(Site site, RandomSource dice)
    {
        var point = site.Spot.Position.XZ;
        var isHarbour = Area(-92, -120, 92, -50).Contains(point);
        if (!isHarbour && Island.Inland(point) < 2.5f) site.Boulder(dice.Range(1.4f, 3.4f));
    }

    private static void Steeple(Pen foot)
    {
        // The shaft starts 8 below ground for the slope and ends at 12. The belfry is at -8 + 17 =
        // 9, so the roof, 3 higher, sits on the shaft's top.
        var belfry = foot.Paint(Chalk).Up(-8).Block(3.4f, 20, 3.4f).Up(17);
        foreach (var side in belfry.Paint(Iron).Ring(4, 1.74f)) side.Pane(0.9f, 2);
        belfry.Paint(Slate).Up(3).Taper(4.1f, 4.1f, 1, 2.6f, 2.6f).Up(1).Taper(2.6f, 2.6f, 5.5f, 0, 0);
    }

    private static void Windmill(Pen foot)
    {
        foot.Paint(Chalk).Lathe(10, (3.8f, -4), (2.3f, 9)).Paint(Terracotta).Lathe(10, (0, 9), (2.8f, 9), (2, 10.8f), (0, 12));
        // The wall leans in by 1.5 over 13, about 6.5 degrees, and the window leans with it.
        Openings.Glazing(foot.At(0, 3, 2.85f).Pitch(-6.5f), 0.8f, 1.2f, isLit: true);
        foot.Paint(DarkWood).At(0, 9.6f, 3.3f).Box(0.6f, 0.6f, 2);
    }
}
