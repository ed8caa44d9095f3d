/*
 * Defines four held weapons, the extinguisher among them, each pairing a drawing routine with a
 * chain of calls that sets its pose and arms it. The drawings run along z with the grip round the
 * origin, and the muzzle and foregrip points given to the pose calls are in those same
 * coordinates. Moving a barrel, fore-end or horn therefore means moving the matching point as
 * well. Grip is shared by the pistol and both rifles, and the rifle borrows its magazine from
 * Ammunition.
 */
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>The pistol, the two rifles and the fire extinguisher.</summary>
public static class Firearms
{
    private static readonly Color Gunmetal = Color.Hex(0x4A525E);
    private static readonly Color Olive = Color.Hex(0x66744A);
    private static readonly Color Walnut = Color.Hex(0x9A5A30);

    /// <summary>
    /// The muzzle point is the front end of the short barrel rod in DrawPistol, at z 0.175.
    /// </summary>
    public static readonly ItemModel Pistol = new("Glock", DrawPistol,
        model => model.HeldAsPistol(muzzle: new(0, 0.072f, 0.175f)).ArmedAsPistol())
    {
        Lying = OnItsSide, Shown = View(yaw: 102, tilt: 10, lean: 14),
    };

    /// <summary>
    /// The muzzle is the front of the last barrel rod in DrawRifle, at z 0.6, and the foregrip
    /// falls inside the wooden fore-end, which spans z 0.205 to 0.375.
    /// </summary>
    public static readonly ItemModel Rifle = new("AK", DrawRifle,
        model => model.HeldAsRifle(muzzle: new(0, 0.088f, 0.6f), foregrip: new(0, 0.07f, 0.27f)).ArmedAsRifle())
    {
        Lying = OnItsSide, Shown = View(yaw: 104, tilt: 8, lean: 36),
    };

    /// <summary>
    /// The muzzle is the front face of the block at the barrel's end: centre 0.775 plus half its
    /// 0.05 depth gives 0.8.
    /// </summary>
    public static readonly ItemModel SniperRifle = new("AWM", DrawSniperRifle,
        model => model.HeldAsRifle(muzzle: new(0, 0.092f, 0.8f), foregrip: new(0, 0.06f, 0.26f)).ArmedAsSniperRifle())
    {
        Lying = OnItsSide, Shown = View(yaw: 112, tilt: 6, lean: 40),
    };

    /// <summary>
    /// The muzzle is the mouth of the horn, which starts at z 0.05 and is 0.21 long, and the
    /// foregrip lies on its neck. Unlike the rifles, this passes its own raisedAt and is kept level
    /// when lowered.
    /// </summary>
    public static readonly ItemModel Extinguisher = new("FireExtinguisher", DrawExtinguisher,
        model => model
            .HeldAsRifle(muzzle: new(0, 0.065f, 0.26f), foregrip: new(0, 0.06f, 0.15f), raisedAt: new(0.13f, 1.2f, 0.33f))
            .LevelWhenLowered()
            .ArmedAsExtinguisher())
    {
        Shown = View(yaw: 105, tilt: 12, lean: -8),
    };

    /// <summary>
    /// Builds a new list on each read, though the models in it are the same instances.
    /// </summary>
    public static IReadOnlyList<ItemModel> All => [Pistol, Rifle, SniperRifle, Extinguisher];

    private static void DrawPistol(Pen pen)
    {
        var frame = pen.Paint(Palette.Charcoal);
        Grip(frame);
        frame.Profile(0.028f, [(-0.042f, 0.05f), (-0.03f, 0.058f), (0.16f, 0.058f), (0.16f, 0.04f), (-0.02f, 0.036f)], 0.003f);
        frame.At(0, -0.062f, -0.013f).Box(0.033f, 0.009f, 0.054f, 0.002f);
        frame.At(0, 0.094f, -0.02f).Box(0.018f, 0.008f, 0.008f);
        frame.At(0, 0.094f, 0.155f).Box(0.005f, 0.008f, 0.008f);
        frame.Rod(new(0, 0.072f, 0.16f), new(0, 0.072f, 0.175f), 0.008f, sides: 8);

        var slide = pen.Paint(Palette.Steel.Shade(0.8f)).Made(Finish.Metal);
        slide.At(0, 0.074f, 0.068f).Box(0.03f, 0.034f, 0.2f, 0.005f);
        // Wider than the slide by 0.0015, so the dark patch stands 0.00075 proud of each side
        // instead of sharing its surface.
        frame.At(0, 0.084f, 0.07f).Box(0.0315f, 0.011f, 0.034f);
        // After the quarter turn the row runs along z and the box's last size runs across the
        // slide, which is why 0.0315 is again just over the slide's 0.03.
        foreach (var groove in frame.At(0, 0.073f, -0.005f).Yaw(90).Row(5, 0.008f)) groove.Box(0.003f, 0.022f, 0.0315f);
    }

