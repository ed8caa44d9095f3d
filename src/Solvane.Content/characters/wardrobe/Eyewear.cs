/*
 * Sculpts glasses, freckles and earrings as head-bound pieces. OnBothSides sets the binding and
 * runs a sculptor through BothSides, so each one models a single side: one rim with half the
 * bridge, one cheek, one ear. Glasses are thin strands along points that InFront places on a
 * curved surface before the eyes, and a lens is added only when a dye is given for it.
 */
using static Solvane.Content.Characters.Dye;

namespace Solvane.Content.Characters;

/// <summary>Glasses, and the small things that are worn on the face instead of them.</summary>
internal static class Eyewear
{
    private const int RimSides = 12;

    /// <summary>
    /// These sections are used upright: half the width, then the reach above and below the eye.
    /// Wide goes 0.016 up and 0.021 down.
    /// </summary>
    private static readonly Section Round = new(0.025f, 0.023f, -0.023f), Wide = new(0.028f, 0.016f, -0.021f);
    private static readonly Vector3 Earlobe = new(0.091f, 1.629f, 0);

    public static IEnumerable<Piece> All =>
    [
        Piece.None("No Glasses"),
        OnBothSides("Round Glasses", piece => Glasses(piece, Main(0x4A3226), Round, squareness: 2, lens: null)),
        OnBothSides("Sunglasses", piece => Glasses(piece, Main(0x1E1E24), Wide, squareness: 3.2f, lens: Trim(0x33465A))),
        OnBothSides("Freckles", Freckles),
        OnBothSides("Earrings", Earring),
    ];

    private static Piece OnBothSides(string name, Action<Sculpture> sculpt) => new(name, piece =>
    {
        piece.Binding = Bindings.Head;
        piece.BothSides(() => sculpt(piece));
    });

    private static void Glasses(Sculpture piece, Dye frame, Section shape, float squareness, Dye? lens)
    {
        const float wire = 0.0026f, centre = Face.EyeOffset + 0.001f;
        // Depth falls off with the square of the distance from the nose, so the frame wraps round
        // the face: 0.116 in the middle, 0.108 at x = 0.05.
        static Vector3 InFront(float x, float up) => new(x, Face.EyeHeight + up, 0.116f - 3.2f * x * x);
        Vector3 Rim(int corner)
        {
            var outline = shape.At(-corner * 360f / RimSides, squareness);
            return InFront(centre + outline.X, outline.Y);
        }

        void Wire(Vector3 facing, params IEnumerable<Vector3> path) =>
            piece.Strand(frame, sides: 3, [.. path.Select(point => ((Knot)point, wire))], outward: _ => facing);

        // One point more than there are sides brings the strand back to its start and closes the
        // rim.
        Wire(Vector3.Forward, Enumerable.Range(0, RimSides + 1).Select(Rim));
        // The bridge and the arm each end 0.002 inside the rim's outline, so no gap shows at the
        // joints.
        Wire(Vector3.Forward, InFront(0, 0.008f), InFront(centre - shape.Side + 0.002f, 0.005f));
        Wire(Vector3.Up, InFront(centre + shape.Side - 0.002f, 0.007f),
            new Vector3(0.079f, 1.672f, 0.075f), new Vector3(0.092f, 1.674f, 0.02f), new Vector3(0.09f, 1.66f, -0.025f));

        if (lens is null) return;

        // Row 1 is a single point repeated, which makes the lens a fan that bulges 0.002 forward.
        // Its shade darkens from 1 near the bottom to 0.45 near the top.
        piece.Loft(2, RimSides, (row, column) =>
        {
            var point = row == 0 ? Rim(column) : InFront(centre, 0) + Vector3.Forward * 0.002f;
            return new Knot(point).Shaded(Maths.Blend(1, 0.45f, Falloff.Ramp(point.Y - Face.EyeHeight, -0.02f, 0.015f)));
        }, (_, _) => lens);
    }

    private static void Freckles(Sculpture piece)
    {
        const float size = 0.0015f;
        (float X, float Y)[] spots =
            [(0.026f, 1.639f), (0.034f, 1.631f), (0.041f, 1.64f), (0.049f, 1.632f), (0.056f, 1.641f), (0.042f, 1.624f)];
        // The offsets turn each square into a diamond 0.003 across: its corners fall below, right,
        // left and above the spot. The dye is Skin with a tint, so freckles keep to the colour of
        // the skin.
        foreach (var (x, y) in spots)
            piece.Sheet(2, 2,
                (row, column) => piece.Figure.Face.At(x + (column - row) * size, y + (row + column - 1) * size, lift: 0.0012f),
                (_, _) => Skin with { Tint = new Color(0.8f, 0.68f, 0.6f) });
    }

    private static void Earring(Sculpture piece)
    {
        const int corners = 7;
        var radius = piece.Figure.IsFemale ? 0.012f : 0.005f;
        piece.Strand(Main(0xE8BE4F), sides: 3, [.. Enumerable.Range(0, corners + 1).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(2f * corner / corners);
            // Subtracting 1 from the cosine hangs the hoop from the earlobe instead of centring it
            // there. The factors 0.6 and 0.8 form a unit vector, so it stays round while turned at
            // an angle to the face.
            var onHoop = new Vector3(sin * 0.6f, cos - 1, sin * 0.8f) * radius;
            return (new Knot(Earlobe + onHoop), 0.0018f);
        })], outward: _ => new Vector3(0.8f, 0, -0.6f));
    }
}
