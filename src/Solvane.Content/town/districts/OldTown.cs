/*
 * Fills the block inside the ring road with terraces, solid courtyards behind them, and lanes
 * through the gaps. LayOut hands the same town site to one method for each road or lane, and then
 * closes the yards. The methods share no fields, but their numbers depend on each other: a
 * terrace's total width decides where a lane's gap falls, and the houses' depth decides where a
 * yard begins.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The terraces inside the ring road, their courtyards, and the lanes that lead to the square.</summary>
internal static class OldTown
{
    public static void LayOut(Site town)
    {
        QuayRoad(town);
        StationRoad(town);
        SideRoads(town);
        RoseLane(town);
        Lanes(town);

        // The yards reach to the backs of the houses, 9 behind the ring road's fronts: 48 - 39 in
        // the east, 36 - 27 in the north, 44 - 35 in the west. Towards the shopping street the
        // edges are 5.5 + 10 = 15.5 and -5.5 - 10.5 = -16. A house made deeper or shallower there
        // needs its yard changed too.
        Courtyard(town, Area(27, 15.5f, 39, 27));
        Courtyard(town, Area(18, -27, 39, -16));
        Courtyard(town, Area(-35, -27, -18, -13));
        Courtyard(town, Area(-35, 13, -18, 27));
    }

    /// <summary>It counts as built on, since no lane leads into it.</summary>
    private static void Courtyard(Site town, Rect yard)
    {
        // Areas lie flat on the ground, so the rectangle's Y and Height run along the world's z.
        var middle = town.At(yard.Center.X, yard.Center.Y).Solid(yard.Width, 2, yard.Height, Solidity.Building);
        middle.Patch(Surface.Lawn, yard.Width, yard.Height).At(-2, 0).Tree(1.5f);
    }

    private static void QuayRoad(Site town)
    {
        // A terrace is centred on its point. These widths add up to 39, so the row runs from x =
        // -44 to -5.
        town.At(-24.5f, -36, South).Terrace(
            new(8, 2, Mint, Roof.Hip) { Accent = Pine, HasBalcony = true },
            new(6, 3, Rose, Roof.Gable) { Accent = Navy },
            new(9, 3, Chalk, Roof.Ridge, Front.Shop) { Sign = "ICE CREAM", Accent = Rose.Shade(0.9f), Tiles = Slate },
            new(7, 3, Ochre, Roof.Stepped) { Accent = DarkWood },
            new(9, 3, PaleBlue, Roof.Hip, Front.Shop) { Sign = "THE ANCHOR", Accent = Navy, HasBalcony = true });
        // These add up to 43 and run from x = 5 to 48, which leaves 10 free for Harbour Walk.
        // Changing one width shifts both ends of the row.
        town.At(26.5f, -36, South).Terrace(
            new(8, 3, Butter, Roof.Hip, Front.Shop) { Sign = "FISH & CHIPS", Accent = Blue },
            new(6, 4, House.Brickwork, Roof.Stepped) { HasShutters = false, Tiles = Slate },
            new(7, 3, Plaster, Roof.Gable) { Accent = Red, HasBalcony = true },
            new(8, 2, Mint, Roof.Ridge, Front.Shop) { Sign = "CHANDLER", Accent = Pine },
            new(6.5f, 3, Peach, Roof.Gable) { Accent = Blue, Tiles = Slate },
            new(7.5f, 2, Chalk, Roof.Hip) { Accent = SeaGreen });
    }

    private static void StationRoad(Site town)
    {
        town.At(33, 36, North).Terrace(
            new(7.5f, 2, Peach, Roof.Hip),
            new(7, 3, PaleBlue, Roof.Gable) { Accent = Navy, Tiles = Slate },
            new(8, 2, Plaster, Roof.Ridge, Front.Shop) { Sign = "BARBER", Accent = Red },
            new(7.5f, 3, Mint, Roof.Mansard) { Accent = Pine, Tiles = Slate });
        // The widths add up to 55, from x = -44 to 11. The row to the east starts at 33 - 15 = 18,
        // and Bell Lane takes the 7 between.
        town.At(-16.5f, 36, North).Terrace(
            new(8, 2, Butter, Roof.Hip) { Accent = Blue },
            new(7, 3, Rose, Roof.Stepped) { HasShutters = false },
            new(9, 2, Chalk, Roof.Ridge) { HasBalcony = true },
            new(6.5f, 3, Ochre, Roof.Gable) { Accent = Pine },
            new(8.5f, 2, Mint, Roof.Flat, Front.Shop) { Sign = "CHEMIST", Accent = SeaGreen },
            new(8, 3, Plaster, Roof.Ridge) { Accent = Brick, Tiles = Slate },
            new(8, 2, PaleBlue, Roof.Hip) { Accent = Navy });
    }

    private static void SideRoads(Site town)
    {
        town.At(48, 21.25f, East).Build(new(11.5f, 2, Rose) { Accent = Pine, HasBalcony = true });
        // Two houses of 5.5 fill the 11 between z = -27 and -16, the same stretch as the yard
        // behind them.
        town.At(48, -21.5f, East).Terrace(new(5.5f, 3, Butter, Roof.Gable), new(5.5f, 2, PaleBlue, Roof.Gable) { Accent = Red });
        town.At(-44, 20, West).Terrace(new(7, 3, Peach, Roof.Gable) { Accent = Blue }, new(7, 2, Chalk) { Accent = Plum });
        town.At(-44, -20, West).Terrace(new(7, 3, Plaster, Roof.Stepped) { Tiles = Slate }, new(7, 2, Ochre) { Accent = Navy });
    }

    private static void RoseLane(Site town)
    {
        // Both sides of the lane are 17 wide, and their fronts at z = 4 and -4 leave 8 between,
        // the length of the bunting.
        town.At(-35.5f, 4, South).Terrace(
            new(9, 2, Rose, Roof.Hip, Front.Shop) { Sign = "FLOWERS", Accent = Pine },
            new(8, 3, Plaster, Roof.Gable) { Accent = Blue, HasBalcony = true });
        town.At(-35.5f, -4, North).Terrace(
            new(8, 2, Mint, Roof.Ridge, Front.Shop) { Sign = "BOOKS", Accent = Plum },
            new(9, 2, Butter, Roof.Hip) { Accent = Brick });
        town.At(-42.2f, 3.3f).Planter().At(5, 0).Planter();
        // Pots stand hard against the walls: a hand's breadth off, they catch whoever walks along the wall.
        town.Each(pot => pot.Pot(), (-33.6f, 3.72f), (-28, 3.72f), (-36, -3.72f), (-43, -3.72f));
        town.Each(lamp => lamp.StreetLamp(), (-26.5f, -3.2f), (-35, 3.3f));
        town.At(-22.5f, 3.4f, South).Bench();
        // The site faces east, so the second step goes back along the lane, from x = -24 to -38.
        town.At(-24, 0, East).Bunting(8, 6.2f).At(0, -14).Bunting(8, 6);
        town.At(-19.4f, 4, South).StreetName("Rose Lane");
        town.At(-31, 0).Mark(Place.CitizenSpawn).Patch(Surface.Pavement, 26, 2.4f);
    }

    private static void Lanes(Site town)
    {
        town.At(18, 21.25f, West).Terrace(new(5.5f, 2, Ochre, Roof.Gable), new(6, 3, Chalk, Roof.Stepped) { Accent = Red });
        // Runs down the middle of the gap between the walls at x = 11 and 18. The second bunting
        // hangs at z = 26 - 6 = 20.
        town.At(14.5f, 26).Patch(Surface.Pavement, 2.4f, 20).Bunting(7, 6.2f).At(0, -6).Bunting(7, 6.6f);
        town.At(11, 17.4f, East).StreetName("Bell Lane");
        town.At(12.1f, 27).StreetLamp();
        // Against the walls, as in Rose Lane.
        town.Each(pot => pot.Pot(), (17.72f, 21.4f), (17.72f, 27), (11.28f, 20));

        // The steps add up: the first bunting hangs at z = -21 and the second, 10 further back, at
        // -31.
        town.At(0, -26).Patch(Surface.Pavement, 3, 20).Mark(Place.CitizenSpawn).At(0, 5)
            .Bunting(10, 6.4f).At(0, -10).Bunting(10, 6.4f);
        town.At(5, -17.4f, West).StreetName("Harbour Walk");
        // Facing east puts the two places on either side of the walk, and half a turn makes the
        // lamps and benches look inwards. The planter counts from the bench, so it ends up at 3.2
        // - 6.6 = -3.4 from the middle.
        foreach (var side in town.At(0, -27).Facing(East).Ring(2, 4.4f))
            side.Facing(180).At(0, 0.1f).StreetLamp().At(3.2f, 0).Bench().At(-6.6f, 0).Planter();

        // Four posts, 2.6 apart, span 7.8 of the 10 between the terraces.
        foreach (var bollard in town.At(0, -36.6f).Row(4, 2.6f)) bollard.Bollard();
    }
}
