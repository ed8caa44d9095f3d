/*
 * Draws windows, doors, balconies and their trimmings for the walls and fronts of houses. Window
 * builds on Glazing and adds mouldings, shutters and flowers; Fronts also calls Glazing directly
 * for panes of other sizes. Parts are mostly flat panes stacked a few hundredths apart along z,
 * and that order decides which is seen. Chance comes from dice taken from the pen, so the order of
 * the draws is part of the result.
 */
namespace Solvane.Content.Harrow;

/// <summary>Windows, doors and what hangs on a wall with them. The pen is at the foot of each, facing out.</summary>
internal static class Openings
{
    private const float WindowWidth = 0.95f;
    private const float WindowHeight = 1.45f;
    private const float FrameWidth = 0.09f;
    private const float LitShare = 0.6f;

    public static void Window(Pen sill, House house, bool reachesFloor = false)
    {
        var dice = sill.Dice();
        // The pen is lowered by as much as the glass grows, so the top stays in line with other
        // windows: the height becomes 2 instead of 1.45.
        var drop = reachesFloor ? 0.55f : 0;
        var (foot, height) = (sill.Shadowless.Up(-drop), WindowHeight + drop);
        // Without shutters the glass widens to 1.235. Shutters reckons with the plain WindowWidth,
        // so the two must change together.
        Glazing(foot, house.HasShutters ? WindowWidth : WindowWidth * 1.3f, height, isLit: dice.Chance(LitShare));

        var stone = foot.Trim.Paint(Palette.Chalk);
        Moulding(stone.Up(height + FrameWidth - 0.02f), 0.17f);
        if (house.HasShutters) Shutters(foot.Paint(house.Accent), height);
        // A window down to the floor has no room for a sill or a flower box beneath it.
        if (reachesFloor) return;

        Moulding(stone.Up(-0.18f), 0.2f);
        if (house.HasShutters && dice.Chance(0.25f)) FlowerBox(foot.Trim.Up(-0.38f));
    }

    /// <summary>A window over a courtyard or a roof, which nobody sees from near.</summary>
    public static void BackWindow(Pen sill)
    {
        var frame = sill.Shadowless.Paint(Palette.Chalk).At(0, -FrameWidth, 0.03f)
            .Pane(WindowWidth + 2 * FrameWidth, WindowHeight + 2 * FrameWidth);
        var glass = sill.Dice().Chance(LitShare) ? Finish.Lamplit : Finish.Glossy;
        frame.Paint(Palette.Glass).Made(glass).At(0, FrameWidth, 0.03f).Pane(WindowWidth, WindowHeight);
    }

    /// <summary>Glass in a frame, divided by bars.</summary>
    public static void Glazing(Pen foot, float width, float height, bool isLit, int across = 2, Material? light = null)
    {
        var wood = foot.Shadowless.Paint(Palette.Chalk);
        // The frame starts below the foot and is larger by FrameWidth on each side, so foot, width
        // and height always mean the glass itself.
        wood.At(0, -FrameWidth, 0.03f).Pane(width + 2 * FrameWidth, height + 2 * FrameWidth);

        // Lighter towards the top, like a reflection of the sky.
        var glass = wood.Paint(Palette.Glass.Shade(1.25f)).Made(isLit ? light ?? Finish.Lamplit : Finish.Glossy)
            .Grounded(height, 0.5f);
        glass.At(0, 0, 0.06f).Pane(width, height);

        // Adding one FrameWidth to the spacing centres each jamb on the visible strip of frame
        // beside the glass.
        foreach (var jamb in wood.Trim.Row(2, width + FrameWidth)) Jamb(jamb, height + FrameWidth);
        // There is one bar fewer than there are panes: two across give one in the middle, and one
        // across gives none.
        foreach (var bar in wood.Detail.At(0, 0, 0.085f).Row(across - 1, width / across)) bar.Pane(0.05f, height);
        wood.Detail.At(0, height * 0.66f, 0.085f).Pane(width, 0.05f);
    }

    public static void Door(Pen step, Color color, float width = 1.05f)
    {
        const float Height = 2.15f;
        step = step.Shadowless;
        step.Paint(Palette.Chalk).Ledge(width + 0.36f, Height + 0.62f, 0.07f);
        step.Paint(color).At(0, 0, 0.1f).Pane(width, Height);
        step.Paint(Palette.Glass).Made(Finish.Lamplit).At(0, Height + 0.08f, 0.1f).Pane(width, 0.36f);

        var trim = step.Trim;
        // The count is cut to a whole number: 2 columns of panels for the usual 1.05, and 3 for a
        // width of 1.9.
        foreach (var leaf in trim.Paint(color.Shade(0.8f)).At(0, 0, 0.115f).Row((int)(width / 0.5f), 0.46f))
            leaf.Up(0.28f).Pane(0.32f, 0.6f).Up(0.78f).Pane(0.32f, 0.9f);

        foreach (var jamb in trim.Paint(Palette.Chalk).Row(2, width + 0.2f)) jamb.Ledge(0.18f, Height + 0.5f, 0.16f);
        trim.Paint(Palette.Chalk).Up(Height + 0.5f).Ledge(width + 0.6f, 0.14f, 0.26f);
        // Above 1.5 the knob sits in the middle, where double doors meet; a single door has it
        // towards one edge.
        trim.Paint(Palette.Brass).At(width > 1.5f ? 0 : width * 0.4f, 0.95f, 0.1f).Ledge(0.07f, 0.07f, 0.08f);
        trim.Paint(Palette.Stone).Ledge(width + 0.5f, 0.07f, 0.45f);
    }

