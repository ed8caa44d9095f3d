/*
 * Photographs one scene by day, at dusk and at night, changing only the sun and sky between
 * pictures. Islet models the land with its hut, lamp post and tree, while Sea builds the water
 * mesh whose vertex colours carry the depth. The order matters: nothing is reset, so day relies on
 * the defaults, and each later light keeps whatever it does not set itself.
 */
using Solvane.Content;

namespace Solvane.Tour;

/// <summary>A hut on an islet, which shows every kind of surface in every light.</summary>
public sealed class LightTour
{
    private static readonly Vector3 Viewpoint = new(5, 3.2f, -11);
    private static readonly Vector3 Hut = new(0, 2.6f, 0);

    [Fact]
    public void Day_dusk_and_night()
    {
        using var box = new Sandbox();
        using var photos = new Photographer(box.Peer);
        var (sun, sky) = (box.Place(new Light()), box.Place(new Sky()));
        box.Add(Islet());
        box.Place(new MeshRenderer(Sea(), new Material { Shading = Shading.Water }));
        // The light sits in the lamplit ball that Islet puts on the post: ground at 0.6 plus 3
        // gives 3.6. Move the two together.
        box.Place(new Light { Kind = LightKind.Lamp, Range = 7 }, new Vector3(3.5f, 3.6f, -3.5f));

        sun.Transform.EulerAngles = new Vector3(42, 50, 0);
        photos.Take("light-day", Viewpoint, Hut);
        photos.Take("light-shore", new Vector3(6, 6, -9), new Vector3(22, 0, 6));

        sun.Transform.EulerAngles = new Vector3(10, 130, 0);
        sun.Color = sky.SunDiscColor = Color.Hex(0xFFC08A);
        sky.SunHaloColor = Color.Hex(0xFF9850);
        Paint(sky, bottom: 0xFFBE8E, middle: 0xB890B0, top: 0x44589C);
        photos.Take("light-dusk", Viewpoint, Hut);

        sun.Transform.EulerAngles = new Vector3(24, 130, 0);
        sun.Color = sky.SunDiscColor = sky.SunHaloColor = Color.Hex(0xB4C8FF);
        (sun.Intensity, sky.StarsAlpha, sky.CloudsAlpha) = (0.3f, 1.5f, 0.5f);
        Paint(sky, bottom: 0x27365C, middle: 0x16224A, top: 0x0A1030);
        photos.Take("light-night", Viewpoint, Hut);
    }

    private static void Paint(Sky sky, int bottom, int middle, int top) =>
        (sky.SkyColorBottom, sky.SkyColorMiddle, sky.SkyColorTop) = (Color.Hex(bottom), Color.Hex(middle), Color.Hex(top));

    private static SceneObject Islet() => Model.Draw("Islet", pen =>
    {
        // The beach falls from 0.6 at radius 10 to -1.2 at radius 22, so it meets the water's
        // height of 0 at radius 14, which is Shore in Sea.
        pen.Paint(Palette.Sand).Smooth().Lathe(32, (22, -1.2f), (10, 0.6f), (0, 0.6f));
        var ground = pen.Up(0.6f);
        ground.Paint(Palette.Plaster).Block(4, 3, 4);
        ground.Paint(Palette.Terracotta).Up(3).Extrude(4.6f, [(-2.4f, 0), (0, 1.6f), (2.4f, 0)]);
        foreach (var window in ground.At(0, 1.7f, -2).Row(2, 1.8f))
            window.Paint(Palette.Glass).Made(Finish.Lamplit).Box(0.8f, 1, 0.1f);
        ground.At(3.5f, 0, -3.5f).Paint(Palette.Iron).Cylinder(0.05f, 2.9f);
        ground.At(3.5f, 3, -3.5f).Paint(Palette.Chalk).Made(Finish.Lamplit).Sphere(0.2f);
        ground.At(-5, 0, -2).Paint(Palette.Wood).Cylinder(0.18f, 2.4f);
        ground.At(-5, 3.2f, -2).Paint(Palette.Leaf).Made(Finish.Foliage).Sphere(1.4f);
        ground.At(1, 0.5f, -5).Paint(Palette.Red).Made(Finish.Glossy).Smooth().Sphere(0.5f);
    }).NewObject();

    private static Mesh Sea()
    {
        const int Sides = 32;
        const float Shore = 14;
        // The first ring lies 1 inside the shore, beneath the sand, so no gap shows at the water's
        // edge.
        float[] rings = [Shore - 1, Shore, 17, 20, 26, 900];
        // Points go ring by ring, so a corner's index is ring * 32 + side, and adding Sides gives
        // the corner outside it.
        var points = rings.SelectMany(_ => Enumerable.Range(0, Sides), (radius, side) =>
            Quaternion.Euler(0, side * 360f / Sides, 0) * Vector3.Forward * radius).ToArray();
        var triangles = Enumerable.Range(0, points.Length - Sides).SelectMany(corner =>
        {
            // The remainder closes the ring: corner 63 is followed by 32 + 64 % 32 = 32, not by 64
            // in the next ring.
            var next = corner / Sides * Sides + (corner + 1) % Sides;
            return new[] { corner, corner + Sides, next, next, corner + Sides, next + Sides };
        });
        // Depth is 0 at radius 14, 0.5 at 20 and 1 at 26; it sets both the blend of colours and
        // the alpha, so the water is clear at the shore.
        var depths = points.Select(point => Maths.InverseBlend(Shore, 26, point.Length()));
        return new Mesh
        {
            Positions = points,
            Normals = [.. points.Select(_ => Vector3.Up)],
            Colors = [.. depths.Select(depth => Color.Blend(Palette.Lagoon, Palette.Sea, depth).WithAlpha(depth))],
            Submeshes = [[.. triangles]],
        };
    }
}
