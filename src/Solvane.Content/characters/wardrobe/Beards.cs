/*
 * Sculpts the facial hair offered to male figures. Each piece in the list holds a sculptor that
 * Male wraps: it binds the piece to the head and runs the sculptor through BothSides, so the
 * shapes below describe one half of a face. A beard is a sheet stretched from the chin up to Edge,
 * finished with a moustache laid over it.
 */
using Solvane.Player;

namespace Solvane.Content.Characters;

internal static class Beards
{
    private static readonly Dye Hair = HairKit.Hair.Shade(0.82f);

    /// <summary>The upper edge of a beard as an arc from the equator: under the lip, round the mouth, up to the ear.</summary>
    private static readonly Curve Edge =
        new((0, -0.118f), (16, -0.121f), (30, -0.1f), (48, -0.092f), (66, -0.07f), (80, -0.035f), (92, -0.075f));

    public static IEnumerable<Piece> All =>
    [
        Piece.None("No Beard"),
        Male("Moustache", piece => Moustache(piece, droop: 0.006f)),
        Male("Goatee", piece => Beard(piece, [0, 14, 22, 27], thickness: 0.006f, length: 0.006f)),
        Male("Short Beard", piece => Beard(piece, [0, 16, 30, 48, 66, 80, 92], thickness: 0.004f, length: 0.005f)),
        Male("Full Beard", piece => Beard(piece, [0, 16, 30, 48, 66, 80, 92], thickness: 0.011f, length: 0.03f)),
    ];

    private static Piece Male(string name, Action<Sculpture> sculpt) => new(name, piece =>
    {
        piece.Binding = Bindings.Head;
        piece.BothSides(() => sculpt(piece));
    }) { Only = CharacterGender.Male };

    /// <summary>
    /// Drop is a share of droop, so a larger droop bends the ends and leaves the middle in place:
    /// the tip falls 1.6 * 0.006 = 0.0096 when worn alone and 0.0224 on a beard. The path starts at
    /// -0.002, past the middle, so that the halves overlap.
    /// </summary>
    private static void Moustache(Sculpture piece, float droop)
    {
        (float X, float Drop, float Radius)[] path =
            [(-0.002f, 0, 0.004f), (0.01f, 0.05f, 0.0062f), (0.024f, 0.45f, 0.005f), (0.035f, 1.6f, 0)];
        piece.Strand(Hair, sides: 5,
            [.. path.Select(at => ((Knot)piece.Figure.Face.At(at.X, 1.602f - at.Drop * droop, 0.003f), at.Radius))],
            flatness: 0.8f, outward: _ => Vector3.Forward);
    }

    private static void Beard(Sculpture piece, float[] columns, float thickness, float length)
    {
        const float jaw = Face.Chin - Face.Equator;
        float[] rows = [0, 0, 0.16f, 0.45f, 0.82f, 1];
        piece.Sheet(rows.Length, columns.Length, (row, column) =>
        {
            // Row 0 gathers its columns in one point, which closes the beard from below; for a
            // length of 0.03 it lies 0.021 under the chin.
            if (row == 0) return new Knot(new Vector3(0, Face.Chin - length * 0.6f - 0.003f, 0.068f)).Shaded(0.7f);

            // The top row and the outermost column lie almost on the skin, so the beard thins out
            // there instead of ending in a step.
            var isEdge = row == rows.Length - 1 || column == columns.Length - 1;
            var arc = Maths.Blend(jaw, Edge.Evaluate(columns[column]), rows[row]);
            var point = piece.Figure.Face.Around(columns[column], arc, isEdge ? 0.0005f : thickness + 0.002f);
            var hang = Falloff.Ramp(arc, jaw + 0.035f, jaw) * (isEdge ? 0.001f : length);
            return new Knot(point + Vector3.Down * hang).Shaded(column % 2 == 0 ? 1 : 0.9f);
        }, (_, _) => Hair);
        Moustache(piece, droop: 0.014f);
    }
}
