/*
 * Models the shell of the fitting room: floor, wall, panelling, window and door frame, all drawn
 * by Draw. DoorLeaf stays out of Draw because StudioSet makes a model of it alone, to swing it.
 * The methods share the constants for window and door, so that the holes in Wall, the ends of
 * Wainscot and the frames agree. Arch gives the same curve, at different radii, to the window's
 * hole and its frame.
 */
using static Solvane.Content.Palette;

namespace Solvane.Content.Studio;

/// <summary>The floor, and the one wall that is ever seen: panelled, with an arched window and a door.</summary>
internal static class Room
{
    /// <summary>
    /// The face of the wall on the room's side; the wall's thickness lies behind it.
    /// </summary>
    public const float WallZ = 2.2f;
    public const float DoorX = 1.38f, DoorWidth = 0.9f;

    private const float DoorHeight = 2.08f;
    private const float WindowX = -0.36f, WindowRadius = 0.82f, SillHeight = 0.82f, ArchHeight = 1.9f;
    private const float HalfWidth = 9, Height = 6, Depth = 12, Thickness = 0.22f;
    private const int ArchSteps = 20;

    private static readonly Color Wallpaper = Color.Blend(Plaster, Peach, 0.42f);
    private static readonly Color Panelling = SeaGreen.Shade(0.92f);

    /// <summary>A pen on the floor against the wall, facing the room.</summary>
    public static Pen AgainstWall(this Pen room, float x, float clearance = 0) => room.At(x, 0, WallZ - clearance).Yaw(180);

    public static void Draw(Pen room)
    {
        Floor(room);
        Wall(room);
        // Each run stops 0.1 from the door opening, at the outer edge of the door's casing: 0.045
        // + 0.11 / 2.
        Wainscot(room, -HalfWidth, DoorX - DoorWidth / 2 - 0.1f);
        Wainscot(room, DoorX + DoorWidth / 2 + 0.1f, HalfWidth);
        Window(room.AgainstWall(WindowX));
        DoorFrame(room.AgainstWall(DoorX));
    }

    /// <summary>Hinged at the pen, and shut towards its negative x.</summary>
    public static void DoorLeaf(Pen hinge)
    {
        var leaf = hinge.At(-DoorWidth / 2, 0, 0).Paint(Terracotta).Block(DoorWidth, DoorHeight, 0.045f);
        foreach (var face in leaf.BothEnds())
        {
            foreach (var half in face.At(0, 0, 0.02f).Shaded(1.08f).Row(2, 0.37f))
                half.Up(0.18f).Block(0.28f, 0.62f, 0.03f, bevel: 0.012f).Up(0.8f).Block(0.28f, 0.92f, 0.03f, bevel: 0.012f);
            face.At(-0.38f, 0.9f, 0.06f).Paint(Brass).Made(Finish.Metal).Smooth().Sphere(0.035f);
        }
    }

    private static void Floor(Pen room)
    {
        const float boardWidth = 0.24f, boardLength = 2.4f, gap = 0.008f;
        var dice = new RandomSource(7);
        // Lies just below the boards and shows as dark joints through the gaps between them.
        room.Paint(DarkWood).At(0, -0.004f, WallZ - Depth / 2).Tile(2 * HalfWidth, Depth);
        for (var x = -HalfWidth; x < HalfWidth; x += boardWidth)
        {
            // Only the first board of a row has a random length, which staggers the joints; the
            // rest are full. If it is 1 long, joints fall at 1.2, -1.2, -3.6 and so on. The last
            // clause resets length only after far has moved by the old one.
            for (var (far, length) = (WallZ, dice.Range(0.4f, boardLength)); far > WallZ - Depth; length = boardLength)
            {
                room.Paint(PaleWood.Shade(dice.Range(0.84f, 0.96f)))
                    .At(x, 0, far - length / 2).Tile(boardWidth - gap, length - gap);
                far -= length;
            }
        }
    }

    private static void Wall(Pen room)
    {
        var wall = room.At(0, 0, WallZ + Thickness / 2).Paint(Wallpaper);
        var (left, right) = (WindowX - WindowRadius, WindowX + WindowRadius);
        var (doorLeft, doorRight) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        // The wall is built around its holes, not cut. Blocks cover what is beside, below and
        // above them, and the extruded piece fills the space from the arch up to Height.
        Stretch(-HalfWidth, left, 0, Height);
        Stretch(left, right, 0, SillHeight);
        Stretch(right, doorLeft, 0, Height);
        Stretch(doorLeft, doorRight, DoorHeight, Height);
        Stretch(doorRight, HalfWidth, 0, Height);
        wall.At(WindowX, 0, 0).Extrude(Thickness, [.. Arch(WindowRadius), (-WindowRadius, Height), (WindowRadius, Height)]);

        void Stretch(float from, float to, float bottom, float top) =>
            wall.At((from + to) / 2, bottom, 0).Block(to - from, top - bottom, Thickness);
    }

