/*
 * Builds the models for three magazines and a strip of loose rounds, each an ItemModel that joins
 * a name, a drawing routine and the pose set by Hold. The drawing routines derive new pens
 * carrying position, colour and finish, and the pen they start from stays as it was. Each model
 * draws its rounds through Cartridge, and CurvedMagazine is also drawn inside the rifle by
 * Firearms.
 */
using Solvane.Player;
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>Magazines and loose rounds.</summary>
public static class Ammunition
{
    public static IReadOnlyList<ItemModel> All { get; } =
    [
        Magazine("Glock Magazine", PistolMagazine),
        Magazine("AK Magazine", pen => Cartridge(CurvedMagazine(pen).At(0, 0.074f, -0.03f).Pitch(90), length: 0.06f)),
        Magazine("AWM Magazine", BoxMagazine),
        new("Ammo", Rounds, Hold) { Shown = View(yaw: 110, tilt: 14, lean: -10) },
    ];

    /// <summary>The rifle's magazine, whose lips are 0.07 above the origin.</summary>
    public static Pen CurvedMagazine(Pen pen)
    {
        // The painted metal pen stays local and the caller gets its own pen back, so All can go on
        // from the same origin. There the top cartridge lies at y 0.074 with radius 0.0065, which
        // sinks it 0.0025 below the lips.
        var body = pen.Paint(Palette.Iron).Made(Finish.Metal);
        body.Profile(0.026f, [(-0.033f, 0.07f), (-0.03f, 0.01f), (-0.014f, -0.05f), (0.022f, -0.112f), (0.076f, -0.076f),
            (0.047f, -0.028f), (0.035f, 0.018f), (0.033f, 0.07f)], 0.004f);
        body.Shaded(0.7f).Beam(new(0, -0.114f, 0.019f), new(0, -0.075f, 0.079f), 0.03f, 0.008f, 0.002f);
        foreach (var side in body.Shaded(1.35f).BothSides())
            foreach (var rib in (Pen[])[side.At(0.012f, 0, -0.013f), side.At(0.012f, 0.006f, 0.013f)])
                rib.Tube(0.003f, 4, new(0, 0.05f, 0), new(0, 0.01f, 0.003f), new(0, -0.04f, 0.017f), new(0, -0.085f, 0.043f));

        return pen;
    }

    private static ItemModel Magazine(string name, Action<Pen> draw) =>
        new(name, draw, Hold) { Lying = OnItsSide, Shown = View(yaw: 115, tilt: 18, lean: -12) };

    /// <summary>Ammunition is picked up in a fight, with the weapon still raised.</summary>
    private static SceneObject Hold(SceneObject model) => model.HeldInHand().With(new HideInteractionAnimation());

    private static void PistolMagazine(Pen pen)
    {
        var body = pen.Paint(Palette.Iron).Made(Finish.Metal);
        body.Profile(0.022f, [(-0.028f, -0.05f), (-0.008f, 0.085f), (0.026f, 0.085f), (0.008f, -0.05f)], 0.003f);
        body.Paint(Palette.Charcoal).At(0, -0.054f, -0.008f).Box(0.028f, 0.012f, 0.048f, 0.003f);
        // The steps of 0.021 up and 0.003 forward follow the lean of the body, whose middle moves
        // from z -0.01 to 0.009 over its height. Each brass rod is 0.023 long in a body 0.022
        // wide, so 0.0005 shows on either side.
        for (var hole = 0; hole < 5; hole++)
            body.Paint(Palette.Brass).At(-0.0115f, hole * 0.021f - 0.025f, hole * 0.003f - 0.007f)
                .Roll(-90).Cylinder(0.0035f, 0.023f, 6);

        Cartridge(pen.At(0, 0.089f, -0.008f).Pitch(84), length: 0.036f);
    }

    private static void BoxMagazine(Pen pen)
    {
        var body = pen.Paint(Palette.Iron).Made(Finish.Metal).At(0, 0.02f, 0.02f);
        body.Box(0.026f, 0.085f, 0.095f, 0.004f);
        body.Paint(Palette.Pine).Up(-0.044f).Box(0.031f, 0.012f, 0.1f, 0.003f);
        foreach (var rib in body.Shaded(1.35f).Yaw(90).Row(3, 0.028f)) rib.Box(0.008f, 0.06f, 0.029f, 0.002f);
        Cartridge(body.At(0, 0.047f, -0.044f).Pitch(90), length: 0.088f);
    }

    private static void Rounds(Pen pen)
    {
        // The strip's top is at 0.004 and the cases start at -0.005, so they sit 0.009 deep in it.
        pen.Paint(Palette.Iron).Up(-0.012f).Block(0.022f, 0.016f, 0.068f, 0.002f);
        foreach (var round in pen.Up(-0.005f).Yaw(90).Row(3, 0.021f)) Cartridge(round, length: 0.095f, radius: 0.009f);
    }

    private static void Cartridge(Pen pen, float length, float radius = 0.0065f)
    {
        // The outlines below are in units of radius and length, which this scale turns into real
        // sizes. Case and bullet share the point (0.72, 0.72), so they meet without a gap; at
        // length 0.06 that joint is 0.0432 up.
        var metal = pen.Made(Finish.Metal).Smooth().Scaled(radius, length, radius);
        metal.Paint(Palette.Brass).Lathe(6, (0, 0), (1, 0), (1, 0.58f), (0.72f, 0.66f), (0.72f, 0.72f));
        metal.Paint(Palette.Terracotta).Lathe(6, (0.72f, 0.72f), (0.55f, 0.87f), (0, 1));
    }
}
