/*
 * Lays a rectangular road round the old town, centred on x = 2, and paves both sides of it. LayOut
 * puts down the carriageways, calls Pavements, and then adds markings, lamps, trees, cars and
 * manholes. Things on the road are placed from a site lowered by Level, things on the pavement
 * from the town itself.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The road round the old town, with its pavements, crossings, lamps and parked cars.</summary>
internal static class RingRoad
{
    private const float Level = -0.12f;
    /// <summary>
    /// Used for the crossings' stripes; the carriageways have the same 6 written into their
    /// corners, so both must change together.
    /// </summary>
    private const float Width = 6;

    /// <summary>
    /// The two long roads take in the corners and the side roads stop at their edges, so the areas
    /// don't overlap. Each read makes a new array.
    /// </summary>
    public static Rect[] Carriageways =>
        [Area(-53, -45, 57, -39), Area(-53, 39, 57, 45), Area(-53, -39, -47, 39), Area(51, -39, 57, 39)];

    public static void LayOut(Site town)
    {
        var road = town.Up(Level);
        foreach (var carriageway in Carriageways) road.Slab(carriageway, Surface.Road);
        // Fills a square of 1 at each corner, such as x = -47 to -46 and z = 38 to 39, where the
        // inner kerb is cut off at a slant.
        foreach (var corner in road.At(2, 0).Ring(2, 38.5f).SelectMany(end => end.Row(2, 97)))
            corner.Pave(Surface.Road, Outlines.Chamfered(1, 1, 0));

        Pavements(town);

        // The line stops 4 or more from the middle of each crossing, so that it doesn't run
        // through the stripes.
        road.Along(CentreLine, (-47, -42), (-4, -42)).Along(CentreLine, (4, -42), (51, -42))
            .Along(CentreLine, (-47, 42), (10, 42)).Along(CentreLine, (19, 42), (51, 42));
        foreach (var x in new[] { -50, 54 }) road.Along(CentreLine, (x, -39), (x, -4)).Along(CentreLine, (x, 4), (x, 39));
        foreach (var crossing in new[] { road.At(0, -42), road.At(14.5f, 42), road.At(-50, 0, East), road.At(54, 0, East) })
            Crossing(crossing);

        // The lamps stand 0.6 back from the kerb, at x = -53.6 beside the edge at -53, for
        // instance.
        town.Each(lamp => lamp.StreetLamp(),
            (-40, -38.4f), (-22, -38.4f), (-6, -38.4f), (6, -38.4f), (24, -38.4f), (42, -38.4f),
            (-38, 38.4f), (-18, 38.4f), (2, 38.4f), (20, 38.4f), (40, 38.4f),
            (-53.6f, -30), (-46.4f, -16), (-53.6f, -4), (-46.4f, 12), (-53.6f, 26), (-53.6f, 44),
            (57.6f, -34), (50.4f, -20), (57.6f, -5), (50.4f, 12), (57.6f, 26), (57.6f, 44));
        town.Each(tree => tree.StreetTree(0.8f), (-54.4f, 14), (-54.4f, 36), (58.4f, 16),
            (58.4f, 35), (-47, 48.5f), (-4, 48.5f), (28, 48.5f));

        road.At(-30, -40.1f, East).Car(PaleBlue).At(0, 5.2f).Car(Red);
        road.At(31, -40.1f, East).Van(Butter, SeaGreen);
        road.At(55.9f, 21).Car(Mint);
        road.At(-51.9f, -19, South).Car(Yellow);
        road.At(-8, 40.1f, East).Car(SeaGreen);
        road.At(32, 40.1f, East).Car(Rose);
        road.Each(Manhole, (-12, -43.4f), (38, -43.4f), (52.6f, 9), (-48.6f, 20), (4, 43.4f), (-34, 40.6f), (52.6f, -26));
        town.At(-46.3f, -6).Hydrant();
        town.Each(spawn => spawn.Mark(Place.CitizenSpawn), (-14, -37.4f), (34, -37.4f),
            (-6, 37.4f), (28, 37.4f));
    }

    private static void Pavements(Site town)
    {
        // This kerb and the inner one run round in opposite directions, which keeps the road on
        // the same hand of both. Each repeats its first point to close the loop.
        town.Slab(Area(-56, -48, -53, 52), Surface.Pavement).Slab(Area(57, -48, 60, 52), Surface.Pavement)
            .Slab(Area(-53, 45, 57, 52), Surface.Pavement).Slab(Area(-53, -48, 57, -45), Surface.Pavement)
            .Along(Masonry.Kerb, (-53, -45), (57, -45), (57, 45), (-53, 45), (-53, -45));

        // The slab has no surface of its own; the pieces below cover it without overlapping:
        // strips 3 wide along the edges and 92 by 72 of cobbles within.
        town.Slab(Area(-47, -39, 51, 39), surface: null).Along(Masonry.Kerb,
            (-47, 38), (-46, 39), (50, 39), (51, 38), (51, -38), (50, -39), (-46, -39), (-47, -38), (-47, 38));
        foreach (var end in town.At(2, 0).Ring(2, 36))
            end.Pave(Surface.Pavement, Outlines.From([(-49, 0), (-49, 2), (-48, 3), (48, 3), (49, 2), (49, 0)]));

        foreach (var side in town.At(2, 0).Row(2, 95)) side.Pave(Surface.Pavement, Outlines.Chamfered(3, 72, 0));
        town.At(2, 0).Pave(Surface.Cobbles, Outlines.Chamfered(92, 72, 0));
    }

    private static void CentreLine(Site middle, float length) =>
        Fences.InLengths(middle, length, 4, (pen, piece) =>
            pen.Shadowless.Paint(Chalk.Shade(0.9f)).Up(Layer).Tile(piece / 2, 0.13f));

    private static void Manhole(Site site) => site.Draw(pen =>
        pen.Detail.Shadowless.Paint(Asphalt.Shade(1.15f)).Up(Layer).Disc(0.5f).Paint(Asphalt.Shade(0.75f)).Up(Layer).Disc(0.4f));

    private static void Crossing(Site middle) => middle.Draw(pen =>
    {
        // Two layers up, above the height of the centre line. Six stripes 0.95 apart share the
        // road's width, less a margin of 0.3.
        foreach (var stripe in pen.Shadowless.Paint(Chalk).Up(2 * Layer).Yaw(90).Row(6, (Width - 0.3f) / 6))
            stripe.Tile(0.52f, 3.4f);
    });
}
