/*
 * Models a pair of shoes from one table of sections, Last, which Shoe lofts into a surface and
 * Laced reads again to place the laces. Shoe and laces both pass through Fit, so they stay
 * together on either figure. One foot is described, and BothSides sees to the pair.
 */
using static Solvane.Content.Characters.Dye;

namespace Solvane.Content.Characters;

/// <summary>Shoes with the feet in them, lofted from the footprint up to the ankle.</summary>
internal static class Shoes
{
    /// <summary>
    /// These index Last, so they must move with its rows. As a dye row, each stands for the strip
    /// up to the next row.
    /// </summary>
    private const int SoleRow = 1, InstepRow = 4, CollarRow = 5;

    private static readonly float[] Columns = Angles.Mirrored(0, 28, 60, 105, 150, 180);

    /// <summary>
    /// The first row has no width and closes the sole. The last lies lower than the one before it,
    /// 0.108 against 0.112, so the collar turns inward.
    /// </summary>
    private static readonly (float Y, Section Outline)[] Last =
    [
        (0, new(0, 0.19f, -0.06f)), (0, new(0.051f, 0.198f, -0.068f)), (0.022f, new(0.053f, 0.203f, -0.071f)),
        (0.046f, new(0.049f, 0.188f, -0.068f)), (0.066f, new(0.044f, 0.125f, -0.063f)), (0.094f, new(0.040f, 0.062f, -0.054f)),
        (0.112f, new(0.039f, 0.048f, -0.051f)), (0.108f, new(0.02f, 0.02f, -0.025f)),
    ];

    public static IEnumerable<Piece> All =>
    [
        new("Trainers", Laced(Main(0xF1EEE6), sole: Trim(0xD8D2C4), collar: Detail(0x3F9C9A), laces: Fittings(0x3F9C9A))),
        new("Canvas Shoes", Laced(Main(0xB8433C), sole: Trim(0xF4EFE3), collar: Main(0xB8433C), laces: Fittings(0xF4EFE3))),
        new("Desert Boots", Laced(Main(0x96633A), sole: Trim(0x40302A), collar: Detail(0x5C3E28), laces: Fittings(0x40302A))),
        new("Loafers", Loafers),
    ];

    public static Action<Sculpture> Laced(Dye upper, Dye sole, Dye collar, Dye laces) => piece => piece.BothSides(() =>
    {
        Shoe(piece, (row, _) => row <= SoleRow ? sole : row >= CollarRow ? collar : upper);
        foreach (var along in new[] { 0.15f, 0.5f, 0.85f })
            piece.Sheet(2, 3, (row, column) =>
            {
                // A lace reaches 0.08 to either side of its place, so the three cover 0.07 to 0.93
                // and stay between the instep and the collar.
                var t = along + (row - 0.5f) * 0.16f;
                var y = Maths.Blend(Last[InstepRow].Y, Last[CollarRow].Y, t);
                var z = Maths.Blend(Last[InstepRow].Outline.Front, Last[CollarRow].Outline.Front, t);
                return Fit(piece, new Vector3((column - 1) * 0.019f, y + (column == 1 ? 0.004f : 0.001f), z));
            }, (_, _) => laces);
    });

    private static void Loafers(Sculpture piece) => piece.BothSides(() =>
    {
        var leather = Main(0x3D2E2A);
        // The first two and last two columns meet at the front, where they make a strap over the
        // instep.
        Shoe(piece, (row, column) => row switch
        {
            <= SoleRow => Trim(0xC2A47A),
            InstepRow when column < 2 || column >= Columns.Length - 2 => Detail(0x6B4A36),
            _ => leather,
        });
    });

    private static void Shoe(Sculpture piece, Func<int, int, Dye> dye) => piece.Loft(Last.Length, Columns.Length, (row, column) =>
    {
        var point = Last[row].Outline.At(Columns[column], squareness: 2.7f).AtHeight(Last[row].Y);
        // Narrows the back of the foot only up to the instep row, which leaves the collar its full
        // width round the ankle.
        var isHeel = row <= InstepRow && point.Z < 0;
        return Fit(piece, point with { X = point.X * (isHeel ? 0.88f : 1) });
    }, dye);

    /// <summary>
    /// Scales first and shifts afterwards; the other way round, a female figure's feet would also
    /// move in from the leg axis.
    /// </summary>
    private static Vector3 Fit(Sculpture piece, Vector3 point) =>
        point * (piece.Figure.IsFemale ? new Vector3(0.88f, 1, 0.92f) : Vector3.One) + Vector3.Right * Figure.LegAxis;
}