    public static void Balcony(Pen floor, float width)
    {
        const float Depth = 0.85f, RailHeight = 1;
        floor.Detail.Paint(Palette.Chalk).Ledge(width, 0.13f, Depth);

        var iron = floor.Detail.Shadowless.Paint(Palette.Iron);
        iron.At(0, RailHeight, Depth - 0.05f).Box(width, 0.05f, 0.06f);
        // These bars stand on the front edge, as many as whole steps of 0.2 fit in the width.
        foreach (var bar in iron.At(0, 0, Depth - 0.05f).Row((int)(width / 0.2f), 0.2f)) Bar(bar, RailHeight);
        // Yaw(90) turns each end so that its rail and row of bars run out from the wall instead of
        // along it.
        foreach (var end in iron.BothSides().Select(side => side.At(width / 2 - 0.03f, 0, Depth / 2).Yaw(90)))
        {
            end.Up(RailHeight).Box(Depth - 0.1f, 0.05f, 0.06f);
            foreach (var bar in end.Row(4, 0.2f)) Bar(bar, RailHeight);
            end.Trim.Paint(Palette.Chalk).At(0.1f, -0.4f, -0.3f).Extrude(0.16f, [(0.32f, 0), (0.32f, 0.4f), (-0.4f, 0.4f)]);
        }

        // The box hangs on the front rail, up to three tenths of the width from the middle.
        FlowerBox(floor.Trim.At(width * floor.Dice().Range(-0.3f, 0.3f), 0.7f, Depth));
    }

    public static void WallLantern(Pen wall)
    {
        wall.Trim.Paint(Palette.Iron).Up(-0.04f).Ledge(0.05f, 0.05f, 0.3f);
        StreetFurniture.Lantern(wall.Detail.Shadowless.At(0, 0, 0.28f).Scaled(0.6f));
    }

    /// <summary>A sill or a lintel: a flat top over a sloping underside.</summary>
    private static void Moulding(Pen foot, float depth)
    {
        const float Half = 0.7f, Height = 0.13f;
        Vector3 left = new(Half, Height, depth), right = new(-Half, Height, depth);
        // The first face slopes from 0.04 out at the foot to the full depth at the top; the second
        // is the flat top, back to the wall. The ends stay open.
        foot.Face(new(Half - 0.08f, 0, 0.04f), left, right, new(0.08f - Half, 0, 0.04f))
            .Face(left, left with { Z = 0 }, right with { Z = 0 }, right);
    }

    /// <summary>A wedge: the fewest faces that give a frame some depth.</summary>
    private static void Jamb(Pen foot, float height)
    {
        // Two slanting faces meet in a ridge 0.12 out, which stands proud of the glass and its
        // bars.
        Vector3 back = new(FrameWidth * 0.8f, 0, 0), ridge = new(0, 0, 0.12f), up = new(0, height, 0);
        foreach (var side in foot.BothSides()) side.Face(back, back + up, ridge + up, ridge);
    }

    private static void Bar(Pen foot, float height) =>
        foot.Sheet(new(-0.016f, 0, 0), new(-0.016f, height, 0), new(0.016f, height, 0), new(0.016f, 0, 0));

    private static void Shutters(Pen foot, float height)
    {
        const float Width = 0.42f;
        // The spacing comes to 1.57, which puts each shutter's inner edge at 0.575, just clear of
        // the frame's edge at 0.565.
        foreach (var shutter in foot.Row(2, WindowWidth + 2 * FrameWidth + Width + 0.02f))
        {
            shutter.At(0, 0, 0.05f).Pane(Width, height);
            shutter.Trim.Shaded(0.82f).At(0, 0.08f, 0.065f).Pane(Width - 0.14f, height - 0.16f);
        }
    }

    private static void FlowerBox(Pen wall)
    {
        wall.Paint(Palette.Terracotta).Ledge(1.05f, 0.22f, 0.3f);
        wall.Paint(Palette.Leaf).At(0, 0.28f, 0.18f).Scaled(3.2f, 1, 1.1f).Lump(0.19f);
        var bloom = wall.Paint(Plants.BloomAt(wall)).At(0, 0.38f, 0.28f);
        // The colour is chosen once for the box, but each flower rolls its own height, so the row
        // looks uneven.
        foreach (var flower in bloom.Row(4, 0.25f)) Plants.Blossom(flower.Up(flower.Dice().Range(-0.08f, 0.05f)), 0.1f);
    }
}
