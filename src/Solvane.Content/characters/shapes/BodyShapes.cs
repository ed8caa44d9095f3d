/*
 * Computes how far each knot moves when the body gets more muscular, fatter or fuller in the
 * breast. Find picks the field for a type, or null if the type is not about the build. Muscle and
 * Fat choose how much to swell at each height and along the arm, and Swell finds the direction.
 */
using Solvane.Player;
using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>The build of the body. Limbs and trunk swell about their own axes, by a share of their girth.</summary>
internal static class BodyShapes
{
    public static ShapeField? Find(OutfitBlendShapeType type) => type switch
    {
        OutfitBlendShapeType.Muscle => Muscle,
        OutfitBlendShapeType.Fat => Fat,
        OutfitBlendShapeType.Breast => Breast,
        _ => null,
    };

    private static Vector3 Muscle(Knot knot, Figure figure)
    {
        var y = knot.Position.Y;
        // At a height of 1.34 only the first term counts, with its full 0.13, so a trunk knot 0.1
        // m from the axis moves out by 13 mm.
        var trunk = 0.13f * Near(y, 1.34f, 0.24f) + 0.09f * Near(y, 0.7f, 0.2f) + 0.12f * Near(y, 0.36f, 0.14f);
        return Swell(knot, figure, trunk, along => 0.3f * Near(along, 0.1f, 0.24f) + 0.18f * Near(along, 0.36f, 0.13f));
    }

    private static Vector3 Fat(Knot knot, Figure figure)
    {
        var point = knot.Position;
        var trunk = 0.2f * Near(point.Y, 1.07f, 0.5f) + 0.1f * Near(point.Y, 0.55f, 0.36f);
        var belly = 0.03f * Spot(point, 0, 1.09f, 0.2f, 0.19f) * Ramp(point.Z, 0, 0.08f);
        var jowls = (point - Face.Centre).Flat * new Vector3(0.12f, 0, 0.02f) * Near(point.Y, 1.575f, 0.09f);
        return Swell(knot, figure, trunk, along => 0.2f * Near(along, 0.16f, 0.34f)) + Vector3.Forward * belly + jowls;
    }

    private static Vector3 Breast(Knot knot, Figure figure)
    {
        var share = Figure.BustAt(knot.Position) * (1 - knot.Weights!.Value.ArmShare);
        return new Vector3(0, -0.15f, 1) * share * (figure.IsFemale ? 0.02f : 0.014f);
    }

    private static Vector3 Swell(Knot knot, Figure figure, float trunkShare, Func<float, float> armShare)
    {
        // The move is worked out on the right side and mirrored back at the end. At x = 0 the sign
        // is 0, which keeps the knots of the middle line in the middle.
        var side = MathF.Sign(knot.Position.X);
        var point = knot.Position with { X = MathF.Abs(knot.Position.X) };

        // Above the knees the legs swell outward from the body's middle, or they would grow into each other.
        var trunk = (point.Flat - Vector3.Right * Figure.LegAxis * Ramp(point.Y, 0.8f, 0.5f)) * trunkShare;

        var along = Vector3.Dot(point - figure.Shoulder, Figure.ArmDirection);
        // Without its part along the arm, the offset points straight out from the arm's axis, so
        // the arm gets thicker but no longer.
        var arm = (point - figure.Shoulder - Figure.ArmDirection * along) * armShare(along);
        return Vector3.Lerp(trunk, arm, knot.Weights!.Value.ArmShare) * new Vector3(side, 1, 1);
    }
}
