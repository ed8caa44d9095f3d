/*
 * Lays out the plot where blocks can be put, and the clutter of a site around it. LayOut places
 * hoardings, lamps and cones in town coordinates, and the rest relative to the middle of the plot.
 * Grid draws the lines and marks the slots from the same two numbers, SlotsAcross and
 * TownPlaces.SlotSize, so that picture and places agree. The other methods draw the half-built
 * house, materials and tools.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>A level plot with a grid of slots for blocks, behind hoardings.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// Slots along one side of the square, so 6 gives 36 places marked Place.BuildingSlot.
    /// </summary>
    private const int SlotsAcross = 6;

    public static void LayOut(Site town)
    {
        var site = town.At(76, -22).Patch(Surface.Soil, 31, 27);
        // The hoarding is left open from z = -26 to -18. That is the way in, with the named spot
        // just inside and a cone near each end.
        town.Along(Fences.Hoarding, (60.6f, -18), (60.6f, -9), (91.6f, -9)).Along(Fences.Hoarding, (60.6f, -26), (60.6f, -35.6f));
        town.At(60.2f, -15, West).Billboard("BUILDING SITE", Yellow, width: 3.6f);
        town.At(63, -22).Named("Building Site");
        town.Each(lamp => lamp.StreetLamp(), (65, -13), (81, -30));
        site.At(-12, 9.5f, 200).Handcart(Terracotta);
        Grid(site.At(-3, 0));

        site.At(11.5f, 10, South).Container(Orange);
        site.At(-7, -9.5f).Sacks(Stone).At(1.6f, 0.3f).Sacks(Chalk);
        site.At(11.5f, 0.5f, West).Solid(9.4f, 3, 7).Draw(Shell);
        site.At(11, -8).SolidRound(1.5f, 1).Draw(pen => pen.Paint(Sand).Lathe(9, (2.4f, 0), (1.2f, 0.9f), (0, 1.5f)));
        site.Each(Bricks, (6.5f, 9.5f), (4.6f, 10), (-11, -10.5f));
        site.At(0, -11).Solid(5, 0.6f, 1.3f).Draw(Timber);
        site.At(6, -4.5f, West).Post(1.2f, 1.5f).Draw(Mixer);
        town.Each(cone => cone.Draw(TrafficCone), (61.4f, -18.8f), (61.4f, -25.2f), (63, -25.8f));
    }

    private static void Grid(Site middle)
    {
        // Six slots of 2 make a side of 12.
        const float Side = SlotsAcross * TownPlaces.SlotSize;
        middle.Up(Layer).Patch(Surface.Gravel, Side + 0.6f, Side + 0.6f).Lamp(4, range: 11).Draw(pen =>
        {
            // Six slots need seven lines, and the same row turned by 90 degrees gives the lines
            // across. Gravel and paint are each lifted by a Layer, so that flat surfaces do not
            // lie in one plane and flicker.
            foreach (var way in new[] { pen, pen.Yaw(90) })
                foreach (var line in way.Detail.Shadowless.Paint(Orange).Up(Layer).Row(SlotsAcross + 1, TownPlaces.SlotSize))
                    line.Tile(0.07f, Side);

            foreach (var peg in pen.Detail.Paint(Red).Corners(Side + 0.4f, Side + 0.4f)) peg.Block(0.07f, 0.6f, 0.07f);
        });

        // Slot middles fall at 1, 3 and 5 to either side of the centre, halfway between the lines
        // at 0, 2, 4 and 6. A column is turned east so that its row runs the other way, and the
        // slot is turned back before it is marked, so the turn does not end up in the mark.
        foreach (var column in middle.Row(SlotsAcross, TownPlaces.SlotSize))
            foreach (var slot in column.Facing(East).Row(SlotsAcross, TownPlaces.SlotSize))
                slot.Facing(-East).Mark(Place.BuildingSlot);
    }

    /// <summary>A house that has got as far as its first floor, behind scaffolding.</summary>
    private static void Shell(Pen middle)
    {
        var bricks = middle.Paint(House.Brickwork.Shade(1.15f)).Grounded();
        bricks.Paint(Stone).At(0, 0, -3).Block(8, 5.2f, 0.4f);
        // The top of each side wall steps down from 5.2 at the back to 4.4 and then 3.2 at the
        // front, as unfinished brickwork does.
        foreach (var side in bricks.BothSides())
            side.At(3.8f, 0, 0).Profile(0.4f,
                [(-2.8f, 0), (-2.8f, 5.2f), (-1, 5.2f), (-1, 4.4f), (0.6f, 4.4f), (0.6f, 3.2f), (2, 3.2f), (2, 0)]);

        foreach (var pier in bricks.At(0, 0, 2.2f).Row(4, 2.3f))
            Masonry.Stones(pier.Block(1.1f, 2.6f, 0.4f).Trim.At(0, 0, 0.21f), 1.1f, 2.6f, course: 0.16f);

        // Piers 1.1 wide at every 2.3 leave gaps of 1.2. The low wall closes these up to 0.9 and
        // the beam covers them at 2.6, so window openings remain between.
        bricks.At(0, 0, 2.18f).Block(7.9f, 0.9f, 0.32f).Paint(Stone).Up(2.6f).Block(8.1f, 0.4f, 0.5f);
        // The joists rest on the beam, whose top is at 2.6 + 0.4 = 3.
        foreach (var joist in middle.Paint(PaleWood).At(0, 3, -0.3f).Row(8, 0.9f)) joist.Block(0.12f, 0.22f, 5.6f);

        var scaffold = middle.Paint(Steel).At(0, 0, 3);
        foreach (var pole in scaffold.BothEnds().SelectMany(side => side.At(0, 0, 0.42f).Row(4, 3)))
            pole.Lathe(4, (0.05f, 0), (0.05f, 6));

        // Moves add up along the chain, so the rail's offset of 1 up and 0.42 out is taken back
        // before the planks are laid.
        foreach (var lift in new[] { scaffold.Up(2.2f), scaffold.Up(4.4f) })
            lift.At(0, 1, 0.42f).Box(9.2f, 0.06f, 0.06f).Paint(PaleWood).At(0, -1, -0.42f).Box(9.3f, 0.07f, 0.8f);

        scaffold.Beam(new(-4.5f, 0.2f, 0.48f), new(-1.5f, 4.4f, 0.48f), 0.06f);
        Vehicles.Ladder(scaffold.Detail.Paint(Yellow).At(3, 0, 0.5f), 5.2f);
    }

    private static void Bricks(Site site) => site.Post(1.3f, 1).Draw(pen =>
    {
        Cargo.Pallet(pen.Detail);
        var stack = pen.Detail.Paint(Terracotta).Up(0.13f).Block(1.1f, 0.8f, 1.1f);
        foreach (var side in stack.Trim.Ring(4, 0.56f)) Masonry.Stones(side, 1.1f, 0.8f, course: 0.13f);
    });

    private static void Timber(Pen foot)
    {
        // Layers of 5, 4 and 3 beams make a heap that narrows upwards. It fits the solid box in
        // LayOut: 5 * 0.26 = 1.3 deep, 3 * 0.2 = 0.6 high and 4.6 + 2 * 0.2 = 5 long with the
        // random shift.
        for (var layer = 0; layer < 3; layer++)
            foreach (var beam in foot.Detail.Paint(PaleWood).Up(layer * 0.2f).Yaw(90).Row(5 - layer, 0.26f))
                beam.Mottled(0.12f).At(0, 0, beam.Dice().Range(-0.2f, 0.2f)).Block(0.22f, 0.2f, 4.6f);
    }

    private static void Mixer(Pen foot)
    {
        foreach (var leg in foot.Detail.Paint(Iron).Ring(3, 0.5f)) leg.Pitch(-28).Block(0.06f, 0.95f, 0.06f);
        // The outline turns in at the rim and runs back down to the axis, which makes the drum
        // hollow.
        foot.Detail.Paint(Orange).At(0, 0.85f, -0.25f).Pitch(50)
            .Lathe(10, (0, 0), (0.4f, 0.05f), (0.48f, 0.45f), (0.28f, 0.9f), (0.24f, 0.9f), (0, 0.2f));
    }

    /// <summary>
    /// The white band is about 0.01 wider than the cone at both of its heights, so it shows on the
    /// outside.
    /// </summary>
    private static void TrafficCone(Pen foot) =>
        foot.Detail.Paint(Orange).Block(0.4f, 0.05f, 0.4f).Cone(0.15f, 0.65f, 0.03f, sides: 8)
        .Paint(Chalk).Lathe(8, (0.105f, 0.3f), (0.08f, 0.43f));
}
