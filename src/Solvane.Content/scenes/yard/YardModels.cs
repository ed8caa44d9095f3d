/*
 * Draws the crate, ball, gem, sails and skittle of the yard. The first four are lazy and shared
 * once drawn, while Skittle draws a new model for each call because its coat varies. Crate and
 * ball take their measures from public constants, so that code outside can match the drawn size.
 */
namespace Solvane.Content;

/// <summary>The things that move about the yard.</summary>
internal static class YardModels
{
    public const float CrateSize = 0.8f;
    public const float BallRadius = 0.45f;

    public static readonly Lazy<Model> Crate = Model.Lazy("Crate", pen =>
    {
        // The posts are centred 0.345 from the middle and are 0.11 thick, so their outer faces
        // come to 0.4, exactly half of CrateSize.
        const float slat = 0.11f, inset = CrateSize - slat, reach = inset / 2;
        // The panels are 0.05 smaller than the crate and so lie 0.025 behind the frame.
        pen.Paint(Palette.PaleWood).Box(CrateSize - 0.05f, CrateSize - 0.05f, CrateSize - 0.05f);
        var frame = pen.Paint(Palette.Wood);
        foreach (var corner in frame.Corners(inset, inset)) corner.Box(slat, CrateSize, slat, bevel: 0.012f);
        foreach (var side in frame.Ring(4, radius: reach))
        {
            // Rails are 0.58 long, just what is left between two posts. The brace is thinner than
            // they are, so its face stays behind theirs.
            side.Up(reach).Box(inset - slat, slat, slat, bevel: 0.012f);
            side.Up(-reach).Box(inset - slat, slat, slat, bevel: 0.012f);
            side.Roll(45).Box(inset * 1.3f, slat * 0.8f, slat * 0.8f);
        }
    });

    public static readonly Lazy<Model> Ball = Model.Lazy("Ball", pen =>
    {
        pen.Paint(Palette.Chalk).Made(Finish.Glossy).Smooth().Sphere(BallRadius, sides: 20);
        // The band stands a few millimetres out from the ball, at 0.455 round the middle, so that
        // the white surface does not break through it.
        pen.Paint(Palette.Blue).Made(Finish.Glossy).Smooth()
            .Lathe(20, (0.437f, -0.12f), (BallRadius + 0.005f, 0), (0.437f, 0.12f));
    });

    /// <summary>
    /// Each pair is a radius and a height: six sides widen from a point at -0.45 to 0.32, then
    /// narrow to a flat top at 0.3.
    /// </summary>
    public static readonly Lazy<Model> Gem = Model.Lazy("Gem", pen =>
        pen.Paint(Palette.Lagoon).Made(Finish.Glossy).Lathe(6, (0, -0.45f), (0.32f, 0.08f), (0.2f, 0.3f), (0, 0.3f)));

    public static readonly Lazy<Model> Sails = Model.Lazy("Sails", pen =>
    {
        pen.Paint(Palette.DarkWood).Sphere(0.3f);
        // The pitch stands the ring of arms upright, so the sails turn like a wheel. Each arm runs
        // from the hub's centre to 4, with its cloth on one side only, from 0.95 to 3.95.
        foreach (var arm in pen.Pitch(90).Ring(4))
        {
            arm.Paint(Palette.DarkWood).At(0, 0, 2).Box(0.14f, 0.14f, 4);
            arm.Paint(Palette.Chalk).At(0.5f, 0, 2.45f).Box(0.9f, 0.04f, 3);
        }
    });

    /// <summary>A turned wooden figure of a character's height, with a face to show which way it goes.</summary>
    public static Model Skittle(Color coat) => Model.Draw("Skittle", pen =>
    {
        var turned = pen.Smooth().Made(Finish.Glossy);
        // The outline starts at height 0, so the figure stands on its origin and can be placed
        // directly on the ground.
        turned.Paint(coat)
            .Lathe(16, (0, 0), (0.2f, 0), (0.29f, 0.2f), (0.32f, 0.55f), (0.27f, 0.95f), (0.16f, 1.22f), (0.1f, 1.32f));
        turned.Paint(Palette.Chalk).Up(1.27f).Torus(0.14f, 0.05f, sides: 16);

        // The head reaches down to 1.29 and the body up to 1.32, so no gap shows at the neck.
        // Nose, cap peak and eyes are all set towards positive z, which is the figure's front.
        var head = turned.Up(1.52f);
        head.Paint(Palette.Peach).Sphere(0.23f, sides: 16).At(0, -0.03f, 0.23f).Sphere(0.04f);
        head.Paint(coat).Shaded(0.7f).Up(0.08f).Dome(0.23f, sides: 16).At(0, 0, 0.13f).Cylinder(0.2f, 0.025f);
        foreach (var side in head.Paint(Palette.Charcoal).BothSides()) side.At(0.085f, 0.02f, 0.2f).Sphere(0.028f);
    });
}
