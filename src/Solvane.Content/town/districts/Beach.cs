/*
 * Furnishes the bay: promenade, huts, sunshades, boats, shells and the line of buoys. LayOut
 * places things in the town's own x and z and passes a Site or a Pen to the private methods, which
 * draw a single item around its own middle. Sand slopes, so what stands on it goes through
 * OnGround first, or looks up the height itself as Shells does, while the buoys hang at sea level.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The bay south-west of the town, with its promenade.</summary>
internal static class Beach
{
    /// <summary>
    /// Sets the number of huts as well as their colours: the row is Seaside.Length long, so one
    /// more colour adds a hut and shifts the others by 1.5. Sunshades, towels and chairs pick from
    /// it too.
    /// </summary>
    private static readonly Color[] Seaside = [Red, Blue, Yellow, SeaGreen, Orange, Rose];

    public static void LayOut(Site town)
    {
        town.Slab(Area(-88, -48, -56, -44), Surface.Boards);
        town.At(-54, -56).OnGround().Named("Beach");
        town.Each(lamp => lamp.StreetLamp(), (-32, -47.4f), (-48, -47.4f), (-64, -47.4f), (-82, -47.4f));
        town.Each(bench => bench.Facing(South).Bench(), (-36, -47.3f), (-44, -47.3f), (-68, -47.3f));
        town.Each(palm => palm.Palm(), (-27, -50), (-40, -50), (-58, -50.5f), (-60.5f, -52),
            (-86, -58), (-84.5f, -62), (-28, -58));
        town.Each(spawn => spawn.Mark(Place.CitizenSpawn), (-46, -54), (-73, -60));
        town.Each(sound => sound.Mark(Place.SeaSound), (-38, -74), (-68, -74));
        town.At(-56, -68).Up(13).WheelingGulls();

        // The solid box has the same 2.3 by 2.4 footprint as the walls in Hut, so change them
        // together.
        foreach (var (index, hut) in town.At(-77, -51.5f, South).Row(Seaside.Length, 3).Index())
            hut.OnGround().Solid(2.3f, 2.4f, 2.4f).Draw(pen => Hut(pen, Seaside[index]));

        town.Each(Sunshade, (-34, -61), (-42, -65), (-48, -59), (-62, -64), (-69, -66.5f), (-77, -64));
        town.At(-55, -64, South).OnGround().Post(1.8f, 3).Lamp(3.6f, range: 10).Draw(LifeguardTower);
        town.At(-31, -72, 205).OnGround().Solid(1.4f, 0.7f, 3.6f).Up(0.06f).RowingBoat(Blue);
        town.At(-80, -74, 150).OnGround().Solid(1.4f, 0.7f, 3.6f).Up(0.06f).RowingBoat(Orange);
        town.At(-47, -68.5f).OnGround().Draw(Sandcastle);

        town.At(-68, -57.5f, East).OnGround().Draw(VolleyballNet);
        town.At(-51.5f, -50.5f, South).OnGround().MarketStall(Rose, Yellow, Red, Grass);
        // Eight strips 7.5 apart, each scattered 4 to either side, overlap by 0.5 and leave no
        // bare seam. They are not put on the ground here, because Shells adds the height for each
        // find.
        foreach (var stretch in town.At(-56, -62).Row(8, 7.5f)) stretch.Draw(Shells);
        // Facing east turns the row to run north and south, so the rocks close off the bay's
        // western end.
        foreach (var rock in town.At(-89.6f, -67, East).Row(14, 2.9f)) rock.OnGround().Boulder(rock.Dice().Range(1.3f, 2.1f));
        town.Along(BuoyLine, (-24, -84.5f), (-40, -77.5f), (-55, -75.5f), (-70, -77.5f), (-88, -85.5f));
    }

    private static void Hut(Pen foot, Color color)
    {
        const int Boards = 7;
        const float Width = 2.3f, Height = 2.2f;
        // The boards start 0.2 low and are 0.2 longer, so that no gap shows under them on sloping
        // sand and their tops still meet the roof at Height. Seven is odd, so both outer boards
        // get the hut's own colour.
        foreach (var (index, board) in foot.Up(-0.2f).Grounded().Row(Boards, Width / Boards).Index())
            board.Paint(index % 2 == 0 ? color : Chalk).Block(Width / Boards, Height + 0.2f, 2.4f);

        Roofs.Gabled(foot.Paint(Slate).Up(Height).Yaw(90), color, 2.4f, Width, 0.8f, verge: 0.25f, eaves: 0.2f);
        foot.Detail.Paint(color.Shade(0.8f)).At(0, 0.1f, 1.2f).Ledge(0.98f, 1.9f, 0.05f)
            .Paint(PaleWood).Up(-0.35f).Ledge(1.4f, 0.35f, 0.6f);
        // The glass lies 0.01 in front of the white disc, which leaves a rim 0.06 wide. After the
        // pitch, Up points out of the wall.
        foot.Trim.Paint(Chalk).At(0, 1.55f, 1.26f).Pitch(90).Disc(0.18f).Paint(Glass).Up(0.01f).Disc(0.12f);
    }

    private static void Sunshade(Site site) => site.Post(0.1f).Draw(pen =>
    {
        var dice = pen.Dice();
        StreetFurniture.Parasol(pen.Detail.Roll(dice.Range(-8f, 8f)), dice.Pick(Seaside), radius: 1.3f);

        // The towel and the chair lie with the slope of the sand.
        var sand = pen.Detail.Pitch(-3.3f);
        // Picked once, before the loop, so that the stripes of one towel match.
        var towel = dice.Pick(Seaside);
        foreach (var (index, stripe) in sand.At(-1.1f, 0.05f, -0.3f).Yaw(90).Row(5, 0.38f).Index())
            stripe.Paint(index % 2 == 0 ? towel : Chalk).Tile(0.38f, 0.9f);

        var chair = sand.At(1, 0, 0).Yaw(180 + dice.Range(-20f, 20f));
        // A side view as depth and height, drawn out to the chair's width: down from the front
        // edge to the seat, up to the top of the back, then back a little lower to give the cloth
        // some thickness.
        chair.Paint(dice.Pick(Seaside)).Profile(0.52f, [(0.5f, 0.36f), (0, 0.2f), (-0.5f, 0.92f), (-0.52f, 0.9f), (0, 0.17f)]);
        // The frames are 0.58 apart and the cloth is 0.52 wide, so the wood stays outside it. The
        // lower ends go 0.05 into the sand.
        foreach (var side in chair.Paint(PaleWood).Row(2, 0.58f))
            side.Beam(new(0, -0.05f, 0.35f), new(0, 0.94f, -0.52f), 0.04f)
                .Beam(new(0, -0.05f, -0.6f), new(0, 0.38f, 0.52f), 0.04f);
    });

    private static void LifeguardTower(Pen foot)
    {
        foreach (var leg in foot.Paint(Chalk).Corners(1.7f, 1.7f)) leg.Beam(new(0, -0.3f, 0), new(-0.15f, 4.2f, -0.15f), 0.1f);
        // The roof starts at 2.1 + 2.05 = 4.15, just under the tops of the legs at 4.2, so they
        // run into it without a gap.
        foot.Paint(Red).Up(2.1f).Block(1.7f, 0.85f, 1.7f).Up(2.05f).Taper(2.2f, 2.2f, 0.6f, 0, 0);
        // Lifebelts hang at half the height of the red panel, 0.03 outside its faces.
        foreach (var side in foot.Detail.Paint(Chalk).Up(2.52f).Ring(4, 0.88f))
            side.Pitch(90).Torus(0.25f, 0.12f, sides: 10, tubeSides: 4);

        StreetFurniture.Lantern(foot.Up(3.35f));
        Vehicles.Ladder(foot.Detail.Paint(PaleWood).At(0, -0.1f, -1.5f).Pitch(15), 2.5f);
    }

    private static void Sandcastle(Pen foot)
    {
        var sand = foot.Detail.Paint(Sand.Shade(0.9f)).Up(-0.05f).Block(0.8f, 0.25f, 0.8f).Cone(0.22f, 0.62f, 0.15f, sides: 6);
        foreach (var turret in sand.Corners(0.8f, 0.8f)) turret.Cone(0.17f, 0.42f, 0.12f, sides: 6);
        foot.Detail.Paint(Red).At(1.1f, 0.2f, 0.3f).Smooth().Sphere(0.2f);
    }

    private static void VolleyballNet(Pen middle)
    {
        var net = middle.Detail.Paint(Chalk);
        foreach (var pole in net.Paint(Blue).Up(-0.4f).Row(2, 6)) pole.Cylinder(0.05f, 2.9f, sides: 6);
        // Cords hang at 2.4, 2.18, 1.96 and 1.74, the top one thick as a tape. The upright cords
        // below start at 1.74 and are 3 * 0.22 = 0.66 long, so a change to the count or the
        // spacing must be made there too.
        for (var cord = 0; cord < 4; cord++) net.Up(2.4f - cord * 0.22f).Box(6, cord == 0 ? 0.07f : 0.02f, 0.02f);
        foreach (var cord in net.Trim.Up(1.74f).Row(24, 0.24f)) cord.Block(0.015f, 0.66f, 0.015f);
    }

    /// <summary>Pebbles, shells and starfish on a strip of sand, from the promenade down to the water.</summary>
    private static void Shells(Pen middle)
    {
        var dice = middle.Dice();
        for (var i = 0; i < 22; i++)
        {
            var find = middle.Trim.At(dice.Range(-4f, 4f), 0, dice.Range(-11f, 12f));
            // The height is asked for after the move, at the find's own place in the world, since
            // the sand falls towards the water. It is added to the height of the strip, so a strip
            // already put on the ground would count it twice.
            find = find.Up(Island.HeightAt(find.Frame.Translation.XZ)).Yaw(dice.Range(0f, 360f));
            // Of the 22 finds, numbers 0, 7, 14 and 21 become starfish and the other 18 are
            // pebbles or shells.
            if (i % 7 > 0)
                find.Paint(dice.Pick([Chalk, Stone, Peach])).Scaled(1, 0.6f, 1.3f).Dome(dice.Range(0.05f, 0.13f), sides: 5);
            else foreach (var arm in find.Paint(Orange).Up(0.02f).Ring(5)) arm.Pitch(90).Lathe(3, (0.05f, 0), (0, 0.2f));
        }
    }

    /// <summary>Shows bathers how far they may go.</summary>
    private static void BuoyLine(Site middle, float length) =>
        Fences.InLengths(middle.Up(Island.SeaLevel), length, 2, (pen, piece) =>
        pen.Detail.Paint(Chalk).Up(0.03f).Box(piece, 0.03f, 0.03f).Paint(Orange).Sphere(0.16f, sides: 6));
}
