/*
 * Models five items that are held in a firm grip, can be raised and carry a BufferEffectLogic, all
 * through Hold. The syringe and handcuffs are drawn directly in the hand's frame. The clipboard,
 * passport and badge go through Paper, which moves and turns the pen first, so their routines draw
 * upwards from y 0 with the face towards z. Print and pictures are thin layers stacked by small
 * steps in z, and that order decides what is seen.
 */
using Solvane.Weapon;
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>What is used on a person: the syringe, the handcuffs and the papers.</summary>
public static class Tools
{
    /// <summary>
    /// Paper reads this while the fields below are being initialised, so it has to be declared
    /// above them.
    /// </summary>
    private static readonly Quaternion FaceOn = View(yaw: 108, tilt: 12, lean: -10);

    public static readonly ItemModel Syringe = new("Syringe", DrawSyringe, model => Hold(model, Fingers.Grip))
    {
        Lying = OnItsSide, Shown = View(yaw: 100, tilt: 12, lean: -45),
    };

    public static readonly ItemModel Handcuffs = new("Handcuffs", DrawHandcuffs, model => Hold(model, Fingers.Grip))
    {
        Lying = OnItsSide, Shown = View(yaw: 100, tilt: 12, lean: 35),
    };

    /// <summary>
    /// The three paper items differ in name and drawing alone. Paper turns the pen a quarter about
    /// y, so the face drawn towards z looks along the model's x.
    /// </summary>
    public static readonly ItemModel Clipboard = Paper("Clipboard", DrawClipboard);
    public static readonly ItemModel Passport = Paper("Passport", DrawPassport);
    public static readonly ItemModel PassportRequester = Paper("PassportRequester", DrawBadge);

    public static IReadOnlyList<ItemModel> All => [Syringe, Handcuffs, Clipboard, Passport, PassportRequester];

    private static SceneObject Hold(SceneObject model, Fingers fingers) =>
        model.HeldInHand(fingers, canRaise: true).With(new BufferEffectLogic());

    /// <summary>Something flat, drawn in x and y with its face towards z, and held by the middle of its lower edge.</summary>
    private static ItemModel Paper(string name, Action<Pen> draw) =>
        new(name, pen => draw(pen.At(0, 0.02f, 0.01f).Yaw(90)), model => Hold(model, Fingers.Grip))
        {
            Lying = OnItsSide, Shown = FaceOn,
        };

    private static void DrawSyringe(Pen pen)
    {
        var plastic = pen.Paint(Palette.Chalk).Made(Finish.Glossy).Smooth();
        plastic.Up(-0.04f).Cylinder(0.015f, 0.05f);
        plastic.Paint(Palette.Red).Up(0.01f).Cylinder(0.015f, 0.085f);
        // Each part of the tip begins at or just inside the one before: the barrel ends at 0.095,
        // this cone at 0.109, the hub starts at 0.107 and the needle at 0.12.
        plastic.Up(0.095f).Cone(0.015f, 0.014f, 0.005f);
        plastic.Up(-0.042f).Box(0.032f, 0.005f, 0.06f, 0.002f);
        // Cylinder hands back the same pen, so the thumb plate is at the rod's lower end and not
        // on top of it.
        plastic.Up(-0.08f).Cylinder(0.005f, 0.04f, sides: 6).Cylinder(0.017f, 0.005f);
        // Slightly wider than the barrel and spanning 0.003 to 0.011, it hides the change from
        // white to red at 0.01.
        plastic.Paint(Palette.Charcoal).Up(0.003f).Cylinder(0.0153f, 0.008f);
        plastic.Paint(Palette.Lagoon).Up(0.107f).Cone(0.006f, 0.016f, 0.004f, sides: 6);
        plastic.Paint(Palette.Steel).Up(0.12f).Cone(0.002f, 0.055f, 0.0008f, sides: 4);
        // Each mark is a bar through the barrel, 0.0312 wide against a diameter of 0.03, so its
        // ends show on both sides.
        for (var mark = 0; mark < 5; mark++) plastic.Up(0.024f + mark * 0.014f).Box(0.0312f, 0.002f, 0.009f);
    }

    private static void DrawHandcuffs(Pen pen)
    {
        // Everything is laid out round the middle of the chain. The shift of 0.105 brings the rim
        // of the nearer cuff to the hand: 0.105 less 0.076 less 0.036 is -0.007.
        var steel = pen.Paint(Palette.Steel).Made(Finish.Metal).Smooth().At(0, 0, 0.105f);
        foreach (var cuff in steel.BothEnds())
        {
            cuff.At(0, 0, 0.076f).Roll(90).Torus(0.036f, 0.011f, sides: 14, tubeSides: 4);
            cuff.At(0, 0, 0.038f).Box(0.014f, 0.044f, 0.022f, 0.004f);
            cuff.Paint(Palette.Charcoal).Rod(new(-0.0075f, 0, 0.038f), new(0.0075f, 0, 0.038f), 0.0035f);
            // Rolled a quarter turn against the middle link drawn after the loop, so neighbours
            // cross like a real chain. Stretched by 1.5, each link reaches 0.0105 from its centre,
            // and with centres 0.017 apart they interlock.
            cuff.At(0, 0, 0.017f).Roll(90).Scaled(1, 1, 1.5f).Torus(0.007f, 0.004f, sides: 6, tubeSides: 4);
        }

        steel.Scaled(1, 1, 1.5f).Torus(0.007f, 0.004f, sides: 6, tubeSides: 4);
    }

