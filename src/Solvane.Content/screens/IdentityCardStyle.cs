/*
 * Draws the identity card as vector sprites and packs them into the DialogStyle that the dialog
 * window uses for the Passport type. Card holds the painted background, Portrait the silhouette
 * used as emblem, and Waves writes the path data for the fine lines. The dialog's texts are laid
 * over the card, scaled by PrintScale.
 */
using Solvane.DialogWindow;
using static System.FormattableString;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>
/// Makes the dialog window an identity card: security print, the island's seal and a portrait, with the button below.
/// </summary>
internal static class IdentityCardStyle
{
    /// <summary>The card's texts give their sizes for a far larger sheet.</summary>
    public const float PrintScale = 0.36f;

    private const float Width = 560, CardHeight = 312, ButtonRoom = 72, Corner = 18;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the sprites
    /// that use them; a sprite placed higher would be drawn with unset colours.
    /// </summary>
    private static readonly Color Paper = Color.Hex(0xF4F0E2);
    private static readonly Color Sea = Color.Hex(0x23808C);
    public static readonly Color Ink = Color.Hex(0x17335A);
    private static readonly Color Gold = Color.Hex(0xD9A93F);

    /// <summary>
    /// The sprite is 384 high, but only the upper 312 are painted; the other 72 stay clear for the
    /// button. Paper covers 24 to 288, which leaves a sea-coloured band of 24 at top and bottom,
    /// with a single wave in each, at 12 and 300.
    /// </summary>
    public static readonly Sprite Card = new Sprite(Width, CardHeight + ButtonRoom)
        .Fill(Sprite.Box(0, 0, Width, CardHeight, Corner), Sea)
        .Fill(Sprite.Box(0, 24, Width, CardHeight - 48), Paper)
        .Fill(Sprite.Box(0, 24, Width, 3) + Sprite.Box(0, CardHeight - 27, Width, 3), Gold)
        .Stroke(Waves(from: 44, to: 276, spacing: 9, swell: 16), Sea.WithAlpha(0.1f), width: 1)
        .Stroke(Waves(from: 44, to: 276, spacing: 9, swell: -16), Gold.WithAlpha(0.12f), width: 1)
        .Stroke(Waves(from: 12, to: 13, spacing: 9, swell: 5) + Waves(300, 301, 9, 5), Paper.WithAlpha(0.45f), width: 1.5f)
        .Fill(Sprite.Circle(494, 232, 40), Gold.WithAlpha(0.3f))
        .Stroke(Sprite.Circle(494, 232, 40) + Sprite.Circle(494, 232, 35), Gold, width: 1.5f)
        .Fill("M485 252l4-31h10l4 31z M487 219h14v-3h-3v-6l-4-5l-4 5v6h-3z", Sea)
        .Stroke("M476 254q4.5-4 9 0t9 0t9 0t9 0 M484 212l-9-3 M484 215l-10 3 M504 212l9-3 M504 215l10 3", Sea, width: 1.8f);

    public static readonly Sprite Portrait = new Sprite(132, 168)
        .Fill(Sprite.Box(0, 0, 132, 168, 8), Color.Hex(0xC9DDE0))
        .Fill("M66 28c20 0 29 15 29 33c0 14-6 27-16 33v11c24 7 41 14 43 63h-112c2-49 19-56 43-63v-11"
            + "c-10-6-16-19-16-33c0-18 9-33 29-33z", Color.Hex(0x5B7F95))
        .Stroke(Sprite.Box(1, 1, 130, 166, 8), Sea, width: 2);

    /// <summary>Drawn over a square photo, which covers it from edge to edge.</summary>
    public static readonly Sprite PhotoFrame = new Sprite(132, 132).Stroke(Sprite.Box(1, 1, 130, 130, 8), Sea, width: 2);

    public static DialogStyle Build() => new()
    {
        dialogType = DialogType.Passport,
        background = Card,
        backgroundColor = Color.White,
        size = Card.Size,
        emblem = Icon(Portrait).Sized(Portrait.Size.X, Portrait.Size.Y),
        titleColor = Ink, titleFont = Font.Bold,
        msgColor = Ink, msgFont = Font.Medium,
    };

    /// <summary>
    /// Gives one path per line, from the first height down to the last that fits: 44 to 276 at a
    /// spacing of 9 makes 26 lines, ending at 269.
    /// </summary>
    private static string Waves(int from, int to, int spacing, int swell)
    {
        const int crests = 10;
        const float crest = Width / crests;
        // Each "t" mirrors the curve before it, so the crests alternate up and down; ten of 56
        // span the width of 560. Invariant keeps a decimal comma out of the path data.
        var rest = string.Concat(Enumerable.Repeat(Invariant($"t{crest} 0"), crests - 1));
        return string.Concat(Enumerable.Range(0, (to - from) / spacing + 1)
            .Select(line => Invariant($"M0 {from + line * spacing}q{crest / 2} {swell} {crest} 0{rest}")));
    }
}
