/*
 * Lays out the park round the bandstand at (-72, 24), with gravel paths, hedges, a cash kiosk,
 * trees and a meadow. LayOut places the bandstand's seats and the chest relative to it, but the
 * paths and planting by town coordinates, so moving the bandstand means moving those by hand.
 * Kiosk and Bandstand build the two structures.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The lawns west of the town, round a bandstand.</summary>
internal static class Park
{
    public static void LayOut(Site town)
    {
        var bandstand = town.At(-72, 24).Round(Surface.Gravel, 7.5f);
        // The solid's height of 0.8 repeats Stage in Bandstand, so that people stand on the floor
        // that is drawn.
        bandstand.SolidRound(3.7f, 0.8f).Lamp(3, range: 9).Draw(Bandstand);
        bandstand.At(0, -6).Named("Park");
        // Ring places face outwards, so half a turn points the benches at the bandstand. The
        // flower beds then lie behind them, 8.7 from the middle and off the gravel.
        foreach (var seat in bandstand.Facing(55).Ring(4, 6.8f)) seat.Facing(180).Bench().At(0, -1.9f).FlowerBed(3.6f, 1.3f);
        // The chest's lamp stands a stride off, so that nobody who walks round the chest is caught between the two.
        bandstand.At(-6.4f, 1, South).Reserve(Place.Chest, 1.2f, 0.8f).At(1.7f, -0.3f).StreetLamp();

        // The paths end 6 from the bandstand's middle, inside its gravel circle of 7.5, so no gap
        // shows between them.
        town.Path(Surface.Gravel, 3, (-56, 0), (-66, 0), (-72, 7), (-72, 18))
            .Path(Surface.Gravel, 2.4f, (-72, 30), (-73, 40), (-65, 48), (-56, 48))
            .Path(Surface.Gravel, 2.4f, (-66, 24), (-56, 24));
        // The hedge breaks at z = -2.2 to 2.2 and 22 to 26, where two of the paths come through,
        // and stops short of the third at 48.
        town.Along(Fences.Hedge, (-56.8f, -5), (-56.8f, -2.2f)).Along(Fences.Hedge, (-56.8f, 2.2f), (-56.8f, 22))
            .Along(Fences.Hedge, (-56.8f, 26), (-56.8f, 46));
        town.At(-58.4f, 4, East).Billboard("HARROW GREEN", Pine);
        Kiosk(town.At(-63, -2.4f, North));

        town.Each(tree => tree.Tree(1.2f), (-62, 9), (-82, 6), (-84, 17), (-83, 36), (-62, 38), (-79, 49), (-66, 54));
        town.Each(tree => tree.Tree(0.95f, Rose.Shade(1.08f)), (-61, 17), (-77, 11), (-61, 30), (-79, 41));
        town.Each(tree => tree.Cypress(), (-86, 26), (-86, 22), (-86, 54));
        town.Each(bush => bush.Bush(), (-67, 12), (-85, 0), (-86, 11), (-85, 44), (-68, 40),
            (-59, 43), (-73, 55), (-59, 54), (-80, 31));
        town.Each(lamp => lamp.StreetLamp(), (-68, 5.6f), (-69.8f, 15), (-70.6f, 39), (-63, 25.8f));
        town.Each(spawn => spawn.Mark(Place.CitizenSpawn), (-72, 14), (-62, 24));
        town.Each(sound => sound.Up(4).Mark(Place.TreeSound), (-80, 12), (-74, 44));
        town.Meadow(Area(-88, -4, -57, 58));
    }

    private static void Kiosk(Site front)
    {
        // The booth is 1.8 deep and set back by half of that, so its face lies at the site's own
        // point. The sign's 0.9 leads back to that face.
        front.At(0, -0.9f).Solid(3, 2.6f, 1.8f).Draw(pen =>
        {
            pen.Paint(Plaster).Grounded().Up(-0.1f).Block(3, 2.9f, 1.8f);
            Roofs.Hipped(pen.Paint(SeaGreen).Up(2.8f), 4, 3.2f, 0.9f);
            pen.At(0, 2.45f, 0.9f).Sign("CASH", 1.6f, 0.45f, Navy);
        });
        // The machine's place is 0.8 deep, so at 0.42 its back just clears the wall.
        front.At(0, 0.42f).Reserve(Place.Atm, 1, 0.8f).At(0, 1).Lamp(2.4f, range: 5);
    }

    private static void Bandstand(Pen foot)
    {
        const float Radius = 3.6f, Stage = 0.8f, Eaves = 4;
        foot.Paint(Brick).Grounded().Lathe(8, (Radius + 0.3f, 0), (Radius + 0.3f, Stage - 0.12f));
        // The floor starts 0.12 below Stage, so its top comes out at exactly that height.
        foot.Paint(PaleWood).Up(Stage - 0.12f).Cylinder(Radius + 0.42f, 0.12f, sides: 8);
        foreach (var post in foot.Paint(Chalk).Up(Stage).Yaw(22.5f).Ring(8, Radius)) post.Cylinder(0.1f, Eaves - Stage, sides: 6);
        // 0.924 is the cosine of 22.5 degrees: with posts at 3.6 on the corners, the sides'
        // middles lie at 3.33. Posts are about 2.75 apart, and the 2.7 rail fits between them.
        foreach (var side in foot.Detail.Paint(Chalk).Up(Stage).Ring(8, Radius * 0.924f))
        {
            side.Up(0.9f).Box(2.7f, 0.08f, 0.1f);
            side.Up(Eaves - Stage).Extrude(0.06f,
                [(-1.35f, 0), (1.35f, 0), (1.35f, -0.8f), (0.8f, -0.3f), (-0.8f, -0.3f), (-1.35f, -0.8f)]);
            foreach (var baluster in side.Trim.Row(8, 0.3f)) baluster.Block(0.05f, 0.9f, 0.05f);
        }

        var roof = foot.Up(Eaves).Paint(Chalk).Cylinder(Radius + 0.6f, 0.16f, sides: 8);
        roof.Paint(SeaGreen).Lathe(8, (Radius + 0.75f, 0.16f), (2.2f, 1), (0.8f, 2.2f),
            (0.8f, 2.5f), (1.05f, 2.5f), (0.08f, 3.2f));
        roof.Paint(Brass).Up(3.3f).Sphere(0.2f, sides: 6);
    }
}