    private static void Wainscot(Pen room, float from, float to)
    {
        var length = to - from;
        var run = room.AgainstWall((from + to) / 2).Paint(Panelling).Grounded(SillHeight, 0.82f).Ledge(length, SillHeight, 0.02f);
        // Rounds down, then widens the spacing to fill the run: the left one is 9.83 long, so it
        // gets 17 panels about 0.578 apart. A run needs at least 0.56 to get a panel.
        var panels = (int)(length / 0.56f);
        foreach (var panel in run.Shaded(1.09f).At(0, 0.22f, 0.015f).Row(panels, length / panels))
            panel.Block(0.44f, 0.46f, 0.04f, bevel: 0.015f);

        var trim = room.AgainstWall((from + to) / 2).Paint(Chalk);
        trim.Ledge(length, 0.12f, 0.04f).Up(SillHeight - 0.04f).Ledge(length, 0.05f, 0.05f);
    }

    private static void Window(Pen foot)
    {
        var frame = foot.Paint(Chalk);
        var (inner, outer) = (WindowRadius - 0.03f, WindowRadius + 0.09f);
        // A single outline goes over the outer arch and back along the inner one, which is why the
        // second arch is reversed; otherwise it would cross itself. The band reaches 0.03 into the
        // opening and 0.09 over the wall.
        frame.Extrude(0.08f, [(outer, SillHeight), .. Arch(outer), (-outer, SillHeight),
            (-inner, SillHeight), .. Arch(inner).Reverse(), (inner, SillHeight)]);
        frame.Up(SillHeight - 0.03f).Block(2 * outer + 0.12f, 0.06f, 0.36f, bevel: 0.012f);

        var drape = foot.Paint(Chalk).Smooth();
        foreach (var side in drape.At(0, 0, 0.12f).BothSides())
        {
            foreach (var (index, fold) in side.At(outer + 0.08f, 0, 0).Row(4, 0.075f).Index())
            {
                fold.Paint(Butter.Shade(index % 2 == 0 ? 1 : 0.93f)).Scaled(1, 1, 0.8f)
                    .Lathe(8, (0.056f, 0.03f), (0.05f, 1.5f), (0.046f, 2.92f));
            }
        }

        frame.Paint(Brass).Smooth().Rod(new(-1.25f, 2.93f, 0.12f), new(1.25f, 2.93f, 0.12f), 0.018f);
    }

    private static void DoorFrame(Pen foot)
    {
        var frame = foot.Paint(Chalk);
        foreach (var side in frame.BothSides())
            side.At(DoorWidth / 2 + 0.045f, 0, 0).Block(0.11f, DoorHeight, 0.1f, bevel: 0.01f);
        frame.Up(DoorHeight - 0.01f).Block(DoorWidth + 0.28f, 0.13f, 0.14f, bevel: 0.015f);

        // The changing room behind it, which must also keep the sea out of sight.
        const float width = 1.5f, depth = 1.3f, height = 2.7f;
        // The pen faces the room, so negative z leads behind the wall. The sides and ceiling begin
        // 0.1 in, within the wall's thickness of 0.22, and end at the back pane.
        var closet = foot.At(-0.1f, 0, -depth / 2).Paint(Navy.Shade(1.5f));
        closet.At(0, 0, -depth / 2).Pane(width, height);
        foreach (var side in closet.Shaded(0.85f).BothSides()) side.At(width / 2, 0, -0.05f).Block(0.02f, height, depth - 0.1f);
        closet.Up(height).At(0, 0, -0.05f).Block(width, 0.02f, depth - 0.1f);
        closet.Paint(Wood).Tile(width, depth);
    }

    /// <summary>A half circle over the window, from right to left.</summary>
    private static IEnumerable<(float X, float Y)> Arch(float radius) =>
        from step in Enumerable.Range(0, ArchSteps + 1)
        let angle = float.SinCosPi((float)step / ArchSteps)
        select (angle.CosPi * radius, ArchHeight + angle.SinPi * radius);
}
