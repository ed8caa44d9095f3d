/*
 * Models two boxes and two barrels that are carried with both arms and count as heavy. Each
 * drawing routine builds upwards from y 0, using the shared sizes, and Hold then reads the bounds
 * of the finished mesh to fit the arms to it. The shapes therefore set the carrying pose, and
 * anything drawn outside the nominal size widens it. Parts are mostly laid over a plain core by
 * offsets of a few thousandths.
 */
using Solvane.Misc;

namespace Solvane.Content;

/// <summary>The boxes and barrels that take both arms. They stand on their origins.</summary>
public static class Loads
{
    private const float Width = 0.46f;
    private const float Height = 0.38f;
    private const float Depth = 0.38f;
    private const float BarrelHeight = 0.5f;
    private const int Staves = 14;

    public static IReadOnlyList<ItemModel> All { get; } =
    [
        new("Wooden Box", DrawWoodenBox, Hold), new("Wooden Barrel", DrawWoodenBarrel, Hold),
        new("Metal Box", DrawMetalBox, Hold), new("Metal Barrel", DrawMetalBarrel, Hold),
    ];

    /// <summary>
    /// Needs a model that already has its mesh: the exclamation mark only quiets the compiler, and
    /// a null mesh would throw here.
    /// </summary>
    private static SceneObject Hold(SceneObject model) =>
        model.HeldAsLoad(model.Get<MeshRenderer>().Mesh!.Bounds).With(new HeavyEffectLogic());

    private static void DrawWoodenBox(Pen pen)
    {
        const float batten = 0.05f;
        const int planks = 4;
        // Gives 0.09 a plank. Four of them from 0.005 reach 0.365, the height at which the lid
        // planks begin.
        const float plankHeight = (Height - 0.02f) / planks;

        for (var plank = 0; plank < planks; plank++)
            pen.Paint(Palette.PaleWood).Up(0.005f + plank * plankHeight).Mottled()
                .Block(Width - 0.024f, plankHeight, Depth - 0.024f, 0.004f);
        // A spacing of 0.092 for planks 0.086 wide leaves gaps of 0.006 in the lid.
        foreach (var plank in pen.Paint(Palette.PaleWood).Up(Height - 0.015f).Row(planks, 0.092f))
            plank.Mottled().Block(0.086f, 0.008f, Depth - batten);

        var frame = pen.Paint(Palette.Wood);
        // Post centres are set in by half a batten on each side, so their outer faces land exactly
        // on Width and Depth.
        foreach (var post in frame.Corners(Width - batten, Depth - batten)) post.Block(batten, Height, batten);
        foreach (var level in (Pen[])[frame.Shaded(1.08f), frame.Shaded(1.08f).Up(Height - batten)])
        {
            // Two battens shorter than the box, so each rail fits between the posts: 0.46 less 0.1
            // is 0.36.
            foreach (var rail in level.BothEnds()) rail.At(0, 0, (Depth - batten) / 2).Block(Width - 2 * batten, batten, batten);
            foreach (var rail in level.BothSides()) rail.At((Width - batten) / 2, 0, 0).Block(batten, batten, Depth - 2 * batten);
        }

        // One brace on the front and one on the back. Its ends at x 0.19 tuck 0.01 into the posts,
        // and at 0.178 from the middle it stands out from the planks but stays behind the frame's
        // face at 0.19.
        foreach (var brace in frame.Ring(2, radius: Depth / 2 - 0.012f))
            brace.Beam(new(-0.19f, 0.04f, 0), new(0.19f, Height - 0.04f, 0), 0.018f, batten);
    }

