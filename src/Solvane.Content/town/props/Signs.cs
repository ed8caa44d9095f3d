/*
 * Puts words on boards and stands those boards in the town. Sign is the core: it draws a frame, a
 * coloured board and the text through Lettering, all centred on the pen. Billboard, StreetName,
 * Fingerpost and JobBoard choose the place, size and support, then call it. Text with a character
 * that Lettering lacks throws when the sign is drawn.
 */
namespace Solvane.Content.Harrow;

/// <summary>Boards with painted words.</summary>
internal static class Signs
{
    /// <summary>A framed board on a wall, round the pen.</summary>
    public static void Sign(this Pen wall, string text, float width, float height, Color board)
    {
        var border = height * 0.06f;
        // The pen marks the middle of the sign but a ledge rises from its foot, hence the step
        // down by half the height.
        var frame = wall.Shadowless.Paint(Palette.Chalk).Up(-height / 2).Ledge(width, height, 0.06f);
        frame.Paint(board).At(0, border, 0.085f).Pane(width - 2 * border, height - 2 * border);
        // Green alone stands for brightness here: boards above 0.7 get dark letters, others white.
        var ink = wall.Detail.Paint(board.G > 0.7f ? Palette.Charcoal : Color.White).Grounded(height: 0);
        // Leaves a margin round the words: a board of 3 by 0.8 gives them 2.6 by 0.528.
        ink.At(0, 0, 0.1f).Write(text, width - height * 0.5f, height * 0.66f);
    }

    /// <summary>A board on two posts.</summary>
    public static Site Billboard(this Site site, string text, Color board, float width = 3) =>
        site.Solid(width, 2.4f, 0.2f).Draw(pen =>
        {
            var wood = pen.Detail.Paint(Palette.Wood).Grounded();
            foreach (var post in wood.Row(2, width - 0.3f)) post.Block(0.14f, 2.45f, 0.14f);
            wood.At(0, 1.85f, 0.08f).Box(width + 0.1f, 0.9f, 0.06f).Up(-1.1f).Box(width - 0.3f, 0.1f, 0.05f);
            pen.Detail.At(0, 1.85f, 0.11f).Sign(text, width, 0.8f, board);
        });

    public static Site StreetName(this Site wall, string name) =>
        wall.Draw(pen => pen.Detail.Up(2.95f).Sign(name, 1.7f, 0.36f, Palette.Navy));

    /// <summary>A pole with an arm for each way.</summary>
    public static Site Fingerpost(this Site site, params (string To, float Heading)[] arms) => site.Post(0.16f).Draw(pen =>
    {
        var pole = pen.Detail.Paint(Palette.Iron).Cone(0.13f, 0.6f, 0.07f, sides: 8).Cylinder(0.05f, 3.5f, sides: 6);
        pole.Paint(Palette.Brass).Up(3.55f).Sphere(0.09f, sides: 6);
        foreach (var (index, (to, heading)) in arms.Index())
        {
            // The arm is built along x, so 90 degrees are taken off to point it along its heading.
            // Arms hang 0.31 apart, at 3.25, 2.94 and so on, which leaves 0.03 between signs 0.28
            // high.
            var arm = pole.Up(3.25f - index * 0.31f).Yaw(heading - 90).At(0.65f, 0, 0).Scaled(1, 1, 0.3f);
            arm.Paint(Palette.Chalk).Extrude(0.1f, [(0.58f, 0.14f), (0.76f, 0), (0.58f, -0.14f)]);
            // Two pens back to back, so that the name reads from both sides.
            foreach (var face in arm.Ring(2)) face.Sign(to, 1.2f, 0.28f, Palette.SeaGreen);
        }
    });

    /// <summary>A roofed notice board, at which a job is taken and left.</summary>
    public static Site JobBoard(this Site site, Place place, string job, Color color) =>
        site.Mark(place).Solid(1.9f, 2.5f, 0.3f).Draw(pen =>
        {
            var wood = pen.Detail.Paint(Palette.DarkWood).Grounded();
            foreach (var post in wood.Row(2, 1.75f)) post.Block(0.14f, 2.5f, 0.14f);
            wood.Paint(Palette.PaleWood).Up(0.85f).Block(1.7f, 1.6f, 0.08f);
            wood.Paint(color).Up(2.48f).Taper(2.3f, 0.8f, 0.3f, 2.3f, 0.05f);
            wood.At(0, 2.2f, 0.04f).Sign($"{job} WANTED", 1.58f, 0.36f, color);
            foreach (var pin in pen.Trim.At(0, 1.15f, 0.05f).Row(3, 0.5f))
            {
                // Dice are taken from each pin, so the three notices hang at their own heights and
                // angles.
                var dice = pin.Dice();
                var notice = pin.Up(dice.Range(-0.12f, 0.16f)).Roll(dice.Range(-6f, 6f)).Paint(Palette.Chalk).Pane(0.38f, 0.54f);
                // Lines are counted from the bottom, so the fourth, in the board's colour, is the
                // heading.
                for (var line = 1; line <= 4; line++)
                    notice.Paint(line == 4 ? color : Palette.Slate).At(0, line * 0.1f, 0.005f).Pane(0.26f, 0.03f);
            }
        });
}
