/*
 * Builds the fields that reshape a face, each a function from a knot to its offset. Of maps a type
 * to a field, made from a few adjustable moves that take a share or a distance. Most moves pick
 * their knots by feature, so that a brow or lip shifts without the skin beneath it, while Width
 * and the skull shapes go by place alone. Expressions builds on the same moves.
 */
using Solvane.Player;
using static Solvane.Content.Characters.Falloff;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.Content.Characters;

/// <summary>The shapes that make one face differ from another, and the moves that they share with the expressions.</summary>
internal static class FaceShapes
{
    /// <summary>
    /// Throws for a type that is not listed, where the Find methods of the body and the expressions
    /// return null. EyebrowsWidth stretches about |x| = 0.04: a knot at 0.06 goes 3.6 mm outward,
    /// one at 0.02 as far inward. ScullDepth moves only knots behind z = 0, and further back.
    /// </summary>
    public static ShapeField Of(OutfitBlendShapeType type) => type switch
    {
        African => Sum(NoseWidth(0.18f), LipFullness(0.22f), NoseLength(-0.08f)),
        Asian => Sum(EyeOpening(-0.14f), NoseLength(-0.15f), Width(0.04f, at: 1.62f, reach: 0.045f)),
        EyebrowsHeight => Brows(inner: 0.0042f, outer: 0.0042f),
        EyebrowsFat => BrowThickness(0.45f),
        EyebrowsThin => BrowThickness(-0.35f),
        EyebrowsWidth => Over(Feature.Brow, point => new Vector2((MathF.Abs(point.X) - 0.04f) * 0.18f, 0)),
        EyesOpen => EyeOpening(0.17f),
        EyesClose => EyeOpening(-0.13f),
        EyeLipsFat => Sum(Lids(0.16f), Moving(Feature.LidFold, _ => new Vector3(0, 0.001f, 0.0012f))),
        NoseFat => NoseWidth(0.24f),
        NoseThin => NoseWidth(-0.16f),
        NoseHeight => Over(Feature.Nose, point => new Vector2(0, 0.006f * Ramp(point.Y, 1.68f, 1.63f))),
        NoseDepth => NoseLength(0.25f),
        NoseHump => Moving(Feature.Nose, point => Vector3.Forward * 0.0042f * Spot(point, 0, 1.647f, 0.014f, 0.026f)),
        CheeksThin => Width(-0.055f, at: 1.6f, reach: 0.05f),
        LipsFat => LipFullness(0.35f),
        LipsThin => LipFullness(-0.25f),
        LipsWidth => MouthWidth(0.16f),
        LipsNarrowness => MouthWidth(-0.12f),
        ChinWidth => Width(0.17f, at: Face.Chin, reach: 0.07f),
        ChinNarrowness => Width(-0.1f, at: Face.Chin, reach: 0.07f),
        ScullHeight => (knot, _) => Vector3.Up * MathF.Max(knot.Position.Y - 1.71f, 0) * 0.16f,
        ScullDepth => (knot, _) => Vector3.Forward * MathF.Min(knot.Position.Z, 0) * 0.13f * Ramp(knot.Position.Y, 1.58f, 1.67f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no shape of the face."),
    };

    /// <summary>
    /// Each field sees the knot where it was sculpted, not where the field before it left it, so
    /// their order does not matter.
    /// </summary>
    public static ShapeField Sum(params ShapeField[] fields) => (knot, figure) =>
    {
        var sum = Vector3.Zero;
        foreach (var field in fields) sum += field(knot, figure);
        return sum;
    };

    /// <summary>
    /// The inner amount holds up to 15 mm from the middle and the outer one from 60 mm on, with a
    /// smooth change between.
    /// </summary>
    public static ShapeField Brows(float inner, float outer) =>
        Over(Feature.Brow, point => new Vector2(0, Maths.Blend(inner, outer, Ramp(MathF.Abs(point.X), 0.015f, 0.06f))));

    /// <summary>
    /// Scales heights about the middle of the eye: at 0.25, a knot 8 mm above it rises by 2 mm and
    /// one 8 mm below sinks by 2 mm.
    /// </summary>
    public static ShapeField EyeOpening(float share) => (knot, _) => knot.Feature is Feature.Eye or Feature.Lid or Feature.LidFold
        ? Vector3.Up * (knot.Position.Y - Face.EyeHeight) * share
        : Vector3.Zero;

    /// <summary>Lowers the upper lids by a share of the way to the lower ones.</summary>
    public static ShapeField Lids(float share) => Moving(Feature.Lid, point =>
    {
        // The way down is the gap between the lid lines at this place across the eye, not the
        // knot's own distance, so knots above one another move alike and the lid is not squashed.
        var across = EyeModel.AcrossAt(point);
        return Vector3.Up * (EyeModel.Lower(across) - EyeModel.Upper(across)) * share;
    });

    public static ShapeField MouthWidth(float share) => Lips(point => new Vector2(MathF.Abs(point.X) * share, 0));

    /// <inheritdoc cref="Over"/>
    public static ShapeField Lips(Func<Vector3, Vector2> move) =>
        Sum(Over(Feature.UpperLip, move), Over(Feature.LowerLip, move), Over(Feature.Teeth, move));

    /// <summary>Slides a feature over the face: outward from the middle, and up.</summary>
    public static ShapeField Over(Feature feature, Func<Vector3, Vector2> move) => (knot, figure) =>
    {
        if (knot.Feature != feature) return Vector3.Zero;

        var by = move(knot.Position);
        // The sign turns outward into left or right, so a move must give a positive x for outward
        // on both sides. A knot at x = 0 gets no sideways move.
        return figure.Face.Slide(knot.Position, by.X * MathF.Sign(knot.Position.X), by.Y);
    };

    private static ShapeField Moving(Feature feature, Func<Vector3, Vector3> move) =>
        (knot, _) => knot.Feature == feature ? move(knot.Position) : Vector3.Zero;

    /// <summary>
    /// The brow line itself stays put: at 0.45, a knot 4 mm above it rises by 1.8 mm, and one below
    /// it sinks likewise.
    /// </summary>
    private static ShapeField BrowThickness(float share) =>
        Over(Feature.Brow, point => new Vector2(0, (point.Y - HairKit.BrowLine(MathF.Abs(point.X))) * share));

    private static ShapeField NoseWidth(float share) => Over(Feature.Nose, point => new Vector2(MathF.Abs(point.X) * share, 0));

    /// <summary>
    /// Scales how far the knot stands off the face at its own x and y, so where the nose meets the
    /// face it stays attached.
    /// </summary>
    private static ShapeField NoseLength(float share) => (knot, figure) =>
        knot.Feature == Feature.Nose ? (knot.Position - figure.Face.At(knot.Position.X, knot.Position.Y)) * share : Vector3.Zero;

    /// <summary>
    /// Moves knots away from the mouth's line, or towards it if the share is negative.
    /// </summary>
    private static ShapeField LipFullness(float share) =>
        Lips(point => new Vector2(0, (point.Y - MouthModel.LineAt(point.X)) * share));

    /// <summary>
    /// Fades out towards the back of the head and, within 3 cm below the chin, to nothing, so the
    /// neck keeps its width. For ChinWidth, a knot at chin height with x = 0.03 and z of 0.05 or
    /// more moves out by 5.1 mm.
    /// </summary>
    private static ShapeField Width(float share, float at, float reach) => (knot, _) =>
        Vector3.Right * knot.Position.X * share * Near(knot.Position.Y, at, reach) * Ramp(knot.Position.Z, -0.02f, 0.05f)
        * Ramp(knot.Position.Y, Face.Chin - 0.03f, Face.Chin);
}
