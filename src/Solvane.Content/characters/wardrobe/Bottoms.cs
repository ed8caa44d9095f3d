/*
 * Builds the legwear and the socks as two lists of pieces. Trousers and shorts are settings of one
 * Trousers pattern, which sews itself onto the sculpture, while the skirt and socks are lofted
 * here ring by ring from the figure's own trunk and legs. Long trousers hide the ShoesUp entity,
 * whereas shorts and the skirt show it, so a new piece has to pick the side that suits its length.
 */
using Solvane.Player;
using static Solvane.Content.Characters.Dye;

namespace Solvane.Content.Characters;

/// <summary>What tourists wear on their legs, and the socks that show under whatever is short.</summary>
internal static class Bottoms
{
    public static IEnumerable<Piece> All =>
    [
        Long("Jeans", Main(0x3E5F8C), turnUp: Trim(0x8FA9C9)),
        Long("Chinos", Main(0xC9B185)),
        Long("Dark Jeans", Main(0x33373F)),
        Long("Track Trousers", Main(0x39465C), piping: Trim(0xE9E6DD)),
        Short("Shorts", Main(0x7C8456), cuff: 0.57f, radius: 0.07f) with { Only = CharacterGender.Male },
        Short("Beach Shorts", Main(0xE7E0CE), cuff: 0.62f, radius: 0.074f) with { Only = CharacterGender.Male },
        Short("Denim Shorts", Main(0x5C82B0), cuff: 0.69f, radius: 0.07f) with { Only = CharacterGender.Female },
        Short("Cropped Trousers", Main(0xE7E0CE), cuff: 0.29f, radius: 0.045f) with { Only = CharacterGender.Female },
        new("Skirt", Skirt) { Only = CharacterGender.Female, Shows = [OutfitEntityType.ShoesUp] },
    ];

    public static IEnumerable<Piece> Socks =>
    [
        Piece.None("No Socks"),
        new("Ankle Socks", piece => Sock(piece, top: 0.17f)),
        new("Sports Socks", piece => Sock(piece, top: 0.25f)),
    ];

    private static Piece Long(string name, Dye cloth, Dye? turnUp = null, Dye? piping = null)
    {
        // Piping takes the place of pockets, and a turn-up is a band that starts at the ankle.
        var pattern = new Trousers(cloth)
        {
            Bands = turnUp is null ? [] : [new(Trousers.Ankle, 0.14f, turnUp)],
            Piping = piping,
            HasPockets = piping is null,
        };
        var slim = pattern with { NarrowestRadius = 0.044f };
        // The cut is chosen during sculpting, because the figure is known only then.
        return new(name, piece => (piece.Figure.IsFemale ? slim : pattern).Sew(piece)) { Hides = [OutfitEntityType.ShoesUp] };
    }

    /// <summary>
    /// The cuff is a height, so a larger one means shorter legs. The darker hem starts there and is
    /// 0.028 tall: 0.57 to 0.598 on the plain shorts.
    /// </summary>
    private static Piece Short(string name, Dye cloth, float cuff, float radius) => new(name, new Trousers(cloth)
    {
        Cuff = cuff, NarrowestRadius = radius, Bands = [new(cuff, cuff + 0.028f, cloth.Shade(0.86f))],
    }.Sew) { Shows = [OutfitEntityType.ShoesUp] };

    private static void Skirt(Sculpture piece)
    {
        const int columns = 20;
        var cloth = Main(0x9E3B45);
        // These shorts end at 0.66, above the skirt's hem at 0.6, so they stay under it. They are
        // sewn before the binding changes to Draped for the loft.
        new Trousers(cloth) { Cuff = 0.66f, NarrowestRadius = 0, HasPockets = false }.Sew(piece);

        (float Y, float Flare)[] rings =
            [(0.62f, 0), (0.6f, 0.056f), (0.63f, 0.053f), (0.76f, 0.038f), (0.86f, 0.022f), (0.93f, 0.011f), (1.02f, 0.007f)];
        piece.Binding = Bindings.Draped;
        piece.Loft(rings.Length, columns, (row, column) =>
        {
            var (y, flare) = rings[row];
            // Pleats deepen from nothing at 0.9 to their full 0.012 at the hem, where odd columns
            // stand out 0.068 and even ones 0.056. The column count must stay even, or two like
            // columns would meet where the ring closes.
            var pleats = Falloff.Ramp(y, 0.9f, 0.6f);
            var isFold = column % 2 == 0;
            var point = piece.Figure.OnTrunk(column * 360f / columns, y, flare + (isFold ? 0 : pleats * 0.012f));

            // The lining is drawn shut between the legs.
            if (row == 0) return point with { Z = 0 };

            return new Knot(point).Shaded(isFold ? 1 - 0.12f * pleats : 1);
        }, (row, _) => row switch { 0 => cloth.Shade(0.5f), 1 => Trim(0xF4EFE3), _ => cloth });
    }

    private static void Sock(Sculpture piece, float top) => piece.BothSides(() =>
    {
        const int sides = 8;
        // A top has to be above 0.16 for these heights to keep rising. At 0.17 the coloured
        // stripe, which starts at row 2, runs from 0.15 to 0.162.
        float[] heights = [0.075f, 0.14f, top - 0.02f, top - 0.008f, top, top + 0.001f];
        piece.Loft(heights.Length, sides, (row, column) =>
        {
            // The last ring sinks 0.002 into the leg, so the sock's upper edge closes against the
            // skin.
            var section = piece.Figure.Leg[heights[row]].Grown(row == heights.Length - 1 ? -0.002f : 0.0055f);
            return section.At(column * 360f / sides).AtHeight(heights[row]) + Vector3.Right * Figure.LegAxis;
        }, (row, _) => row == 2 ? Trim(0xC8483E) : Main(0xF1EEE6));
    });
}
