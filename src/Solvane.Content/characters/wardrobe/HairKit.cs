using static Solvane.Content.Characters.Falloff;
using OnScalp = (float Degrees, float Arc, float Lift);

namespace Solvane.Content.Characters;

/// <summary>
/// Models a hairstyle: brows, a cap of hair, and locks laid on it. Places are degrees from the nose and arcs from the equator.
/// </summary>
internal sealed class HairKit
{
    /// <summary>Its tint turns fair hair golden, which would otherwise be the colour of the skin.</summary>
    public static readonly Dye Hair = Dye.Main(0x6E412A) with { Tint = new Color(0.96f, 1, 0.84f) };

    /// <summary>Over the forehead, back at the temples, down in front of the ears, round them, and to the nape.</summary>
    public static readonly Curve ShortHairline = new(
        (0, 0.052f), (36, 0.054f), (52, 0.036f), (66, -0.012f), (76, -0.045f), (86, -0.012f), (104, -0.016f),
        (124, -0.065f), (180, -0.095f));

    private static readonly float[] Columns = Angles.Mirrored(0, 18, 36, 52, 66, 76, 86, 104, 124, 143, 162, 180);

    /// <summary>The arcs of a cap's rows above its edge. Where the edge is higher than some of them, they crowd up.</summary>
    private static readonly float[] Rows = [-0.06f, -0.02f, 0.022f, 0.06f, 0.096f, 0.128f, Face.Crown];

    private readonly Sculpture _piece;
    private int _locks;

    public HairKit(Sculpture piece)
    {
        _piece = piece;
        piece.Binding = Bindings.Hanging;
        piece.BothSides(Brow);
    }

    private Face Face => _piece.Figure.Face;

    public static float BrowLine(float x) => Face.BrowHeight - 0.001f + 0.0045f * Near(x, 0.04f, x > 0.04f ? 0.028f : 0.045f);

    /// <summary>A hairline that frames the face and hangs to an arc at the sides and back.</summary>
    public static Curve Hanging(float fringe, float side, float back) =>
        new((0, fringe), (36, fringe - 0.012f), (52, -0.01f), (66, side), (104, side), (150, back), (180, back));

    /// <param name="thickness">By the arc.</param>
    /// <param name="ridges">How deeply it is combed into strands, whose ends also make its edge uneven.</param>
    public HairKit Cap(Curve hairline, Curve thickness, float ridges = 0.004f, bool hangs = false, bool curls = false)
    {
        const float rowGap = 0.01f, nape = -0.09f;
        _piece.Loft(Rows.Length + 2, Columns.Length, (row, column) =>
        {
            var degrees = Columns[column];
            var edge = hairline.Evaluate(Angles.FromFront(degrees));
            var roots = MathF.Max(edge, nape) - (hangs ? 0 : 0.003f);
            if (row == 0) return Tagged(Face.Around(degrees, roots, lift: -0.002f)).Shaded(0.55f);

            var isRidge = (column + (curls ? row : 0)) % 2 == 0;
            var arc = row == 1 ? edge - (hangs && isRidge ? ridges * 2 : 0) : MathF.Max(Rows[row - 2], edge + rowGap * (row - 1));
            var groove = isRidge ? 0 : Ramp(arc, Face.Crown, 0.11f);
            var lift = (thickness.Evaluate(arc) + ridges * (Ramp(arc, Face.Crown, 0.11f) - groove)) * (row == 1 ? 0.5f : 1);
            var point = hangs ? Falling(degrees, arc, lift) : Face.Around(degrees, arc, lift);
            return Tagged(point).Shaded(Sheen(arc) * (1 - groove * MathF.Min(ridges * 45, 0.25f)));
        }, (_, _) => Hair);
        return this;
    }

    /// <summary>A flat, pointed lock that curves over the head from its root, by a middle point, to its tip.</summary>
    public HairKit Lock(float width, OnScalp root, OnScalp middle, OnScalp tip)
    {
        (float T, float Width)[] steps = [(0, 0.35f), (0.25f, 0.9f), (0.52f, 1), (0.79f, 0.78f), (1, 0)];
        var (from, by, to) = (Place(root), Place(middle), Place(tip));
        var shade = _locks++ % 2 == 0 ? 1 : 0.93f;
        var pull = by * 2 - (from + to) / 2;
        _piece.Strand(Hair, sides: 4, [.. steps.Select(step =>
        {
            var centre = Vector3.Lerp(Vector3.Lerp(from, pull, step.T), Vector3.Lerp(pull, to, step.T), step.T);
            return (Tagged(centre).Shaded(shade * (0.8f + 0.2f * Near(step.T, 0.5f, 0.6f))), width * step.Width);
        })], flatness: 0.36f, outward: point => point - Face.Centre);
        return this;

        Vector3 Place(OnScalp at) => Falling(at.Degrees, at.Arc, at.Lift);
    }

    /// <summary>Hair gathered into a tail or a bun behind the head, by height, depth and radius.</summary>
    public HairKit Gathered(float x, params (float Y, float Z, float Radius)[] path)
    {
        Knot Bulge(float y, float z, int step) => new Knot(new Vector3(x, y, z)).Shaded(step % 2 == 0 ? 0.82f : 0.92f);

        _piece.Strand(Hair, sides: 7, [.. path.Select((at, step) => (Bulge(at.Y, at.Z, step), at.Radius))]);
        return this;
    }

    public HairKit Tie(float x, (float Y, float Z) from, (float Y, float Z) to, float radius)
    {
        _piece.Strand(Dye.Trim(0xD9604C), sides: 7,
            [(new Vector3(x, from.Y, from.Z), radius), (new Vector3(x, to.Y, to.Z), radius)]);
        return this;
    }

    private static Knot Tagged(Vector3 point) => new(point) { Feature = Feature.Hair };

    private static float Sheen(float arc) => 0.74f + 0.22f * Near(arc, 0.06f, 0.12f);

    /// <summary>Below the ears long hair falls free of the jaw and nape, and drifts behind the shoulders.</summary>
    private Vector3 Falling(float degrees, float arc, float lift)
    {
        const float leavesHead = -0.03f;
        if (arc >= leavesHead) return Face.Around(degrees, arc, lift);

        var point = Face.Around(degrees, leavesHead, lift) with { Y = Face.Equator + arc };
        return point with { Z = Maths.Blend(point.Z, MathF.Min(point.Z, -0.105f + point.Z * 0.25f), Ramp(arc, -0.12f, -0.27f)) };
    }

    private void Brow()
    {
        (float X, float HalfHeight)[] columns = [(0.016f, 0.7f), (0.022f, 1), (0.036f, 1), (0.05f, 0.8f), (0.064f, 0.12f)];
        var thickness = _piece.Figure.IsFemale ? 0.003f : 0.0042f;
        _piece.Sheet(3, columns.Length, (row, column) =>
        {
            var (x, halfHeight) = columns[column];
            var point = Face.At(x, BrowLine(x) + (row - 1) * halfHeight * thickness, row == 1 ? 0.0035f : 0.0015f);
            return new Knot(point) { Feature = Feature.Brow };
        }, (_, _) => Hair.Shade(0.56f));
    }
}
