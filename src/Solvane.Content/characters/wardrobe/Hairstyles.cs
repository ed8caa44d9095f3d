/*
 * Lists the hairstyles and composes each from the few moves of HairKit: a cap first, then locks,
 * tails, buns and ties laid over it. The helpers take a kit and hand the same one back, so styles
 * chain them freely. What counts is their effect on the sculpture, as Male drops the kit that a
 * style returns. Places are given as degrees from the nose, arc from the equator and lift off the
 * scalp.
 */
using Solvane.Player;
using static Solvane.Content.Characters.HairKit;

namespace Solvane.Content.Characters;

internal static class Hairstyles
{
    /// <summary>
    /// These curves give a cap's thickness by arc. Close and Tapered thicken towards the crown,
    /// while Full is thickest low at the sides, 0.024 at -0.05, and thins to 0.012 on top.
    /// </summary>
    private static readonly Curve Close = new((-0.06f, 0.006f), (0.08f, 0.008f));
    private static readonly Curve Tapered = new((-0.06f, 0.007f), (0, 0.008f), (0.08f, 0.013f));
    private static readonly Curve Full = new((-0.16f, 0.017f), (-0.05f, 0.024f), (0.04f, 0.015f), (0.12f, 0.012f));

    public static IEnumerable<Piece> All =>
    [
        Male("Side Parting", hair => Swept(hair.Cap(ShortHairline, Tapered))),
        Male("Quiff", Quiff),
        Male("Crop", hair => hair.Cap(ShortHairline, Close, ridges: 0)),
        Male("Tousled", hair => Fringe(hair.Cap(ShortHairline, Tapered, ridges: 0.005f))),
        Male("Curls", Curls),
        Male("Surfer", hair => Parted(hair, side: -0.06f, back: -0.115f, curtains: -0.02f)),
        Male("Knot", hair => Bun(hair.Cap(ShortHairline, Close), size: 0.7f)),

        Female("Ponytail", hair => Ponytail(Swept(hair.Cap(ShortHairline, Tapered)))),
        Female("Bob", hair => Fringe(hair.Cap(Hanging(0.05f, side: -0.13f, back: -0.125f), Full, hangs: true))),
        Female("Long", hair => Parted(hair, side: -0.2f, back: -0.3f, curtains: -0.07f)),
        Female("Bun", hair => Bun(Curtains(hair.Cap(ShortHairline, Tapered), -0.05f), size: 1)),
        Female("Pixie", hair => Swept(hair.Cap(Hanging(0.05f, side: -0.04f, back: -0.09f), Tapered, ridges: 0.005f))),
        Female("Curls", Curls),
        Female("Bunches", hair => Bunches(Fringe(hair.Cap(ShortHairline, Tapered)))),
    ];

    /// <summary>
    /// Making the kit already sets the binding and adds the brows, so a style need not do either,
    /// and even a plain crop has them.
    /// </summary>
    private static Piece Male(string name, Func<HairKit, HairKit> style) =>
        new(name, piece => style(new HairKit(piece))) { Only = CharacterGender.Male };

    /// <summary>
    /// Borrows the construction from Male and replaces the gender, so a change to Male reaches
    /// both.
    /// </summary>
    private static Piece Female(string name, Func<HairKit, HairKit> style) =>
        Male(name, style) with { Only = CharacterGender.Female };

    private static HairKit Parted(HairKit hair, float side, float back, float curtains) =>
        Curtains(hair.Cap(Hanging(fringe: 0.06f, side, back), Full, ridges: 0.005f, hangs: true), curtains);

    /// <summary>
    /// Three locks sweep from a parting on the negative side across the forehead, each rooted
    /// higher than the last, and the fourth falls the other way to cover that side of the parting.
    /// </summary>
    private static HairKit Swept(HairKit hair) => hair
        .Lock(0.024f, (-34, 0.068f, 0.008f), (8, 0.052f, 0.015f), (58, 0.008f, 0.008f))
        .Lock(0.028f, (-42, 0.085f, 0.012f), (16, 0.08f, 0.023f), (72, 0.022f, 0.013f))
        .Lock(0.028f, (-55, 0.095f, 0.01f), (38, 0.1f, 0.016f), (92, 0.035f, 0.012f))
        .Lock(0.02f, (-36, 0.075f, 0.01f), (-54, 0.048f, 0.015f), (-70, 0, 0.008f));

