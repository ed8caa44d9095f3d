/*
 * Models the baton, bat and knife, which share one pose call, one lying position and one display
 * angle, and differ in shape and in the call that arms them. Each is drawn upright with its handle
 * round the origin, where the hand closes, and its striking part up along y. Coloured bands and
 * fittings are separate shapes set slightly outside the main outline, so a change to an outline
 * means checking them too.
 */
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>The baton, the bat and the knife.</summary>
public static class MeleeWeapons
{
    /// <summary>
    /// Declared first because static fields are initialised in order and the three models read it
    /// while being built.
    /// </summary>
    private static readonly Quaternion Diagonal = View(yaw: 100, tilt: 10, lean: -45);

    public static readonly ItemModel Baton = new("Baton", DrawBaton, model => model.HeldAsClub().ArmedAsBaton())
    {
        Lying = OnItsSide, Shown = Diagonal,
    };

    public static readonly ItemModel Bat = new("Bat", DrawBat, model => model.HeldAsClub().ArmedAsBat())
    {
        Lying = OnItsSide, Shown = Diagonal,
    };

    public static readonly ItemModel Knife = new("Knife", DrawKnife, model => model.HeldAsClub().ArmedAsKnife())
    {
        Lying = OnItsSide, Shown = Diagonal,
    };

    public static IReadOnlyList<ItemModel> All => [Baton, Bat, Knife];

    private static void DrawBaton(Pen pen)
    {
        var black = pen.Paint(Palette.Charcoal).Made(Finish.Glossy).Smooth();
        black.Lathe(8, (0, -0.085f), (0.021f, -0.08f), (0.021f, -0.065f), (0.016f, -0.06f),
            (0.018f, 0.46f), (0.012f, 0.475f), (0, 0.48f));
        black.At(0, 0.1f, 0.01f).Pitch(90).Lathe(8, (0.014f, 0), (0.014f, 0.09f), (0.021f, 0.1f), (0.019f, 0.112f), (0, 0.116f));
        // Spans 0.078 to 0.122, centred on the side handle at 0.1, and hides where it joins the
        // shaft.
        black.Paint(Palette.Steel).Made(Finish.Metal).Up(0.078f).Cylinder(0.0205f, 0.044f, sides: 8);
        // Steps of 0.024 for rings 0.012 high leave equal gaps; the last ring ends at 0.056, below
        // the collar.
        for (var ring = 0; ring < 5; ring++)
            black.Paint(Palette.Iron).Up(ring * 0.024f - 0.052f).Cylinder(0.0185f, 0.012f, sides: 8);
    }

    private static void DrawBat(Pen pen)
    {
        var wood = pen.Paint(Palette.PaleWood).Made(Finish.Glossy).Smooth();
        wood.Lathe(10, (0, -0.11f), (0.026f, -0.106f), (0.026f, -0.092f), (0.015f, -0.08f), (0.016f, 0.15f), (0.024f, 0.3f),
            (0.036f, 0.47f), (0.038f, 0.66f), (0.03f, 0.688f), (0, 0.7f));
        // Matte replaces the gloss inherited from the wood pen. The stripes below start from that
        // pen again and so stay glossy.
        wood.Paint(Palette.Navy).Made(Finish.Matte).Up(-0.08f).Cone(0.0175f, 0.22f, 0.018f);
        // The radii follow the bat's swelling about 0.0007 outside it: the wood is roughly 0.0311
        // at 0.4 and 0.0335 at 0.435.
        wood.Paint(Palette.Red).Up(0.4f).Cone(0.0318f, 0.035f, 0.0343f);
        wood.Paint(Palette.Red).Up(0.45f).Cone(0.0353f, 0.012f, 0.0362f);
    }

    private static void DrawKnife(Pen pen)
    {
        pen.Paint(Palette.DarkWood).Profile(0.022f, [(-0.014f, 0.055f), (-0.017f, 0), (-0.012f, -0.062f), (0.021f, -0.062f),
            (0.013f, -0.04f), (0.016f, 0), (0.013f, 0.055f)], 0.005f);

        var brass = pen.Paint(Palette.Brass).Made(Finish.Metal);
        // Covers the seam between the handle, which ends at 0.055, and the blade, which starts at
        // 0.06.
        brass.At(0, 0.059f, 0.004f).Box(0.022f, 0.009f, 0.056f, 0.003f);
        // The roll turns the row to run along the handle and points each rivet across it. At 0.023
        // long in a handle 0.022 wide, the heads show by 0.0005 on both sides.
        foreach (var rivet in brass.Roll(-90).Row(3, 0.034f)) rivet.Up(-0.0115f).Cylinder(0.0035f, 0.023f, sides: 6);

        var steel = pen.Paint(Palette.Steel).Made(Finish.Metal);
        steel.Profile(0.005f, [(-0.014f, 0.06f), (-0.014f, 0.19f), (-0.004f, 0.24f), (0.008f, 0.185f), (0.009f, 0.06f)]);
        // The bright edge is thinner than the blade, 0.002 against 0.005, so it is hidden inside
        // it and appears where it reaches beyond, up to z 0.021.
        steel.Shaded(1.25f)
            .Profile(0.002f, [(0, 0.064f), (-0.004f, 0.244f), (0.012f, 0.216f), (0.021f, 0.18f), (0.021f, 0.064f)]);
    }
}
