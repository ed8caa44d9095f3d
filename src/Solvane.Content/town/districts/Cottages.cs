/*
 * Lays a gravel lane with a row of three houses on either side of it. LayOut gives Street the
 * middle of a row and its houses, and Street divides the row into equal plots and adds the same
 * path, fence, beds and bush to each. Both rows face east, so only the western one has its gates
 * on the lane.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>Houses with front gardens, between the park and the beach.</summary>
internal static class Cottages
{
    private const float Plot = 11.6f;
    private const float Garden = 3.6f;

    public static void LayOut(Site town)
    {
        town.Path(Surface.Gravel, 3, (-73, -44), (-73, -20), (-73.5f, -4), (-70, 4));
        town.At(-73, -24).Named("Gull Lane").Mark(Place.CitizenSpawn);
        town.Each(lamp => lamp.StreetLamp(), (-71, -30.5f), (-71, -18.5f), (-71, -7), (-71, -42));

        Street(town.At(-60.2f, -24.5f, East),
            new(8, 2, Butter, Roof.Hip) { Accent = Blue },
            new(7.6f, 1, Chalk, Roof.Ridge) { Accent = Red, Tiles = Slate },
            new(7.4f, 2, Rose, Roof.Gable) { Accent = Pine });
        Street(town.At(-78.6f, -24.5f, East),
            new(7.6f, 1, PaleBlue, Roof.Gable) { Accent = Navy },
            new(8, 2, Peach, Roof.Hip) { HasBalcony = true },
            new(7.6f, 1, Mint, Roof.Ridge) { Accent = Brick });
        town.Each(tree => tree.Tree(0.8f), (-64, -30.4f), (-83, -18.6f), (-84, -5));
        town.Meadow(Area(-88, -44, -56, -4), 0.15f);
    }

    private static void Street(Site middle, params House[] houses)
    {
        // The plots are reversed before pairing, so the first house listed gets the last plot of
        // the row.
        foreach (var (plot, house) in middle.Row(houses.Length, Plot).Reverse().Zip(houses))
        {
            const float Edge = Plot / 2 - 0.6f;
            // The path is 4.2 long with its middle at 2.1, so it runs from the house front to 0.6
            // beyond the fence.
            plot.Build(house with { Depth = 7.5f }).At(0, Garden / 2 + 0.3f)
                .Patch(Surface.Pavement, 1.3f, Garden + 0.6f).Lamp(2.5f, range: 4);
            // Two runs of fence leave a gate 1.8 wide for the path of 1.3. Edge is 5.2, so fences
            // of neighbouring plots stay 1.2 apart.
            plot.Along(Fences.Pickets, (-Edge, -1), (-Edge, Garden), (-0.9f, Garden))
                .Along(Fences.Pickets, (0.9f, Garden), (Edge, Garden), (Edge, -1));
            foreach (var bed in plot.At(0, 0.8f).Row(2, 4.8f)) bed.FlowerBed(2.4f, 1.1f);
            plot.At(Edge - 1.1f, Garden - 1.1f).Bush(0.7f);
        }
    }
}