    private static HairKit Fringe(HairKit hair)
    {
        foreach (var degrees in new[] { -44f, -22, 0, 22, 44 })
        {
            // The fringe is arched: the middle lock ends at 0.02 and the outermost at 0.02 - 44 *
            // 0.0003 = 0.0068. Each leans the same way, from 14 degrees before its place to 12
            // after it.
            var end = 0.02f - MathF.Abs(degrees) * 0.0003f;
            hair.Lock(0.026f, (degrees - 14, 0.125f, 0.01f), (degrees - 4, 0.068f, 0.021f), (degrees + 12, end, 0.006f));
        }

        return hair;
    }

    private static HairKit Curtains(HairKit hair, float end)
    {
        // The lower locks start 2 degrees across the middle, so the two sides cross and leave no
        // bare line at the parting. The upper pair ends at half the arc: -0.035 when the lower
        // ends at -0.07.
        foreach (var side in new[] { -1, 1 })
            hair.Lock(0.022f, (side * -2, 0.072f, 0.008f), (side * 40, 0.032f, 0.018f), (side * 72, end, 0.006f))
                .Lock(0.026f, (side * 2, 0.105f, 0.01f), (side * 56, 0.058f, 0.023f), (side * 84, end / 2, 0.018f));

        return hair;
    }

    private static HairKit Quiff(HairKit hair)
    {
        hair.Cap(ShortHairline, Tapered);
        foreach (var degrees in new[] { -36f, -18, 0, 18, 36 })
        {
            // The quiff is highest in the middle, 0.04, and falls to 0.0256 at the outer locks.
            // Roots start under the scalp so that no ends show, and the tips fan out and lean to
            // one side: -36 ends at -39.8, but 36 at 89.8.
            var height = 0.04f - MathF.Abs(degrees) * 0.0004f;
            hair.Lock(0.024f, (degrees, 0.052f, -0.002f), (degrees + 5, 0.074f, height), (degrees * 1.8f + 25, 0.115f, 0.034f));
        }

        return hair;
    }

    /// <summary>
    /// The curls flag shifts the ridges by one column on every other row, which breaks the combed
    /// strands into a chequer of bumps.
    /// </summary>
    private static HairKit Curls(HairKit hair) =>
        hair.Cap(ShortHairline, new Curve((-0.09f, 0.008f), (-0.02f, 0.02f), (0.08f, 0.027f)), ridges: 0.011f, curls: true);

    /// <summary>
    /// The tail narrows to 0.014 at a depth of -0.128, and the tie spans that point with a radius
    /// of 0.02. Move one and the other must follow, or the hair pokes through.
    /// </summary>
    private static HairKit Ponytail(HairKit hair) => hair
        .Gathered(0, (1.66f, -0.095f, 0.024f), (1.662f, -0.128f, 0.014f), (1.655f, -0.15f, 0.024f),
            (1.625f, -0.17f, 0.031f), (1.575f, -0.168f, 0.031f), (1.52f, -0.155f, 0.02f), (1.46f, -0.162f, 0))
        .Tie(0, (1.662f, -0.12f), (1.66f, -0.135f), radius: 0.02f);

    /// <summary>
    /// Size scales the radii and the reach behind -0.1, while the root stays at the head. The
    /// widest ring is 0.04 at size 1 and 0.028 at 0.7.
    /// </summary>
    private static HairKit Bun(HairKit hair, float size) => hair.Gathered(0,
        (1.655f, -0.095f, 0.02f * size), (1.65f, -0.1f - 0.02f * size, 0.036f * size),
        (1.647f, -0.1f - 0.045f * size, 0.04f * size),
        (1.645f, -0.1f - 0.066f * size, 0.026f * size), (1.644f, -0.1f - 0.074f * size, 0));

    private static HairKit Bunches(HairKit hair)
    {
        // The two sides are made by x here, and each tie is wider than the 0.013 neck it wraps.
        foreach (var x in new[] { -0.066f, 0.066f })
            hair.Gathered(x, (1.65f, -0.05f, 0.018f), (1.615f, -0.072f, 0.013f), (1.58f, -0.085f, 0.026f),
                    (1.53f, -0.092f, 0.022f), (1.48f, -0.105f, 0))
                .Tie(x, (1.622f, -0.068f), (1.608f, -0.076f), radius: 0.019f);

        return hair;
    }
}
