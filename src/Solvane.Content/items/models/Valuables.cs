/*
 * Models a bundle of banknotes and a briefcase. Both are drawn in a convenient frame, with their
 * length along x, and the lambdas in All turn the pen so that the result suits the hand. The lying
 * and display rotations work on the turned model, so a change to a pen's turn affects them as
 * well.
 */
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>Cash, in a bundle or in a briefcase.</summary>
public static class Valuables
{
    private static readonly Color Banknote = Color.Hex(0x7DB879);

    public static IReadOnlyList<ItemModel> All { get; } =
    [
        new("Money", pen => DrawBundle(pen.Up(0.035f).Roll(-90)), model => model.HeldInHand(Fingers.Cupped))
        {
            // The right-hand rotation acts first: the bundle is laid on its side and then turned
            // to the viewing angle.
            Lying = OnItsSide, Shown = View(yaw: 28, tilt: 48) * OnItsSide,
        },

        // It hangs from the hand, whose knuckles point at the ground.
        new("Briefcase", pen => DrawBriefcase(pen.Yaw(90).Roll(-90)), model => model.HeldInHand())
        {
            // The drawing's turns send the case out along z from the hand. This quarter turn about
            // x points z at the ground, so the case stands upright under its handle, both lying
            // and on display.
            Lying = Quaternion.Euler(90, 0, 0), Shown = View(yaw: 112, tilt: 18) * Quaternion.Euler(90, 0, 0),
        },
    ];

    /// <summary>Lying flat, with its length along x.</summary>
    private static void DrawBundle(Pen pen)
    {
        // The three wads are 0.008 thick at -0.008, 0 and 0.008, so they touch. Yaws of -8, -4 and
        // 0 degrees fan them out, and the shade rises from 0.9 to 1.1.
        for (var wad = -1; wad <= 1; wad++)
            pen.Paint(Banknote).Shaded(1 + wad * 0.1f).Up(wad * 0.008f).Yaw(wad * 4 - 4).Box(0.165f, 0.008f, 0.072f);

        pen.Paint(Palette.Butter).Box(0.032f, 0.028f, 0.082f);
        // The second pen faces down for the underside. Turning over reverses the sense of yaw, so
        // 8 here matches the bottom wad's -8.
        foreach (var face in (Pen[])[pen, pen.Roll(180).Yaw(8)])
        {
            // The notes end at 0.012; tile, inner tile and seals follow in steps of 0.0004, all
            // below the paper band's surface at 0.014.
            face.Paint(Palette.Pine).Up(0.0124f).Tile(0.15f, 0.059f);
            face.Paint(Palette.Mint).Up(0.0128f).Tile(0.142f, 0.051f);
            foreach (var seal in face.Paint(Palette.Pine).Up(0.0132f).Row(2, 0.09f)) seal.Disc(0.015f);
        }
    }

    /// <summary>Upright under its handle, with its length along x.</summary>
    private static void DrawBriefcase(Pen pen)
    {
        var leather = pen.Paint(Palette.DarkWood).Made(Finish.Glossy);
        leather.Shaded(1.25f).Up(-0.2f).Box(0.42f, 0.3f, 0.09f, 0.014f);
        // Larger than the body by 0.004 in length and height, so it shows as a seam 0.002 proud
        // round the edge.
        leather.Shaded(0.6f).Up(-0.2f).Box(0.424f, 0.304f, 0.012f, 0.004f);
        // The grip bar passes through the origin, where the hand is, and the ends go 0.002 into
        // the case, whose top is at -0.05.
        leather.Shaded(0.6f).Smooth().Tube(0.011f, 6,
            new(-0.065f, -0.052f, 0), new(-0.065f, -0.014f, 0), new(-0.05f, 0, 0), new(0.05f, 0, 0), new(0.065f, -0.014f, 0),
            new(0.065f, -0.052f, 0));

        foreach (var side in pen.Paint(Palette.Brass).Made(Finish.Metal).BothSides())
        {
            side.Paint(Palette.DarkWood.Shade(0.8f)).At(0.125f, -0.2f, 0).Box(0.03f, 0.305f, 0.095f, 0.012f);
            side.At(0.125f, -0.095f, 0).Box(0.04f, 0.036f, 0.102f, 0.004f);
            // Caps the lower corners, reaching 0.003 past the body's side at 0.21 and its base at
            // -0.35.
            side.At(0.194f, -0.334f, 0).Box(0.038f, 0.038f, 0.095f, 0.012f);
        }
    }
}
