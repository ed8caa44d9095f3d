/*
 * Builds the fountain: Put gives it its solid shapes, sound and light, and Draw makes the picture
 * from turned outlines, water discs, jets and a brass fish on top. An outline is a list of radius
 * and height from the outside in, and the discs and jets repeat heights and radii from it, so a
 * change to a bowl has to be carried through to them.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>Two bowls over an eight-sided basin.</summary>
internal static class Fountain
{
    private const float Radius = 3.1f;
    private const float WaterLevel = 0.5f;

    private static readonly Material Water = new() { Name = "Fountain", Shading = Shading.Water };
    private static readonly Material Spray =
        new() { Name = "Spray", Shading = Shading.Foliage, NightGlow = PaleBlue.Shade(0.35f) };

    /// <summary>
    /// The flat sides of an octagon lie at about 0.92 of the distance to its corners, so a circle
    /// of 0.93 follows the basin closely. The post stands for the pillar and its bowls.
    /// </summary>
    public static void Put(Site site) =>
        site.SolidRound(Radius * 0.93f, 0.75f).Post(1.2f, 3.6f).Mark(Place.FountainSound).Lamp(1.5f, range: 7).Draw(Draw);

    private static void Draw(Pen pen)
    {
        var stone = pen.Paint(Color.Blend(Stone, Chalk, 0.5f)).Grounded(0.7f);
        stone.Lathe(8, (Radius + 0.3f, 0), (Radius + 0.3f, 0.14f), (Radius, 0.14f),
            (Radius - 0.06f, 0.58f), (Radius + 0.08f, 0.62f),
            (Radius + 0.08f, 0.74f), (Radius - 0.42f, 0.74f), (Radius - 0.42f, 0.3f));
        // Pillar and both bowls are one outline, with rims at 2.1 and 3.22 where the radius turns
        // back inwards.
        stone.Lathe(12, (0.8f, 0.3f), (0.75f, 0.8f), (0.38f, 1), (0.3f, 1.5f), (0.6f, 1.62f),
            (1.5f, 1.95f), (1.56f, 2.1f), (1.4f, 2.1f),
            (0.32f, 1.9f), (0.2f, 2.8f), (0.8f, 3.1f), (0.84f, 3.22f), (0.72f, 3.22f), (0.16f, 3.1f), (0.1f, 3.6f));

        var water = pen.Detail.Paint(Lagoon).Made(Water);
        // Each disc sits below its rim and reaches slightly into the stone, here 2.7 against an
        // inner wall at 2.68, so no gap shows at the edge.
        water.Up(WaterLevel).Disc(Radius - 0.4f, sides: 8);
        water.Up(2.07f).Disc(1.3f, sides: 12);
        water.Up(3.2f).Disc(0.66f, sides: 12);

        var spray = pen.Detail.Paint(Color.Blend(PaleBlue, Color.White, 0.65f).WithAlpha(0.25f)).Made(Spray).Smooth();
        foreach (var spout in spray.Ring(8)) Stream(spout.At(0, 2.1f, 1.5f), reach: 0.7f, fall: 2.1f - WaterLevel);
        // These six jets fall from 3.22 by 1.14 to 2.08, just above the lower bowl's water at
        // 2.07, and land 1.13 from the middle, inside its disc of 1.3.
        foreach (var spout in spray.Yaw(30).Ring(6)) Stream(spout.At(0, 3.22f, 0.78f), reach: 0.35f, fall: 1.14f);
        Fish(pen.Paint(Brass).Made(Finish.Metal).Up(3.55f));
    }

    /// <summary>
    /// Water moves forward evenly and falls with the square of time. With a fall of 1.6 and a reach
    /// of 0.7, t = 0.6 gives 0.42 forward and 0.58 down. A small splash is put at the end point.
    /// </summary>
    private static void Stream(Pen spout, float reach, float fall) =>
        spout.Tube(0.028f, 4, [.. new[] { 0, 0.3f, 0.6f, 0.8f, 1 }.Select(t => new Vector3(0, -fall * t * t, reach * t))])
            .At(0, -fall, reach).Lathe(6, (0.26f, 0), (0.1f, 0.05f), (0, 0.2f));

    private static void Fish(Pen foot)
    {
        foot.Sphere(0.2f, sides: 8);
        var fish = foot.Up(0.75f).Roll(28);
        fish.Scaled(1, 1, 0.55f).Smooth().Lathe(8, (0.05f, -0.45f), (0.2f, -0.1f), (0.24f, 0.15f), (0.16f, 0.42f), (0, 0.58f));
        fish.Extrude(0.05f, [(0, -0.35f), (0.26f, -0.7f), (0, -0.58f), (-0.3f, -0.66f)])
            .Extrude(0.04f, [(0.2f, 0.3f), (0.4f, -0.1f), (0.15f, -0.12f)]);
    }
}