    private static void DrawRifle(Pen pen)
    {
        var wood = pen.Paint(Walnut).Made(Finish.Glossy);
        Grip(wood);
        wood.Profile(0.036f, [(-0.04f, 0.095f), (-0.04f, 0.055f), (-0.23f, -0.01f), (-0.23f, 0.09f), (-0.1f, 0.085f)], 0.007f);
        wood.At(0, 0.074f, 0.29f).Box(0.046f, 0.046f, 0.17f, 0.011f);
        wood.Smooth().Rod(new(0, 0.11f, 0.23f), new(0, 0.11f, 0.35f), 0.017f, sides: 8);

        var steel = pen.Paint(Gunmetal).Made(Finish.Metal);
        steel.Profile(0.04f, [(-0.045f, 0.045f), (-0.045f, 0.1f), (-0.02f, 0.12f), (0.21f, 0.12f), (0.21f, 0.045f)], 0.006f);
        // Covers the stock's end, which runs from y -0.01 to 0.09, with 0.002 to spare above and
        // below.
        steel.At(0, 0.04f, -0.233f).Box(0.038f, 0.104f, 0.008f, 0.002f);
        steel.At(0, 0.088f, 0.378f).Box(0.042f, 0.07f, 0.012f, 0.004f);
        steel.Smooth().Rod(new(0, 0.088f, 0.37f), new(0, 0.088f, 0.57f), 0.01f, sides: 8);
        steel.Smooth().Tube(0.008f, 6, new(0, 0.114f, 0.37f), new(0, 0.114f, 0.45f), new(0, 0.09f, 0.475f));
        steel.Rod(new(0, 0.088f, 0.56f), new(0, 0.088f, 0.6f), 0.014f, sides: 8);
        steel.At(0, 0.09f, 0.54f).Taper(0.014f, 0.026f, 0.05f, 0.006f, 0.008f);
        steel.At(0, 0.126f, 0.18f).Box(0.018f, 0.012f, 0.05f, 0.002f);
        pen.Paint(Palette.Charcoal).At(0, 0.098f, 0.11f).Box(0.042f, 0.012f, 0.08f);
        // The magazine's lips are 0.07 above its origin, so lowering it by 0.02 puts them at 0.05,
        // just inside the receiver, whose underside is at 0.045.
        Ammunition.CurvedMagazine(pen.At(0, -0.02f, 0.145f));
    }

    private static void DrawSniperRifle(Pen pen)
    {
        var stock = pen.Paint(Olive);
        Grip(stock);
        stock.Profile(0.044f, [(-0.05f, 0.088f), (0.37f, 0.088f), (0.37f, 0.06f), (0.2f, 0.04f), (-0.05f, 0.04f)], 0.008f);
        stock.Profile(0.038f, [(-0.04f, 0.085f), (-0.04f, 0.045f), (-0.12f, 0.03f), (-0.15f, -0.02f), (-0.22f, -0.03f),
            (-0.22f, 0.1f), (-0.1f, 0.105f)], 0.007f);

        var black = pen.Paint(Palette.Charcoal).Made(Finish.Glossy);
        black.At(0, 0.035f, -0.228f).Box(0.042f, 0.135f, 0.018f, 0.005f);
        black.At(0, 0.022f, 0.125f).Box(0.028f, 0.05f, 0.08f, 0.003f);
        black.At(0, 0.092f, 0.775f).Box(0.028f, 0.026f, 0.05f, 0.006f);
        // The mounts land at z 0.035 and 0.125, under the narrow part of the scope, which spans
        // 0.01 to 0.14. They rise to y 0.139 and so bite 0.003 into the tube above.
        foreach (var mount in black.At(0, 0.124f, 0.08f).BothEnds()) mount.At(0, 0, 0.045f).Box(0.02f, 0.03f, 0.016f);
        // The pitch lays the scope's upward axis along z, so its length of 0.3 runs from -0.06 to
        // 0.24.
        Scope(black.At(0, 0.15f, -0.06f).Pitch(90));

        var steel = pen.Paint(Gunmetal).Made(Finish.Metal).Smooth();
        steel.Rod(new(0, 0.096f, -0.04f), new(0, 0.096f, 0.2f), 0.018f, sides: 8);
        steel.Rod(new(0, 0.092f, 0.2f), new(0, 0.092f, 0.76f), 0.014f, sides: 8, endRadius: 0.01f);
        // Rod hands back the pen in its own frame and not at the rod's tip, so the end point is
        // repeated to place the knob.
        steel.Rod(new(0, 0.1f, 0), new(0.045f, 0.08f, -0.005f), 0.004f).At(0.045f, 0.08f, -0.005f).Sphere(0.01f, sides: 6);
        foreach (var leg in steel.BothSides()) leg.Rod(new(0.012f, 0.055f, 0.35f), new(0.018f, 0.06f, 0.52f), 0.005f);
    }

