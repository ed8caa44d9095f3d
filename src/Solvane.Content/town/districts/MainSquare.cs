using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The square with its fountain, and the houses round it.</summary>
internal static class MainSquare
{
    /// <summary>From the bench at a corner to each of its planters, with room to walk between them to the ATM.</summary>
    private const float PlanterSpacing = 3;

    public static void LayOut(Site square)
    {
        square.Round(Surface.RedCobbles, 11).Up(Layer).Round(Surface.Pavement, 10).Up(Layer).Round(Surface.RedCobbles, 4.8f);
        Fountain.Put(square);
        Bank.Put(square.At(0, 16, South));
        Surroundings(square);

        square.At(0, -6.5f).Named("Main Square");
        foreach (var spawn in square.At(0, -8.5f).Row(5, 1.8f)) spawn.Mark(Place.MainSpawn);
        foreach (var corner in square.Facing(45).Ring(4, 10.6f))
        {
            corner.Facing(180).Bench().At(PlanterSpacing, 0.2f).Planter(1.8f).At(-2 * PlanterSpacing, 0).Planter(1.8f);
            corner.At(0, 1.1f).StreetLamp();
        }

        // A few citizens live on the east side, towards the shops, out of reach of where players arrive and draw cash.
        square.Each(home => home.Mark(Place.CitizenSpawn), (13, 3), (14, 6.5f), (15.5f, 9.5f));
        square.At(-13.5f, 11.5f).StreetTree(1.05f);
        square.At(-13.5f, -11.5f).StreetTree(1, Rose.Shade(1.08f));
        square.At(8.6f, 12.2f).StreetTree(0.8f, Rose.Shade(1.08f));
        square.At(-14.6f, -6.2f, East).MarketStall(Red, Orange, Red, Grass);
        square.At(13.6f, -9.5f, West - 10).Handcart(Orange);
        square.At(-17.3f, 5.2f, East).PillarBox();
        // The second bin stands back from the grocery's corner, round which the way to the shops turns.
        square.Each(bin => bin.Bin(), (-5.8f, -15.3f), (17.3f, -9.2f));
        square.Each(table => table.Facing(-30).CafeTable(Red), (15.4f, 8), (15.2f, 12.6f), (12.2f, 10.2f));
        square.At(7.1f, -10.3f).Fingerpost(("Harbour", South), ("Shops", East), ("Park", West), ("Police", North));
    }

    private static void Surroundings(Site square)
    {
        square.At(-14.5f, 16, South).Build(new(7, 3, Rose, Roof.Gable) { Depth = 11, Accent = Pine, HasBalcony = true });
        square.At(-18, 10, East).Build(new(12, 3, Butter, Roof.Mansard, Front.Shop)
        {
            Sign = "POST OFFICE", Accent = Red, Tiles = Slate,
        });
        square.At(-18, -10, East).Build(new(12, 3, Peach, Roof.Hip, Front.Shop) { Sign = "HOTEL SOLVANE", HasBalcony = true });
        square.At(-11.5f, -16, North).Terrace(
            new(7, 2, PaleBlue, Roof.Stepped) { Depth = 11, Accent = Navy },
            new(6, 3, Chalk, Roof.Gable) { Depth = 11, Accent = Red, Tiles = Slate });
        square.At(11.5f, -16, North).Terrace(
            new(6, 3, Mint, Roof.Gable) { Depth = 11, Accent = DarkWood },
            new(7, 2, Rose, Roof.Stepped, Front.Shop) { Depth = 11, Sign = "TAILOR", Accent = Navy });
    }
}
