/*
 * Lays out the quay and what stands on it or floats beside it. LayOut puts down the paving and its
 * edges, then hands the town's Site to one method for each part, most of which place things in
 * town coordinates. FuelYard gets a Site at the yard's middle instead, and Boats gets one raised
 * to sea level, so their offsets start from there. The marks for loaders and barrels give other
 * code its places.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The quay with its jetty, boats, cargo and fuel yard.</summary>
internal static class Harbour
{
    public static void LayOut(Site town)
    {
        // The ropes stop between x = 28 and 32, which is the width of the jetty, so that it can be
        // walked onto.
        town.Slab(Area(-24, -64, 92, -48), Surface.Quay).Slab(Area(60, -48, 92, -36), Surface.Quay)
            .Along(Masonry.QuayWall, (92, -48), (92, -64), (-18, -64))
            .Along(Fences.Ropes, (-17.7f, -63.7f), (28, -63.7f)).Along(Fences.Ropes, (32, -63.7f), (91.7f, -63.7f));
        Jetty(town);
        Waterfront(town);
        Wharf(town);
        FuelYard(town.At(86, -50));
        Boats(town.Up(Island.SeaLevel));

        town.Each(lamp => lamp.StreetLamp(), (-14, -62.6f), (2.5f, -62.6f), (18, -62.6f), (33.5f, -62.6f),
            (56, -62.6f), (74, -62.6f), (48, -47), (12, -47));
        town.Each(sound => sound.Mark(Place.SeaSound), (0, -66), (36, -70), (76, -66));
        town.Each(flock => flock.Up(15).WheelingGulls(), (12, -66), (62, -66));
        town.Each(spawn => spawn.Mark(Place.CitizenSpawn), (0, -56), (52, -50));
    }

    private static void Jetty(Site town)
    {
        // Ropes run along three sides only and leave the end at the quay open.
        town.Slab(Area(28, -84, 32, -64), Surface.Boards)
            .Along(Fences.Ropes, (28.2f, -64), (28.2f, -83.8f), (31.8f, -83.8f), (31.8f, -64));
        // The site faces east so that its length runs north and south. A length of 20 in pieces of
        // 4 gives five sections of deck, each with its own piles.
        Fences.InLengths(town.At(30, -74, East), 20, 4, (pen, piece) =>
        {
            var timber = pen.Paint(DarkWood);
            // The top of the timber is 0.02 under the boards, so the two surfaces do not coincide.
            timber.Up(-0.3f).Block(piece, 0.28f, 4.1f);
            // The piles begin 0.5 below sea level, so that their lower ends are under water.
            foreach (var pile in timber.Up(Island.SeaLevel - 0.5f).Grounded(2, 0.6f).BothEnds())
                pile.At(1.8f, 0, 2.1f).Cylinder(0.18f, 2.3f, sides: 6);
        });
        town.At(30, -82.6f).Bench().At(1.3f, 1.5f).StreetLamp();
    }

    private static void Waterfront(Site town)
    {
        town.At(4, -56).Named("Harbour");
        town.At(-13, -52, East).Build(new(6, 1, PaleBlue, Roof.Gable, Front.Shop)
        {
            Depth = 5, Sign = "BOAT HIRE", Accent = Navy,
        });
        // The second stall is placed from the first, in its turned frame, and not from the town's
        // origin.
        town.At(13, -52.5f, South).MarketStall(Blue, Steel, Peach, PaleBlue).At(-4.6f, 0)
            .MarketStall(SeaGreen, Orange, Steel, Rose);
        town.At(21.5f, -52).Casks();
        town.Each(bench => bench.Facing(South).Bench(), (-9, -61.6f), (-3, -61.6f), (8, -61.6f), (13, -61.6f));
        town.Each(palm => palm.Palm().Planter(1.3f, 1.3f), (-7, -49.2f), (7, -49.2f), (25, -49.2f), (-21, -49.2f));
        town.At(23, -61, 70).RowingBoat(Red).Solid(1.4f, 0.7f, 3.6f);
        town.At(7.5f, -46.4f).Fingerpost(("Beach", West), ("Wharf", East), ("Square", North));
        town.At(-11, -61.8f).Bin();
    }

    private static void Wharf(Site town)
    {
        town.At(70, -47, South).Build(new(18, 2, House.Brickwork, Roof.Ridge, Front.Garage)
        {
            Depth = 10, Sign = "HARROW SHIPPING", Accent = SeaGreen, Tiles = Slate, HasShutters = false,
        });
        town.At(33, -51, South).JobBoard(Place.LoaderBoard, "LOADERS", Orange.Shade(0.9f)).At(0, 1).Lamp(2.4f, range: 5);
        // Loads go from here to the drop, about 30 further east. TownPlaces.One throws unless a
        // place is marked exactly once, so a second bay of either kind would break a caller that
        // uses it.
        LoadingBay(town.At(40.5f, -57).Mark(Place.LoaderPickUp));
        LoadingBay(town.At(70, -51.5f).Mark(Place.LoaderDrop));

        town.At(40, -60.6f).Crates().At(2.6f, 0.2f, 8).Crates();
        town.At(37, -59.6f, 70).Crates();
        town.At(49, -60.6f, South).Post(2.6f, 4).Draw(Crane);
        // The blue container stands on the red one, 2.5 up, and is shifted by 0.6 so that the
        // stack looks less neat.
        town.At(62, -60.5f).Container(Red).At(0.6f, 0).Up(2.5f).Container(Blue);
        town.At(69.5f, -60.8f, 4).Container(Ochre);
        town.At(43, -50.2f).Container(SeaGreen).At(4.6f, 0).Sacks(Sand);
        town.At(76.8f, -48.4f).Crates();
        town.At(62.6f, -48.4f).Casks();
    }

    private static void LoadingBay(Site bay) => bay.Lamp(3, range: 6).Draw(pen =>
    {
        // Four dashes 0.8 apart and 0.6 long cover 3 * 0.8 + 0.6 = 3, the full side of a square
        // whose edges lie 1.5 from the middle.
        foreach (var side in pen.Detail.Shadowless.Paint(Yellow).Up(Layer).Ring(4, 1.5f))
            foreach (var dash in side.Row(4, 0.8f)) dash.Tile(0.6f, 0.26f);
    });

    private static void Crane(Pen foot)
    {
        var steel = foot.Paint(Yellow).Grounded();
        // Shared by the jib, mast and cables, so that their ends meet when one of these points is
        // moved.
        Vector3 heel = new(0, 3.6f, 1), tip = new(0, 10, 7.5f), mast = new(0, 7.6f, -0.8f);
        foot.Paint(Iron).Taper(2.6f, 2.6f, 2.6f, 1.5f, 1.5f).Up(2.6f).Cylinder(1.1f, 0.3f);
        steel.At(0, 2.9f, -0.3f).Block(2.3f, 2.1f, 3, bevel: 0.12f).Paint(Glass).At(0, 1.35f, 0.85f)
            .Box(2.34f, 0.8f, 1).Box(1.9f, 0.8f, 1.34f);
        foreach (var side in steel.BothSides())
        {
            side.Beam(heel + new Vector3(0.7f, 0, 0), tip, 0.2f).Beam(new(0.7f, 5, -1.4f), mast, 0.14f);
            // Each strut starts on this side's beam at t and ends on the line of the opposite beam
            // at t + 0.15. Drawn from both sides, the struts cross and form a lattice, which stops
            // before the narrow end of the jib.
            for (var t = 0f; t < 0.75f; t += 0.15f)
                side.Detail.Beam(Vector3.Lerp(heel + new Vector3(0.7f, 0, 0), tip, t),
                    Vector3.Lerp(heel - new Vector3(0.7f, 0, 0), tip, t + 0.15f), 0.08f);
        }

        // The second cable hangs straight down from the tip to 4.4, the top of the crate below,
        // which is 1.3 high and starts at 3.1.
        steel.Paint(Charcoal).Beam(mast, tip, 0.05f).Beam(tip, tip with { Y = 4.4f }, 0.05f);
        Cargo.Crate(foot.Detail.At(0, 3.1f, tip.Z).Yaw(20), 1.3f);
    }

    private static void FuelYard(Site yard)
    {
        yard.Patch(Surface.Road, 11, 26).Along(Fences.StoneWall, (-6, 13.7f), (5.7f, 13.7f), (5.7f, -13.6f));
        yard.At(-3, -6).Named("Fuel Yard");
        yard.At(-5.2f, -10.5f, West).Billboard("DANGER: FUEL", Red);
        foreach (var tank in yard.At(0, 9).Row(2, 5.2f))
        {
            tank.SolidRound(2.2f, 5).Draw(pen =>
            {
                pen.Paint(Chalk).Grounded(2).Smooth().Lathe(14, (2.3f, 0), (2.3f, 5), (1.2f, 5.6f), (0, 5.75f));
                // The band is 0.04 wider than the tank, so it is not hidden in its wall.
                pen.Paint(Red).Smooth().Lathe(14, (2.34f, 3.3f), (2.34f, 4.1f));
                // The pipe starts inside the tank, 2.15 from its axis against a radius of 2.3, so
                // its open end is out of sight before it bends down to the ground.
                pen.Detail.Paint(Steel).Tube(0.12f, 6, new(0.8f, 0.9f, -2), new(0.8f, 0.9f, -2.7f),
                    new(0.8f, 0.6f, -3), new(0.8f, 0, -3));
                Vehicles.Ladder(pen.Detail.Paint(Iron).At(-0.6f, 0, -2.36f), 5.6f);
            });
        }

        yard.At(3.6f, -4.8f, West).Solid(1, 1.8f, 0.7f).Draw(Pump);
        yard.At(4.8f, -2.6f).StreetLamp();
        yard.At(0.5f, -12.4f).Crates();
        // Slanted stripes along the open western side, one for about every 0.8 and a third of that
        // wide. They are lifted by two Layers to lie clear of the road surface.
        Fences.InLengths(yard.At(-5, -3, East), 10, 0.8f, (pen, piece) =>
            pen.Detail.Paint(Yellow).Up(2 * Layer).Yaw(35).Tile(piece / 3, 0.8f));
        // Six spots are recorded as Place.Barrel, each with a footprint of 0.7 by 0.7, in the
        // yard's own coordinates.
        yard.Each(barrel => barrel.Reserve(Place.Barrel, 0.7f, 0.7f), (3.6f, 1), (2.4f, 0.2f),
            (3.7f, -0.6f), (3.4f, -9), (2.2f, -10), (-1, 3));
    }

    private static void Pump(Pen foot)
    {
        var body = foot.Detail.Paint(Stone).Block(1.5f, 0.12f, 1).Paint(Red).Made(Finish.Glossy)
            .Block(0.8f, 1.7f, 0.55f, bevel: 0.08f);
        body.At(0, 1.3f, 0.24f).Sign("FUEL", 0.6f, 0.3f, Navy);
        // The hose leaves the pump's side at x = 0.4, hangs down in a loop and comes back up to
        // the side at 0.42.
        body.Paint(Charcoal).Tube(0.035f, 5, new(0.4f, 1.4f, 0), new(0.62f, 1, 0),
            new(0.62f, 0.45f, 0.1f), new(0.42f, 0.9f, 0.15f));
    }

    private static void Boats(Site sea)
    {
        sea.At(48, -67.4f, East).FishingBoat(Navy);
        sea.At(25.6f, -75, South).FishingBoat(Red);
        sea.At(34, -78, North).Yacht(Orange);
        sea.At(8, -66.6f, West).FishingBoat(SeaGreen);
        sea.At(-15.8f, -80, North).Yacht(Blue);
        // The blue boat's offset and turn are counted from the yellow one, which is itself turned
        // by 80.
        sea.At(-6, -65.6f, 80).RowingBoat(Yellow).At(0.6f, -4.6f, 15).RowingBoat(Blue);
        sea.At(62, -104, 240).Yacht(Red);
        sea.At(-62, -112, 110).Yacht(Yellow);
        foreach (var (buoy, color) in new[] { (sea.At(16, -100), Red), (sea.At(34, -102), Leaf) })
            buoy.Draw(pen => pen.Paint(color).Roll(6)
                .Lathe(8, (0.6f, -0.3f), (0.75f, 0.3f), (0.35f, 0.45f), (0.12f, 1.7f), (0.28f, 1.85f), (0, 2.2f)));
    }
}
