/*
 * Lays out the farm: fences and soil paths first, then the gate, the tree rows, the barn with its
 * yard, and the vegetable patch. LayOut places nearly everything from the town's origin, so paths,
 * fence gaps, trees and fruit spots agree only through their numbers. Gate, HayBale and Vegetables
 * draw the pieces that need more than one call.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The farm at the end of Market Street: apple trees, a barn and a vegetable patch.</summary>
internal static class Orchard
{
    public static void LayOut(Site town)
    {
        // The fence is laid in separate runs to leave openings at z = -2.4 to 2.4 for the gate and
        // 26 to 29 for the side path.
        town.Along(Fences.Rails, (92, -8), (60.6f, -8), (60.6f, -2.4f)).Along(Fences.Rails, (60.6f, 2.4f), (60.6f, 26))
            .Along(Fences.Rails, (60.6f, 29), (60.6f, 52));
        town.Path(Surface.Soil, 3.4f, (60, 0), (70, -0.4f), (80, 0))
            .Path(Surface.Soil, 2, (75, 0), (75.4f, 14), (75, 27.5f), (60, 27.5f));
        Gate(town.At(60.6f, 0, West));
        town.At(65, 0).Named("Orchard").Mark(Place.OrchardGate).Mark(Place.CitizenSpawn);
        town.At(65.5f, -3.4f).JobBoard(Place.FarmerBoard, "PICKERS", Leaf.Shade(0.8f)).At(2, 0).StreetLamp();

        // Rows stand at z = 10, 17, 24, 31 and 38, with trees at x = 65.4, 71.8, 78.2 and 84.6.
        // The side path runs between them at x = 75 and z = 27.5.
        for (var row = 0; row < 5; row++)
            foreach (var tree in town.At(75, 10 + row * 7).Row(4, 6.4f)) tree.AppleTree();

        // Each spot lies 2 in front of one of the first two trees in the first two rows, so it
        // must follow any change to the spacing above.
        town.Each(spot => spot.Mark(Place.FruitSpot).Round(Surface.Soil, 1.2f), (65.4f, 8), (71.8f, 8), (65.4f, 15), (71.8f, 15));
        town.At(68.6f, 11.5f).StreetLamp();
        town.At(80, 0, West).Build(new(10, 1, Brick.Shade(1.1f), Roof.Gable, Front.Garage)
        {
            Depth = 11.8f, Accent = DarkWood.Shade(1.2f), Tiles = Slate, Sign = "CIDER BARN", HasShutters = false,
        });
        // The step of 3.9 brings the lamp to z = 0, the middle of the barn's front.
        town.At(78.6f, -3.9f).Casks().At(0, 3.9f).Lamp(3, range: 7);
        town.At(71.5f, -4, 65).Handcart(Red);
        town.At(78.8f, 4, West).FruitStand(Red, Grass);
        town.At(79.6f, 15.8f).Draw(pen => Vehicles.Ladder(pen.Detail.Paint(PaleWood).Yaw(-50).Pitch(20), 3));
        town.Each(bale => bale.Post(1.3f, 1.3f).Draw(HayBale), (89.5f, 8), (89.8f, 10), (76, -6.4f));

        Vegetables(town.At(76, 49));
        town.Each(sound => sound.Up(3).Mark(Place.TreeSound), (75, 14), (75, 36));
        town.Meadow(Area(60, -8, 92, 58), 0.3f);
    }

    private static void Gate(Site gate)
    {
        // Posts at 2.3 on either side stand just inside the fence ends at 2.4.
        foreach (var post in gate.Row(2, 4.6f))
            post.Post(0.28f, 4).Draw(pen => pen.Paint(DarkWood).Up(-0.1f).Block(0.28f, 4.3f, 0.28f));

        gate.Draw(pen =>
        {
            pen.Paint(DarkWood).Up(3.7f).Box(5.4f, 0.24f, 0.2f);
            foreach (var face in pen.Up(3.7f).Ring(2, 0.08f)) face.Sign("ORCHARD", 3.4f, 0.8f, Leaf.Shade(0.8f));
        });
    }

    private static void HayBale(Pen foot) =>
        foot.Detail.Paint(Butter.Shade(0.92f)).Yaw(foot.Seed % 90).At(0, 0.6f, -0.6f)
            .Pitch(90).Cylinder(0.68f, 1.2f, bevel: 0.1f);

    private static void Vegetables(Site patch)
    {
        patch.Patch(Surface.Soil, 22, 9, cut: 0.8f);
        foreach (var (index, row) in patch.Facing(East).Row(5, 1.6f).Index())
        {
            Fences.InLengths(row.Facing(90), 20, 1.1f, (pen, piece) =>
            {
                // The ridge is as long as its piece, so that neighbouring pieces join into one.
                pen.Detail.Paint(Earth).Taper(piece, 0.9f, 0.12f, piece, 0.5f);
                pen.Detail.Paint(index == 1 ? Orange : Leaf).Mottled(0.15f).Up(0.25f).Scaled(1, 0.75f, 1).Lump(0.28f);
            });
        }

        // The rows are 1.6 apart, so 0.8 stands the scarecrow between two of them.
        patch.At(0, 0.8f, South).Post(0.2f).Draw(pen =>
        {
            var scarecrow = pen.Detail.Paint(Wood).Block(0.08f, 1.8f, 0.08f);
            scarecrow.Paint(Blue).Up(0.9f).Taper(0.6f, 0.3f, 0.7f, 0.4f, 0.22f).Up(0.6f).Box(1.4f, 0.18f, 0.18f);
            scarecrow.Paint(Sand).Up(1.8f).Sphere(0.19f, sides: 8).Paint(Ochre)
                .Lathe(8, (0, 0.1f), (0.4f, 0.1f), (0.17f, 0.16f), (0, 0.38f));
        });
    }
}