    private static void DrawWoodenBarrel(Pen pen)
    {
        const float end = 0.165f, shoulder = 0.192f, belly = 0.205f;

        var wood = pen.Paint(Palette.Wood);
        // A dark core behind the staves, so the slits between them show shadow and not the inside
        // of the barrel.
        wood.Shaded(0.55f).Lathe(Staves, (0, 0), (end - 0.01f, 0), (belly - 0.015f, 0.25f), (end - 0.01f, 0.47f));
        // The lid is sunk 0.025 below the stave ends at BarrelHeight.
        wood.Shaded(1.2f).Up(0.475f).Disc(end, Staves);
        wood.Shaded(0.6f).At(0.07f, 0.475f, 0).Cylinder(0.022f, 0.012f, sides: 8);
        foreach (var stave in wood.Ring(Staves))
            stave.At(0, 0, 0.001f).Mottled(0.1f).Loft(Across(end, 0), Across(shoulder, 0.11f), Across(belly, 0.25f),
                Across(shoulder, 0.39f), Across(end, BarrelHeight));

        // The second pen is upside down at the top, so the hoops at 0.03 and 0.15 are repeated at
        // the other end. This fits because the stave radii are the same at 0.11 and 0.39.
        foreach (var half in (Pen[])[pen, pen.Up(BarrelHeight).Roll(180)])
        {
            var hoop = half.Paint(Palette.Iron).Made(Finish.Metal).Smooth();
            hoop.Lathe(2 * Staves, (0.17f, 0.03f), (0.18f, 0.03f), (0.188f, 0.062f), (0.17f, 0.062f));
            hoop.Lathe(2 * Staves, (0.19f, 0.15f), (0.204f, 0.15f), (0.207f, 0.18f), (0.19f, 0.18f));
        }

        static Vector3[] Across(float radius, float y)
        {
            // Half of one stave's share of the circumference, less four per cent for the slit. At
            // the belly, 0.205 gives about 0.044, so a stave is some 0.088 wide where its share is
            // 0.092.
            var half = radius * MathF.PI / Staves * 0.96f;
            return [new(-half, y, radius), new(half, y, radius), new(half, y, radius - 0.016f), new(-half, y, radius - 0.016f)];
        }
    }

    private static void DrawMetalBox(Pen pen)
    {
        var shell = pen.Paint(Palette.Slate.Shade(1.25f)).Made(Finish.Metal);
        shell.Up(0.004f).Block(Width - 0.02f, Height - 0.008f, Depth - 0.02f, 0.016f);
        shell.Shaded(0.6f).Up(0.28f).Block(Width - 0.008f, 0.02f, Depth - 0.008f, 0.004f);
        foreach (var rib in shell.Shaded(0.85f).Up(0.05f).Row(4, 0.085f)) rib.Block(0.03f, 0.19f, Depth - 0.008f, 0.006f);
        // The shell's top is at 0.376, so the marking lies 0.001 above it.
        shell.Paint(Palette.Yellow).Up(Height - 0.003f).Tile(0.2f, 0.1f);

        var fittings = shell.Paint(Palette.Steel);
        // With centres 0.06 closer together than the box is wide and deep, the 0.06 blocks end
        // flush with its outer size. Block hands back the pen at the foot, so the upper block is
        // raised from there to end at Height.
        foreach (var corner in fittings.Corners(Width - 0.06f, Depth - 0.06f))
            corner.Block(0.06f, 0.06f, 0.06f).Up(Height - 0.06f).Block(0.06f, 0.06f, 0.06f, 0.01f);
        foreach (var side in fittings.BothSides())
        {
            // Each latch is one bar right through the box, 0.004 deeper than it, so it shows on
            // both front and back.
            side.At(0.11f, 0.29f, 0).Box(0.036f, 0.06f, Depth + 0.004f, 0.004f);
            side.Paint(Palette.Charcoal).At(Width / 2 - 0.005f, 0.23f, 0)
                .Tube(0.007f, 4, new(0, 0, -0.06f), new(0, -0.05f, -0.06f), new(0, -0.05f, 0.06f), new(0, 0, 0.06f));
        }
    }

    private static void DrawMetalBarrel(Pen pen)
    {
        const float radius = 0.18f;
        const int sides = 16;

        var drum = pen.Paint(Palette.Blue).Made(Finish.Metal).Smooth();
        drum.Cylinder(radius, BarrelHeight - 0.012f, sides);
        // Spans 0.17 to 0.33, so the hoops at 0.165 and 0.335 cover its edges.
        drum.Paint(Palette.Chalk).Up(0.17f).Cylinder(radius + 0.001f, 0.16f, sides);
        // The end hoops sit in from 0 and BarrelHeight by 0.009, half of their 0.018 thickness.
        foreach (var height in (float[])[0.009f, 0.165f, 0.335f, BarrelHeight - 0.009f])
            drum.Shaded(0.85f).Up(height).Torus(radius, 0.018f, sides, tubeSides: 4);

        var bung = drum.Paint(Palette.Steel).Up(BarrelHeight - 0.012f);
        bung.At(0.1f, 0, 0).Cylinder(0.028f, 0.012f, sides: 8);
        bung.At(-0.11f, 0, 0).Cylinder(0.015f, 0.01f, sides: 6);
    }
}
