/*
 * Models the furnishings of the fitting room. Draw sets a pen at the place of each piece, on the
 * floor or through Room.AgainstWall at the wall, and hands it to that piece's method, which draws
 * relative to the pen. A piece can therefore be moved or scaled in Draw alone. The rail, the hat
 * shelf and the dresser take colours by index from Cloths.
 */
using static Solvane.Content.Palette;

namespace Solvane.Content.Studio;

/// <summary>What stands and hangs in the fitting room. All that matters is left of the menu.</summary>
internal static class Furniture
{
    /// <summary>
    /// The rail hangs one shirt for each colour, however many there are, but the boxes under it
    /// reach index 5, so at least six are needed.
    /// </summary>
    private static readonly Color[] Cloths = [Red, Chalk, Blue, Yellow, Plum, Mint, Navy];

    public static void Draw(Pen room)
    {
        Rug(room);
        ClothesRail(room.AgainstWall(-2f, clearance: 0.65f).Yaw(-8));
        HatShelf(room.AgainstWall(-2.1f).Up(1.88f));
        Palm(room.At(0.56f, 0, 1.6f));
        Pouffe(room.At(-1.32f, 0, 0.62f));
        HatBoxes(room.At(-0.9f, 0, 1.75f));
        Dresser(room.AgainstWall(3.3f, clearance: 0.3f));
        Picture(room.AgainstWall(3.3f).Up(1.85f));
        Picture(room.AgainstWall(-3.7f).Up(1.7f));
        Palm(room.At(-3.4f, 0, 1.6f).Scaled(1.25f));
        Palm(room.At(4.6f, 0, 1.6f).Scaled(1.25f));
    }

    private static void Rug(Pen centre)
    {
        (float Radius, Color Color)[] rings =
            [(1.3f, Terracotta), (1.2f, Plaster), (1.15f, Brick), (0.9f, Ochre), (0.86f, Terracotta)];
        // Each disc lies 0.002 above the larger one before it, from 0.004 to 0.012, so the smaller
        // stays visible. The diamonds, at radius 1.025, fall on the brick ring between 0.9 and
        // 1.15.
        foreach (var (index, ring) in rings.Index()) centre.Paint(ring.Color).Up(0.004f + index * 0.002f).Disc(ring.Radius, 56);
        foreach (var diamond in centre.Paint(Plaster).Up(0.012f).Ring(30, 1.025f)) diamond.Yaw(45).Tile(0.07f, 0.07f);
    }

    private static void ClothesRail(Pen foot)
    {
        const float half = 0.58f, height = 1.55f;
        var brass = foot.Paint(Brass).Made(Finish.Metal).Smooth();
        brass.Tube(0.016f, 8, new(-half, 0, 0), new(-half, height - 0.06f, 0), new(0.06f - half, height, 0),
            new(half - 0.06f, height, 0), new(half, height - 0.06f, 0), new(half, 0, 0));
        foreach (var side in brass.BothSides()) side.At(half, 0, 0).Block(0.05f, 0.03f, 0.45f, bevel: 0.01f);

        // Hooks 1 and 4 carry the long garments. These end 0.95 below the rail, at 0.6, clear of
        // the boxes, whose lids end at 0.325.
        foreach (var (index, hook) in foot.Up(height).Row(Cloths.Length, 0.145f).Index())
            Shirt(hook.Yaw(52).Paint(Cloths[index]), length: index % 3 == 1 ? 0.95f : 0.68f);

        var shelf = foot.Paint(Wood).Up(0.16f).Block(2 * half, 0.03f, 0.34f).Up(0.03f);
        foreach (var (index, box) in shelf.Row(3, 0.36f).Index())
            box.Paint(Cloths[2 * index + 1]).Block(0.28f, 0.12f, 0.2f).Up(0.1f).Shaded(0.85f).Block(0.295f, 0.035f, 0.215f);
    }

    /// <summary>
    /// The length is measured down from the hook to the hem. It has to exceed 0.31, where the
    /// sleeves meet the body, or the sides would fold back on themselves.
    /// </summary>
    private static void Shirt(Pen hook, float length)
    {
        hook.Paint(Steel).Rod(new(0, 0.02f, 0), new(0, -0.1f, 0), 0.005f);
        hook.Extrude(0.05f,
        [
            (0, -0.11f), (0.05f, -0.075f), (0.19f, -0.13f), (0.27f, -0.36f), (0.19f, -0.39f), (0.165f, -0.31f), (0.18f, -length),
            (-0.18f, -length), (-0.165f, -0.31f), (-0.19f, -0.39f), (-0.27f, -0.36f), (-0.19f, -0.13f), (-0.05f, -0.075f),
        ], bevel: 0.012f);
    }

    private static void HatShelf(Pen back)
    {
        var shelf = back.Paint(Wood).Ledge(1.2f, 0.035f, 0.3f);
        foreach (var side in shelf.Paint(Iron).BothSides()) side.Beam(new(0.48f, -0.16f, 0), new(0.48f, 0, 0.2f), 0.02f);

        Color[] felts = [Sand, Navy, Rose];
        foreach (var (index, hat) in shelf.At(0, 0.035f, 0.16f).Smooth().Row(felts.Length, 0.38f).Index())
        {
            hat.Paint(felts[index]).Lathe(14, (0, 0), (0.16f, 0), (0.16f, 0.012f), (0.09f, 0.02f), (0.08f, 0.11f), (0, 0.125f));
            hat.Paint(Cloths[index]).Up(0.02f).Cone(0.094f, 0.03f, topRadius: 0.091f, sides: 14);
        }
    }

