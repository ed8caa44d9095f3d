/*
 * Models the hats as profiles for HatKit.Turn, with steps that run from the rim to the crown and
 * end at a first number of 0, which closes the top. The list only holds the methods; a hat takes
 * shape when its piece's Sculpt runs.
 */
using static Solvane.Content.Characters.Dye;

namespace Solvane.Content.Characters;

internal static class Hats
{
    /// <summary>
    /// The empty choice stays first because Wardrobe.DefaultFor takes the first piece of a slot.
    /// </summary>
    public static IEnumerable<Piece> All =>
    [
        Piece.None("No Hat"),
        new("Cap", piece => Cap(piece, Main(0xC8483E), peak: Trim(0x9E342E))),
        new("Straw Hat", StrawHat),
        new("Beanie", Beanie),
        new("Bucket Hat", BucketHat),
    ];

    public static HatKit Cap(Sculpture piece, Dye cloth, Dye peak) => new HatKit(piece)
        .Turn((1, 0, cloth), (0.98f, 0.04f, cloth), (0.82f, 0.076f, cloth), (0.48f, 0.099f, cloth), (0, 0.106f, cloth))
        .Peak(peak, length: 0.08f, droop: 0.024f)
        .Emblem(Detail(0xF4EFE3), standsAt: 1, height: 0.036f, width: 0.04f, tall: 0.022f);

    private static void StrawHat(Sculpture piece)
    {
        var (straw, ribbon) = (Main(0xE6CB8E), Trim(0x3A4660));
        // Two steps share this radius and differ by 0.006 in height, which gives the brim its thin
        // edge.
        var brim = piece.Figure.IsFemale ? 1.85f : 1.55f;
        new HatKit(piece).Turn(
            (brim, -0.012f, straw), (brim, -0.006f, straw), (1.02f, 0.008f, ribbon), (0.99f, 0.034f, straw),
            (0.88f, 0.088f, straw), (0.66f, 0.106f, straw), (0, 0.104f, straw));
    }

    private static void Beanie(Sculpture piece)
    {
        var wool = Main(0xD99A36);
        // From the second step to the third the radius drops from 1.05 to 0.98 while the height
        // gains just 0.003: that ledge is the top of the cuff.
        new HatKit(piece).Turn(
            (1.04f, -0.004f, wool.Shade(0.86f)), (1.05f, 0.034f, wool.Shade(0.7f)), (0.98f, 0.037f, wool), (0.84f, 0.08f, wool),
            (0.5f, 0.112f, wool), (0, 0.122f, wool));
    }

    private static void BucketHat(Sculpture piece)
    {
        var canvas = Main(0x6F9A86);
        new HatKit(piece).Turn(
            (1.36f, -0.024f, canvas), (1.37f, -0.019f, canvas), (1.02f, 0.01f, Trim(0xF4EFE3)), (1, 0.026f, canvas),
            (0.86f, 0.092f, canvas), (0.7f, 0.102f, canvas), (0, 0.106f, canvas));
    }
}