    private static void Scope(Pen pen)
    {
        // Pairs are radius and height. The outline starts and ends at radius 0, which closes both
        // ends.
        pen.Smooth().Lathe(10, (0, 0), (0.021f, 0), (0.021f, 0.05f), (0.014f, 0.07f), (0.014f, 0.2f),
            (0.028f, 0.24f), (0.028f, 0.3f), (0, 0.3f));
        // Undoes the caller's quarter turn, so the turret stands upright on the tube, midway
        // between the two mounts.
        pen.Up(0.14f).Pitch(-90).Cylinder(0.011f, 0.028f, sides: 8);
        // Lies 0.001 beyond the tube's front at 0.3, so the glass does not share a plane with it,
        // and leaves a rim of 0.005.
        pen.Paint(Palette.Lagoon).Up(0.301f).Disc(0.023f);
    }

    private static void DrawExtinguisher(Pen pen)
    {
        // Hangs the tank below the hand: its base is at y -0.43 and its top, at 0.378 on the tank,
        // comes to -0.052.
        var tank = pen.Up(-0.43f).Made(Finish.Glossy).Smooth();
        // The outline is open at the bottom and the top; the dark base below closes the one and
        // the valve stem the other.
        tank.Paint(Palette.Red).Lathe(12, (0.068f, 0.02f), (0.068f, 0.31f), (0.058f, 0.345f), (0.036f, 0.37f), (0.016f, 0.378f));
        tank.Paint(Palette.Charcoal).Cylinder(0.071f, 0.03f, sides: 12, bevel: 0.005f);
        // Uses the same 12 sides as the tank, so the band's flats stay parallel to the tank's and
        // 0.0012 is enough to keep it outside.
        tank.Paint(Palette.Chalk).Up(0.13f).Cylinder(0.0692f, 0.125f, sides: 12);
        foreach (var flame in tank.Paint(Palette.Orange).Up(0.15f).Ring(4, radius: 0.068f))
            flame.Extrude(0.005f, [(-0.012f, 0), (-0.022f, 0.025f), (-0.012f, 0.055f), (-0.006f, 0.042f), (0.004f, 0.085f),
                (0.022f, 0.028f), (0.012f, 0)]);

        var valve = pen.Paint(Palette.Steel).Made(Finish.Metal).Smooth();
        // Starts 0.003 below the tank's top, with the radius of its open neck, so no gap shows
        // between them.
        valve.Up(-0.055f).Cylinder(0.016f, 0.135f, sides: 8);
        valve.Paint(Palette.Brass).Rod(new(0, 0.065f, 0), new(0, 0.065f, 0.06f), 0.011f);
        valve.Paint(Palette.Chalk).Rod(new(-0.02f, 0.065f, 0), new(0.02f, 0.065f, 0), 0.015f, sides: 8);

        var black = pen.Paint(Palette.Charcoal);
        black.Beam(new(0, 0.085f, 0.015f), new(0, 0.115f, -0.095f), 0.022f, 0.009f, 0.002f);
        black.Beam(new(0, 0.066f, 0), new(0, 0.066f, -0.09f), 0.022f, 0.009f, 0.002f);
        // The outline turns back from the rim to the axis at 0.12, which makes the horn hollow and
        // not a solid cone.
        black.At(0, 0.065f, 0.05f).Pitch(90).Smooth()
            .Lathe(10, (0, 0), (0.014f, 0), (0.016f, 0.11f), (0.04f, 0.21f), (0.034f, 0.21f), (0, 0.12f));
    }

    /// <summary>A raked grip round the origin, with the trigger and its guard ahead of it.</summary>
    private static void Grip(Pen pen)
    {
        pen.Profile(0.03f, [(-0.036f, -0.06f), (-0.03f, -0.01f), (-0.014f, 0.046f), (0.03f, 0.046f), (0.01f, -0.06f)], 0.006f);

        // The guard is charcoal whatever colour the caller's pen has, while the grip itself takes
        // the caller's paint. The guard's rear end starts inside the grip, and its front end rises
        // to y 0.046, far enough to enter the body above it on all three guns.
        var guard = pen.Paint(Palette.Charcoal);
        guard.Tube(0.0035f, 4, new(0, 0.008f, 0.02f), new(0, 0.006f, 0.06f), new(0, 0.016f, 0.072f), new(0, 0.046f, 0.074f));
        guard.Beam(new(0, 0.044f, 0.042f), new(0, 0.018f, 0.05f), 0.006f, 0.005f);
    }
}