    private static void DrawClipboard(Pen pen)
    {
        pen.Paint(Palette.Wood).Block(0.2f, 0.28f, 0.008f, 0.003f);
        pen.Paint(Palette.Steel).Made(Finish.Metal).At(0, 0.268f, 0.006f).Box(0.08f, 0.028f, 0.012f, 0.004f)
            .Up(0.018f).Pitch(90).Torus(0.012f, 0.006f, sides: 8, tubeSides: 4);
        // The board's face is at z 0.004, the sheet at 0.005 and the print at 0.006, which keeps
        // each layer clear of the one below.
        pen.Paint(Palette.Chalk).At(0, 0.014f, 0.005f).Pane(0.174f, 0.248f);

        var print = pen.At(0, 0, 0.006f);
        print.Paint(Palette.Red).Up(0.21f).Pane(0.14f, 0.026f);
        for (var line = 0; line < 5; line++)
        {
            var row = print.Paint(Palette.Slate).Up(0.178f - line * 0.026f);
            row.At(0.063f, -0.003f, 0).Pane(0.012f, 0.012f);
            row.At(-0.012f, 0, 0).Pane(0.114f, 0.006f);
        }

        print.Paint(Palette.Blue).At(-0.04f, 0.036f, 0).Roll(-8).Pane(0.06f, 0.005f);
    }

    private static void DrawPassport(Pen pen)
    {
        pen.Paint(Palette.Chalk).At(-0.002f, 0.002f, 0).Block(0.092f, 0.131f, 0.007f);
        // The spine is 0.011 deep, which matches the outer faces of the two covers at 0.0055 on
        // either side.
        pen.Paint(Palette.Brick).At(0.046f, 0, 0).Block(0.005f, 0.135f, 0.011f);
        foreach (var cover in pen.Paint(Palette.Brick).BothEnds())
        {
            // Centred at 0.0045 and 0.002 thick, the cover starts at 0.0035, right on the surface
            // of the pages.
            cover.At(0, 0, 0.0045f).Block(0.097f, 0.135f, 0.002f);

            var gilt = cover.Paint(Palette.Brass).Made(Finish.Metal).At(0, 0, 0.006f);
            gilt.Up(0.11f).Pane(0.062f, 0.008f);
            gilt.Up(0.02f).Pane(0.04f, 0.005f);
            // The scale comes before the pitch, so it flattens the ring through the cover's depth
            // and leaves it round when seen from the front.
            gilt.Up(0.068f).Scaled(1, 1, 0.3f).Pitch(90).Torus(0.025f, 0.004f, sides: 14, tubeSides: 4);

            // The island's lighthouse.
            gilt.Up(0.051f).Extrude(0.001f, [(-0.009f, 0), (-0.004f, 0.022f), (-0.008f, 0.024f), (-0.004f, 0.03f), (0, 0.037f),
                (0.004f, 0.03f), (0.008f, 0.024f), (0.004f, 0.022f), (0.009f, 0)]);
        }
    }

    private static void DrawBadge(Pen pen)
    {
        pen.Paint(Palette.Navy).Block(0.098f, 0.15f, 0.01f, 0.003f);
        // The block is 0.01 deep, so both faces are drawn from 0.001 outside its surface.
        foreach (var face in pen.BothEnds().Select(side => side.At(0, 0, 0.006f)))
        {
            face.Paint(Palette.Brass).Made(Finish.Metal).Up(0.066f).Extrude(0.005f, [(0, 0), (-0.024f, 0.016f), (-0.031f, 0.04f),
                (-0.03f, 0.066f), (0, 0.076f), (0.03f, 0.066f), (0.031f, 0.04f), (0.024f, 0.016f)], 0.002f);
            // The pitch makes the ring turn about the axis that faces the viewer, so five
            // triangles, 72 degrees apart, form a star with points 0.02 from the centre.
            foreach (var ray in face.Paint(Palette.Navy).At(0, 0.107f, 0.003f).Pitch(90).Ring(5))
                ray.Sheet(new(-0.007f, 0, 0), new(0, 0, -0.02f), new(0.007f, 0, 0));

            face.Paint(Palette.Chalk).Up(0.01f).Pane(0.08f, 0.048f);
            // Photo and lines lie 0.0005 in front of the white card; without that step they would
            // share its plane.
            face.Paint(Palette.Blue).At(0.023f, 0.019f, 0.0005f).Pane(0.022f, 0.03f);
            for (var line = 0; line < 3; line++)
                face.Paint(Palette.Slate).At(-0.014f, 0.02f + line * 0.012f, 0.0005f).Pane(0.04f, 0.004f);
        }
    }
}
