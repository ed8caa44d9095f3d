using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>Models a hairstyle: brows, a cap of hair, and locks laid on it. Places are degrees from the nose and arcs from the equator.</summary>
internal sealed class HairKit
{
    public static readonly Dye Hair = Dye.Main(0x5A3A22);

    /// <summary>Over the forehead, back at the temples, down in front of the ears, round them, and to the nape.</summary>
    public static readonly Curve ShortHairline = new(
        (0, 0.052f), (36, 0.054f), (52, 0.036f), (66, -0.012f), (76, -0.045f), (86, -0.012f), (104, -0.016f), (124, -0.065f), (180, -0.095f));

    private static readonly float[] Columns = Angles.Mirrored(0, 18, 36, 52, 66, 76, 86, 104, 124, 143, 162, 180);
    private static readonly float[] Rows = [0, 0, 0.16f, 0.38f, 0.6f, 0.8f, 1];

    private readonly Sculpture _piece;

    public HairKit(Sculpture piece)
    {
        _piece = piece;
        piece.Binding = Bindings.Hanging;
        piece.BothSides(Brow);
    }

    private Face Face => _piece.Figure.Face;

    public static float BrowLine(float x) => Face.BrowHeight - 0.003f + 0.0055f * Near(x, 0.046f, x > 0.046f ? 0.026f : 0.045f);

    /// <summary>A hairline that frames the face and hangs to an arc at the sides and back.</summary>
    public static Curve Hanging(float fringe, float side, float back) =>
        new((0, fringe), (36, fringe - 0.012f), (52, -0.01f), (66, side), (104, side), (150, back), (180, back));

    /// <param name="thickness">By the arc.</param>
    /// <param name="ridges">How deeply it is combed into strands, whose ends also make its edge uneven.</param>
    public HairKit Cap(Curve hairline, Curve thickness, float ridges = 0.003f, bool hangs = false)
    {
        _piece.Loft(Rows.Length, Columns.Length, (row, column) =>
        {
            var (degrees, isRidge) = (Columns[column], column % 2 == 0);
            var edge = hairline.Evaluate(Angles.FromFront(degrees));
            if (row == 0) return Tagged(Face.Around(degrees, MathF.Max(edge, -0.09f) - (hangs ? 0 : 0.003f), -0.002f)).Shaded(0.6f);

            var arc = Maths.Blend(edge - (hangs && isRidge ? ridges * 2 : 0), Face.Crown, Rows[row]);
            var ridge = isRidge && row < Rows.Length - 1 ? ridges * Ramp(arc, Face.Crown, 0.08f) : 0;
            var lift = (thickness.Evaluate(arc) + ridge) * (row == 1 ? 0.55f : 1);
            var point = hangs ? Falling(degrees, arc, lift) : Face.Around(degrees, arc, lift);
            return Tagged(point).Shaded(Sheen(arc) * (isRidge || row == Rows.Length - 1 ? 1 : 0.9f));
        }, (_, _) => Hair);
        return this;
    }

    /// <summary>A flat, pointed lock that curves over the head from its root, by a middle point, to its tip.</summary>
    public HairKit Lock(float width, (float Degrees, float Arc, float Lift) root, (float Degrees, float Arc, float Lift) middle, (float Degrees, float Arc, float Lift) tip)
    {
        (float T, float Width)[] steps = [(0, 0.35f), (0.28f, 0.92f), (0.56f, 1), (0.8f, 0.66f), (1, 0)];
        var (from, by, to) = (Place(root), Place(middle), Place(tip));
        var pull = by * 2 - (from + to) / 2;
        _piece.Strand(Hair, sides: 4, [.. steps.Select(step =>
        {
            var centre = Vector3.Lerp(Vector3.Lerp(from, pull, step.T), Vector3.Lerp(pull, to, step.T), step.T);
            return (Tagged(centre).Shaded(0.88f + 0.12f * Near(step.T, 0.5f, 0.5f)), width * step.Width);
        })], flatness: 0.42f, outward: point => point - Face.Centre);
        return this;

        Vector3 Place((float Degrees, float Arc, float Lift) at) => Falling(at.Degrees, at.Arc, at.Lift);
    }

    /// <summary>Hair gathered into a tail or a bun behind the head, by height, depth and radius.</summary>
    public HairKit Gathered(float x, params (float Y, float Z, float Radius)[] path)
    {
        _piece.Strand(Hair, sides: 7, [.. path.Select((at, step) => (new Knot(new Vector3(x, at.Y, at.Z)).Shaded(step % 2 == 0 ? 0.86f : 1), at.Radius))]);
        return this;
    }

    public HairKit Tie(float x, Vector2 from, Vector2 to, float radius)
    {
        _piece.Strand(Dye.Trim(0xD9604C), sides: 7, [(new Vector3(x, from.X, from.Y), radius), (new Vector3(x, to.X, to.Y), radius)]);
        return this;
    }

    private static Knot Tagged(Vector3 point) => new(point) { Feature = Feature.Hair };

    private static float Sheen(float arc) => 0.8f + 0.2f * Near(arc, 0.075f, 0.16f);

    /// <summary>Below the ears long hair falls free of the jaw and nape, and drifts behind the shoulders.</summary>
    private Vector3 Falling(float degrees, float arc, float lift)
    {
        const float leavesHead = -0.03f;
        if (arc >= leavesHead) return Face.Around(degrees, arc, lift);

        var point = Face.Around(degrees, leavesHead, lift) with { Y = Face.Equator + arc };
        return point with { Z = Maths.Blend(point.Z, MathF.Min(point.Z, -0.1f + point.Z * 0.25f), Ramp(arc, -0.12f, -0.27f)) };
    }

    private void Brow()
    {
        (float X, float HalfHeight)[] columns = [(0.0145f, 0.75f), (0.022f, 1), (0.036f, 1), (0.05f, 0.8f), (0.064f, 0.12f)];
        var thickness = _piece.Figure.IsFemale ? 0.0027f : 0.0042f;
        _piece.Sheet(3, columns.Length, (row, column) =>
        {
            var (x, halfHeight) = columns[column];
            var point = Face.At(x, BrowLine(x) + (row - 1) * halfHeight * thickness, row == 1 ? 0.0035f : 0.0015f);
            return new Knot(point) { Feature = Feature.Brow };
        }, (_, _) => Hair.Shade(0.62f));
    }
}
