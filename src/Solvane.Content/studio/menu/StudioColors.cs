/*
 * Builds the colour lists for skin, hair and clothes, a new list at each read, with the
 * randomiser's own colours merged into skin and hair.
 */
using Solvane.Player;

namespace Solvane.Content.Studio;

/// <summary>The colours that the editor offers. Those that the randomiser draws are among them.</summary>
internal static class StudioColors
{
    public static List<Color> Skin =>
    [
        .. Hex(0xFFDCBE, 0xFFCBA4, 0xFFBC94, 0xF5BE86, 0xE8A870, 0xE09664,
            0xD08A58, 0xBE784C, 0xAC6A42, 0x80482E, 0x54301F, 0x42261A)
            .Concat(new AppearanceRandomizer().skinColorsForRandom).OrderByDescending(Brightness),
    ];

    /// <summary>
    /// Only the first spread is sorted; the dyes follow in the order written. Callers hold
    /// positions in this list, so a new colour can shift them.
    /// </summary>
    public static List<Color> Hair =>
    [
        .. Hex(0xF2DFA8, 0xC8955A, 0xB4562A, 0x4A2C18)
            .Concat(new AppearanceRandomizer().hairColorsForRandom).OrderByDescending(Brightness),
        .. Hex(0xEEEAE4, 0x9C9CA0, 0x8A2A24, 0xE88AB0, 0x8A5CC0, 0x3D7BBF, 0x3FB8B0, 0x5E9E4A),
    ];

    public static List<Color> Cloth =>
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Leaf, Palette.SeaGreen, Palette.Blue, Palette.Navy, Palette.Plum,
        Palette.Rose, Palette.Sand, Palette.Mint, Palette.PaleBlue,
        Palette.Chalk, Palette.Rock, Palette.DarkWood, Palette.Charcoal,
    ];

    private static IEnumerable<Color> Hex(params int[] colors) => colors.Select(rgb => Color.Hex(rgb));

    /// <summary>
    /// Green counts double, so pure green scores 2 and pure red or blue 1.
    /// </summary>
    private static float Brightness(Color color) => color.R + 2 * color.G + color.B;
}