    private static void Palm(Pen foot)
    {
        var dice = foot.Dice();
        foot.Paint(Chalk).Smooth().Lathe(14, (0.13f, 0), (0.19f, 0.2f), (0.19f, 0.38f), (0.165f, 0.38f), (0.165f, 0.34f));
        foot.Paint(DarkWood).Up(0.34f).Disc(0.17f, 14);
        foreach (var (index, stem) in foot.Up(0.34f).Ring(11, 0.03f).Index())
        {
            // Multiplying by 5 modulo 11 gives each of the 11 stems a height of its own and keeps
            // neighbours unequal: stems 0, 1, 2 and 3 get 0.25, 0.575, 0.9 and 0.51. If the number
            // of stems changes, the modulus has to follow.
            var (reach, height) = (dice.Range(0.05f, 0.2f), 0.25f + index * 5 % 11 * 0.065f);
            var tip = new Vector3(0, height, reach);
            var leaf = stem.Paint(Leaf.Shade(dice.Range(0.85f, 1.2f))).Rod(Vector3.Zero, tip, 0.007f, sides: 4).At(tip);
            foreach (var half in leaf.Pitch(dice.Range(15f, 50f)).BothSides())
                half.Sheet(Vector3.Zero, new(0, 0.38f, 0), new(0.085f, 0.22f, -0.03f), new(0.075f, 0.08f, -0.026f));
        }
    }

    private static void Pouffe(Pen foot)
    {
        foreach (var leg in foot.Paint(DarkWood).Ring(4, 0.17f))
            leg.Rod(new(0, 0, 0.04f), new(0, 0.24f, 0), 0.014f, endRadius: 0.024f);
        foot.Paint(Blue).Smooth().Up(0.22f)
            .Lathe(18, (0, 0), (0.24f, 0), (0.265f, 0.05f), (0.26f, 0.13f), (0.2f, 0.18f), (0, 0.19f));
    }

    private static void HatBoxes(Pen foot)
    {
        // The pen climbs from box to box. A lid starts 0.04 below the top of its box and is 0.045
        // high, so each box adds its height plus 0.005: the second stands at 0.225, the third at
        // 0.41.
        foreach (var (radius, height, color) in new[] { (0.22f, 0.22f, Rose), (0.18f, 0.18f, Chalk), (0.135f, 0.14f, Ochre) })
        {
            foot = foot.Smooth().Paint(color).Cylinder(radius, height, sides: 18).Up(height - 0.04f)
                .Shaded(0.86f).Cylinder(radius + 0.01f, 0.045f, sides: 18).Up(0.045f);
        }
    }

    private static void Dresser(Pen foot)
    {
        foreach (var leg in foot.Paint(DarkWood).Corners(1.1f, 0.34f)) leg.Block(0.05f, 0.14f, 0.05f);
        var top = foot.Paint(Wood).Up(0.14f).Block(1.25f, 0.8f, 0.45f, bevel: 0.015f).Up(0.8f);
        for (var drawer = 0; drawer < 3; drawer++)
        {
            // Drawer centres lie at 0.3, 0.545 and 0.79. Fronts 0.21 high leave 0.035 between
            // them, and the top one ends at 0.895, under the cabinet's top at 0.94.
            var front = foot.Paint(PaleWood).At(0, 0.3f + drawer * 0.245f, 0.225f).Box(1.13f, 0.21f, 0.03f, bevel: 0.008f);
            foreach (var knob in front.Paint(Brass).At(0, 0, 0.03f).Row(2, 0.6f)) knob.Sphere(0.02f, sides: 6);
        }

        var lamp = top.At(-0.38f, 0, 0).Smooth().Paint(SeaGreen).Lathe(12, (0.06f, 0), (0.1f, 0.12f), (0.02f, 0.3f));
        lamp.Paint(Lamplight).Made(Finish.Luminous).Up(0.3f).Cone(0.18f, 0.22f, topRadius: 0.11f, sides: 14);
        for (var fold = 0; fold < 4; fold++)
            top.At(0.25f, fold * 0.055f, 0).Paint(Cloths[fold]).Block(0.34f, 0.055f, 0.28f, 0.018f);
    }

    /// <summary>A sailing boat, framed.</summary>
    private static void Picture(Pen middle)
    {
        // The pen moves to the lower edge of the canvas, just in front of the frame. Sky, sea and
        // boat then each sit a little further out, as surfaces in one plane would flicker.
        var canvas = middle.Paint(DarkWood).Box(0.84f, 0.64f, 0.06f, bevel: 0.012f).At(0, -0.27f, 0.032f);
        canvas.Paint(PaleBlue).Pane(0.74f, 0.54f).At(0, 0, 0.002f).Paint(Palette.Sea).Pane(0.74f, 0.16f);
        var boat = canvas.At(0, 0.13f, 0.005f);
        boat.Paint(Red).Sheet(new(-0.1f, 0, 0), new(-0.15f, 0.05f, 0), new(0.15f, 0.05f, 0), new(0.1f, 0, 0));
        boat.Paint(Chalk).Sheet(new(0.01f, 0.07f, 0), new(0.01f, 0.33f, 0), new(0.14f, 0.07f, 0))
            .Sheet(new(-0.01f, 0.07f, 0), new(-0.01f, 0.28f, 0), new(-0.12f, 0.07f, 0));
    }
}
