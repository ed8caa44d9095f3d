/*
 * Fits out the insides of three shops. Each public method names its site for the map, gives Room a
 * counter place, an accent colour, a stocking method and notices, then adds goods of its own. Room
 * works from the open front, where z is 0, towards the back wall at minus House.RoomDepth, and
 * leaves the lining, counter and shelves to their own methods. What is seen goes through Draw;
 * what blocks the way, or keeps a place for someone, is set on the site with Solid, Mark and
 * Reserve, so moving a piece means checking both.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>
/// The insides of the three shops. Each site is the middle of the open front, facing the street. What stands out in front
/// leaves a stride to the walls, so that nobody who comes in at a corner is caught in a slot beside it.
/// </summary>
internal static class Shops
{
    /// <summary>
    /// The clear width is 9.5, which a house 10.5 wide leaves between two walls of
    /// House.WallThickness.
    /// </summary>
    private const float HalfWidth = 4.75f;
    private const float CounterDepth = -5.2f;

    /// <summary>The lamps of a shop burn all day, so what is in it is brighter and warmer than its paint.</summary>
    private static readonly Material Indoors = new() { Name = "Indoors", Color = new Color(1.36f, 1.27f, 1.12f) };

    public static void Grocery(Site shop)
    {
        // The name is put 1.5 out in the street, and the second At steps back by as much, so that
        // Room still starts from the front.
        Room(shop.At(0, 1.5f).Named("Grocery").At(0, -1.5f), Place.GroceryCounter, Leaf.Shade(0.85f),
            Stock.Groceries, "FRESH FRUIT", "COLD DRINKS");
        shop.At(2.9f, 0.6f).FruitStand(Red, Yellow, Grass);
        shop.At(-2.9f, 0.6f).FruitStand(Orange, Plum, Red);
        shop.At(4.05f, -6.8f).Sacks(Sand);
        shop.At(1, CounterDepth).Up(1).Draw(pen => Cargo.Tray(pen.Detail, Red));
    }

    public static void Hardware(Site shop)
    {
        Room(shop.At(0, 1.5f).Named("Hardware").At(0, -1.5f), Place.HardwareCounter, Blue,
            Stock.Ironmongery, "TOOLS", "PAINT & TIMBER");
        shop.At(3.4f, 0.6f).Sacks(Stone);
        shop.At(-3.3f, 0.5f).Casks().Up(0.4f).Draw(pen =>
        {
            // Three spots with three handles each make nine spades, all tilted 8 degrees from
            // upright.
            foreach (var cask in pen.Detail.Ring(3, 0.45f))
                foreach (var handle in cask.Ring(3, 0.1f)) Stock.Spade(handle.Pitch(8));
        });
        shop.At(-3.2f, -6.6f).Draw(pen => Vehicles.Ladder(pen.Detail.Paint(Steel).Pitch(-13), 3.4f));
    }

    public static void Guns(Site shop)
    {
        // Between the other two, its name is written further in, or the three would run together on the map.
        Room(shop.At(0, -4).Named("Gun Shop").At(0, 4), Place.GunShopCounter, Slate, Stock.Arms, "RIFLES", "AMMUNITION");
        shop.At(3, -1.2f, 20).Solid(1.1f, 1.7f, 0.5f).Draw(Target);
        shop.At(-2.9f, -1).Crates();
    }

    private static void Room(Site shop, Place counter, Color accent, Action<Pen, int> stock, params string[] notices)
    {
        shop.Draw(pen => Lining(pen.Detail.Shadowless.Made(Indoors), accent, notices));
        // At 10.3 wide the boards run 0.4 under each side wall, so no gap shows at the edge.
        shop.At(0, -House.RoomDepth / 2).Patch(Surface.Boards, 2 * HalfWidth + 0.8f, House.RoomDepth).Lamp(3, range: 8);
        shop.At(0, 1.5f).Lamp(3, range: 7);

        // Counter reads the same size, so what is drawn and what blocks the way stay equal.
        var size = TownPlaces.CounterSize;
        shop.At(0, CounterDepth).Mark(counter).Solid(size.X, size.Y, size.Z)
            .Draw(pen => Counter(pen.Detail.Shadowless.Made(Indoors), accent));
        // A seller faces north, whichever way its shop is turned: the shops open to the north.
        shop.At(0, CounterDepth - 1.1f).Reserve(Place.Seller, 0.6f, 0.6f);

        // A unit is 0.5 deep, so its middle at -7.75 puts its back against the wall at -8. Four of
        // them span 8.4 of the 9.5.
        foreach (var unit in shop.At(0, 0.25f - House.RoomDepth).Row(4, 2.1f)) Shelves(unit, accent, stock);
        // Turned East, the ring of two has a point at each side wall, 0.25 in for half a unit's
        // depth. Facing(180) turns the shelves back into the room.
        foreach (var wall in shop.At(0, -3.9f, East).Ring(2, HalfWidth - 0.25f))
            foreach (var unit in wall.Facing(180).Row(2, 2.1f)) Shelves(unit, accent, stock);

        shop.At(0, -4).Up(House.RoomHeight).Draw(pen =>
        {
            // After Yaw(90) the row runs from front to back while each beam lies across, 10.1
            // long, so its ends sink 0.3 into the walls.
            foreach (var beam in pen.Detail.Shadowless.Made(Indoors).Paint(Wood).Yaw(90).Row(4, 1.9f))
                beam.Box(0.2f, 0.3f, 2 * HalfWidth + 0.6f);

            foreach (var pendant in pen.Detail.Shadowless.Up(-0.9f).Row(2, 4.4f))
            {
                // The profile is radius, then height. Its last point at 0.9 makes up for the 0.9
                // that the pen was lowered, so the cord meets the ceiling.
                pendant.Paint(accent).Lathe(8, (0, 0.1f), (0.36f, 0), (0.08f, 0.26f), (0.015f, 0.28f), (0.015f, 0.9f));
                pendant.Paint(Lamplight).Made(Finish.Luminous).Sphere(0.13f, sides: 6);
            }
        });
    }

    /// <summary>Plaster over a painted dado, a rug, and notices above the shelves.</summary>
    private static void Lining(Pen front, Color accent, string[] notices)
    {
        // Gap keeps the lining 0.02 inside the bounds of the room, so that it shares no plane with
        // them.
        const float Depth = House.RoomDepth, Dado = 1.1f, Gap = 0.02f;
        var back = front.At(0, 0, Gap - Depth);
        Wall(back, 2 * HalfWidth);
        foreach (var side in front.BothSides()) Wall(side.At(HalfWidth - Gap, 0, -Depth / 2).Yaw(-90), Depth);
        front.Paint(Plaster).At(0, House.RoomHeight - Gap, -Depth / 2).Roll(180).Tile(2 * HalfWidth, Depth);
        // The row has as many places as there are notices, so Zip drops none; two hang at 2.1 to
        // either side, above the shelves' top at 2.6.
        foreach (var (place, notice) in back.Up(3.1f).Row(notices.Length, 4.2f).Zip(notices))
            place.Sign(notice, 3, 0.55f, accent);

        var rug = front.Paint(accent.Shade(0.8f)).At(0, 0.025f, CounterDepth + 2).Tile(3.4f, 2.4f);
        rug.Paint(Stone).Up(0.005f).Tile(3.1f, 2.1f).Paint(accent.Shade(0.8f)).Up(0.005f).Tile(2.9f, 1.9f);

        void Wall(Pen foot, float width)
        {
            foot.Paint(accent).Grounded().Pane(width, Dado).Paint(Chalk).Up(Dado).Ledge(width, 0.08f, 0.04f);
            foot.Paint(Plaster).Up(Dado).Pane(width, House.RoomHeight - Dado);
        }
    }

    private static void Counter(Pen foot, Color accent)
    {
        var size = TownPlaces.CounterSize;
        // The body is 0.07 lower and 0.07 narrower on each side than the full size; the top makes
        // up the height and overhangs by the rest.
        foot.Paint(accent).Grounded().Block(size.X - 0.14f, size.Y - 0.07f, size.Z - 0.14f);
        foreach (var panel in foot.Trim.Paint(accent.Shade(1.2f)).At(0, 0.18f, size.Z / 2 - 0.07f).Row(4, 0.74f))
            panel.Ledge(0.6f, 0.6f, 0.02f);

        foot.Paint(PaleWood).Up(size.Y - 0.07f).Block(size.X, 0.07f, size.Z, bevel: 0.02f);
    }

    private static void Shelves(Site site, Color accent, Action<Pen, int> stock) => site.Solid(2.1f, 2.5f, 0.5f).Draw(pen =>
    {
        var wood = pen.Detail.Shadowless.Made(Indoors).Paint(Wood).Grounded();
        wood.Paint(Color.Blend(accent, Stone, 0.35f).Shade(0.75f)).At(0, 0, -0.2f).Pane(2, 2.5f);
        wood.Block(2, 0.5f, 0.48f).Up(2.5f).Block(2.1f, 0.1f, 0.56f);
        foreach (var upright in wood.Row(2, 2.03f)) upright.Block(0.06f, 2.5f, 0.5f);
        // The levels stand at 0.5, 1, 1.5 and 2. Level 0 rests on the plinth, and the stocking
        // methods rely on that number.
        for (var level = 0; level < 4; level++) stock(pen.Trim.Made(Indoors).Up(0.5f + level * 0.5f), level);
    });

    private static void Target(Pen foot)
    {
        foreach (var leg in foot.Detail.Paint(Wood).Ring(3, 0.35f)) leg.Pitch(-12).Block(0.05f, 1.3f, 0.05f);
        var face = foot.Detail.At(0, 1.25f, 0.16f).Pitch(80).Paint(Sand).Cylinder(0.55f, 0.1f, sides: 14);
        // Radii fall from 0.5 to 0.08, and each disc lies 0.005 above the last so that the smaller
        // ones show. Even rings are red, hence both rim and centre.
        for (var ring = 0; ring < 5; ring++)
            face.Paint(ring % 2 == 0 ? Red : Chalk).Up(0.11f + ring * 0.005f).Disc(0.5f - ring * 0.105f, sides: 14);
    }
}
