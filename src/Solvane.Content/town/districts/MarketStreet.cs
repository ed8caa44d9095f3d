/*
 * Lines both sides of a street along z = 0 with shops, then paves and furnishes the gap between
 * them. The fronts stand at z = 5.5 and -5.5, and the paving, bunting and street furniture are
 * fitted to that gap by hand. LayOut does it in one pass.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The shopping street east of the square.</summary>
internal static class MarketStreet
{
    public static void LayOut(Site town)
    {
        // The shops open to the north, the way that their sellers face.
        town.At(33, 5.5f, South).Terrace(
            new(10.5f, 2, Chalk, Roof.Hip, Front.Shop) { Depth = 10, Sign = "CAFÉ MARINA", Accent = Red, HasBalcony = true },
            new(9, 3, PaleBlue, Roof.Stepped, Front.Shop) { Depth = 10, Sign = "BAKERY", Accent = Brick },
            new(9, 2, Mint, Roof.Gable, Front.Shop) { Depth = 10, Sign = "TOYS", Accent = Orange });
        // These three have open fronts, and so they also name the fittings to put inside.
        town.At(33, -5.5f, North).Terrace(
            new(10.5f, 2, Butter, Roof.Ridge, Front.Open)
            {
                Depth = 10.5f, Sign = "HARDWARE", Accent = Blue, Fittings = Shops.Hardware,
            },
            new(10.5f, 2, House.Brickwork, Roof.Flat, Front.Open)
            {
                Depth = 10.5f, Sign = "GUN SHOP", Accent = Iron.Shade(1.2f), Fittings = Shops.Guns,
            },
            new(10.5f, 2, Peach, Roof.Hip, Front.Open)
            {
                Depth = 10.5f, Sign = "GROCERY", Accent = Leaf.Shade(0.85f), Fittings = Shops.Grocery,
            });

        var street = town.At(33, 0).Patch(Surface.RedCobbles, 30, 4.2f);
        // Lifted by one layer, since two surfaces at the same height would flicker through each
        // other.
        street.Up(Layer).Patch(Surface.Pavement, 30, 3);
        // The 11 is the distance from front to front, so it must change with the terraces.
        foreach (var line in street.Row(4, 7.4f)) line.Facing(East).Bunting(11, 7.2f);
        foreach (var spawn in street.Row(7, 4.5f)) spawn.Mark(Place.CitizenSpawn);
        // The paving ends at x = 33 + 15 = 48, and the bollards close the street just beyond it.
        foreach (var bollard in town.At(48.6f, 0, East).Row(4, 2.6f)) bollard.Bollard();

        town.Each(lamp => lamp.StreetLamp(), (28.6f, 3.4f), (39.2f, -3.4f), (19, -3.4f), (47.4f, 3.4f));
        town.At(35.2f, 4.7f, South).Bench();
        // The second planter is placed from the first, at x = 26.2 - 5.6 = 20.6.
        town.At(26.2f, -4.7f).Planter().At(-5.6f, 0).Planter(1.6f);
        town.At(46, -4.8f).Bench().At(-5.2f, 0).Pot();
        town.At(30.4f, 5.22f).Bin();
        town.At(18, 6.9f, West).StreetName("Market Street");
    }
}
