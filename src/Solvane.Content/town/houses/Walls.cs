/*
 * Builds one house from a pen at the foot of its front, with z pointing to the street. Draw finds
 * the middle of the plot, makes the body there, and hands the ground floor front to Fronts and the
 * top to Roofs. Windows then serves all four sides, each time with a pen turned to face out of its
 * wall. It asks the plan what stands outside each window, so the result depends on the buildings
 * that the plan holds by then.
 */
namespace Solvane.Content.Harrow;

/// <summary>Draws a house: its body, and on each side the windows that no neighbour hides.</summary>
internal static class Walls
{
    private const float BayWidth = 2.35f;
    private const float SillHeight = 0.8f;
    private const float PlinthHeight = 0.55f;

    /// <summary>
    /// Rounds down, but never below one: 8 metres give 3 bays, and 2 metres still give 1.
    /// </summary>
    public static int BaysIn(float width) => Math.Max((int)(width / BayWidth), 1);

    public static void Draw(Pen front, House house, TownPlan plan)
    {
        var middle = front.At(0, 0, -house.Depth / 2);
        Body(middle, house);
        Fronts.Draw(front, house);
        Roofs.Draw(middle.Up(house.Height), house);

        // The front starts a floor up, as Fronts draws what is below. The other sides start at the
        // ground and get a copy of the house without a balcony.
        Windows(front, house.Width, firstFloor: 1, house, plan);
        Windows(middle.Yaw(180).At(0, 0, house.Depth / 2), house.Width - 1, firstFloor: 0,
            house with { HasBalcony = false }, plan);
        foreach (var side in middle.BothSides())
            Windows(side.Yaw(90).At(0, 0, house.Width / 2), house.Depth - 2, firstFloor: 0,
                house with { HasBalcony = false }, plan);

        Drainpipe(front.At(house.Width / 2 - 0.22f, 0, 0.14f), house.Height);
    }

    private static void Body(Pen middle, House house)
    {
        var (width, depth) = (house.Width, house.Depth);
        var wall = middle.Paint(house.Wall).Grounded(2.4f, 0.8f);
        var stone = middle.Shadowless.Paint(Palette.Stone).Grounded(PlinthHeight, 0.75f);
        if (house.Front == Front.Open)
        {
            // An open front leaves a room hollow: a block above it, a shallower one behind it, and
            // two side walls. If the depth were 10 and the room 4, the rear block would reach from
            // -5 to 1 and the walls from 1 to 5.
            var behind = depth - House.RoomDepth;
            wall.Up(House.RoomHeight).Block(width, house.Height - House.RoomHeight, depth);
            wall.At(0, 0, (behind - depth) / 2).Block(width, House.RoomHeight, behind);
            foreach (var side in wall.BothSides())
                side.At((width - House.WallThickness) / 2, 0, behind / 2)
                    .Block(House.WallThickness, House.RoomHeight, House.RoomDepth);
        }
        else
        {
            wall.Block(width, house.Height, depth);
            // Sunk by 0.1 and made as much taller, so its top stays at PlinthHeight.
            stone.Up(-0.1f).Block(width + 0.1f, PlinthHeight + 0.1f, depth + 0.1f);
        }

        var band = middle.Shadowless.Paint(Palette.Chalk);
        if (house.Floors > 1) band.Detail.Up(house.GroundFloorHeight - 0.1f).Block(width + 0.16f, 0.2f, depth + 0.16f);
        // The cornice flares outwards and ends 0.02 below the top of the walls.
        band.Up(house.Height - 0.32f).Taper(width + 0.06f, depth + 0.06f, 0.3f, width + 0.3f, depth + 0.4f);
        if (house.Wall != House.Brickwork && middle.Dice().Chance(0.5f)) Quoins(middle.At(0, 0, depth / 2), house);
    }

    private static void Quoins(Pen front, House house)
    {
        const float Course = 0.48f;
        var stone = front.Trim.Paint(Color.Blend(house.Wall, Palette.Chalk, 0.65f));
        foreach (var side in stone.BothSides())
        {
            // Looking two courses ahead ends the stones below the cornice. With 3 metres above the
            // ground floor there are 5.
            for (var course = 0; house.GroundFloorHeight + (course + 2) * Course < house.Height; course++)
            {
                var length = course % 2 == 0 ? 0.5f : 0.3f;
                // The centre shifts with the length, so long and short stones both end flush with
                // the corner of the house.
                side.At((house.Width - length) / 2, house.GroundFloorHeight + 0.2f + course * Course, 0.025f)
                    .Pane(length, Course - 0.05f);
            }
        }
    }

    private static void Windows(Pen wall, float width, int firstFloor, House house, TownPlan plan)
    {
        // A first floor of 0 means the back or a side, which gets its stones even when the front
        // is open.
        if (house.Wall == House.Brickwork && (firstFloor == 0 || house.Front != Front.Open))
            Masonry.Stones(wall.Trim.Paint(house.Wall).At(0, PlinthHeight + 1, 0.012f),
                width, house.Height - 2.2f, 0.18f, sparseness: 7);

        var bays = BaysIn(width);
        for (var floor = firstFloor; floor < house.Floors; floor++)
        {
            var balcony = house.HasBalcony && floor == 1;
            if (balcony) Openings.Balcony(wall.Up(house.FloorLevel(floor) + 0.1f), width - 1.2f);

            var sill = house.FloorLevel(floor) + (floor == 0 ? SillHeight + 0.3f : SillHeight);
            foreach (var bay in wall.Up(sill).Row(bays, (width - 0.4f) / bays))
            {
                // A neighbour's roof rises above its walls, so the test looks well below the sill.
                var outside = bay.At(0, floor == 0 ? 0 : -2.4f, 0.6f).Frame.Translation;
                if (plan.IsInBuilding(outside)) continue;

                // The window itself is clear, but a building stands below it near the ground, so
                // it looks out over a lower neighbour and gets the back kind.
                if (plan.IsInBuilding(outside with { Y = 1 })) Openings.BackWindow(bay);
                else Openings.Window(bay, house, reachesFloor: balcony);
            }
        }
    }

    /// <summary>
    /// The funnel on top ends 0.34 below the top of the walls, just under the cornice.
    /// </summary>
    private static void Drainpipe(Pen foot, float height) =>
        foot.Trim.Paint(Palette.Slate).Cylinder(0.055f, height - 0.3f, sides: 5).Up(height - 0.6f)
            .Taper(0.12f, 0.12f, 0.26f, 0.26f, 0.22f);
}
