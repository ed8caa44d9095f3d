/*
 * Builds each mood, the blink and each mouth shape from one move or a sum of several, with brows,
 * lids and mouth width borrowed from FaceShapes. Corners and Part divide the mouth between them:
 * one grows towards its corners, the other fades out there, so the lips stay joined at the ends.
 * Find returns null for a type that is no expression.
 */
using Solvane.Player;
using static Solvane.Content.Characters.FaceShapes;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.Content.Characters;

/// <summary>Moods, the blink, and the shapes of the mouth in speech.</summary>
internal static class Expressions
{
    private const float MouthCorner = 0.027f;

    public static ShapeField? Find(OutfitBlendShapeType type) => type switch
    {
        Ahegao => Sum(Brows(inner: 0.005f, outer: 0.004f), Lids(0.3f), Corners(0.004f), Part(upper: 0.003f, lower: 0.009f)),
        Sad => Sum(Brows(inner: 0.005f, outer: -0.004f), Lids(0.2f), Corners(-0.008f)),
        Smile => Sum(EyeOpening(-0.1f), MouthWidth(0.16f), Corners(0.005f), Part(upper: 0.003f, lower: 0.002f)),
        Angry => Sum(Brows(inner: -0.008f, outer: 0.002f), Lids(0.15f), Corners(-0.005f)),
        Scared => Sum(
            Brows(inner: 0.008f, outer: 0.003f), EyeOpening(0.25f), Corners(-0.005f), Part(upper: 0.002f, lower: 0.006f)),
        Blink => Lids(1),
        A => Part(upper: 0.003f, lower: 0.013f),
        O => Sum(MouthWidth(-0.35f), Corners(-0.004f), Part(upper: 0.003f, lower: 0.01f)),
        E => Sum(MouthWidth(0.15f), Part(upper: 0.003f, lower: 0.004f)),
        F => Part(upper: 0.0035f, lower: -0.001f),
        _ => null,
    };

    private static ShapeField Corners(float up) => Lips(point => new Vector2(0, up * Ease.In(point.X / MouthCorner)));

    /// <summary>
    /// In the middle of the mouth, A lifts the upper lip by 3 mm and drops the lower by 13 mm. A
    /// negative amount reverses a lip: F raises the lower one by 1 mm. The teeth stay where they
    /// are.
    /// </summary>
    private static ShapeField Part(float upper, float lower) => Sum(
        Over(Feature.UpperLip, point => new Vector2(0, upper * Middle(point))),
        Over(Feature.LowerLip, point => new Vector2(0, -lower * Middle(point))));

    private static float Middle(Vector3 point) => 1 - Ease.In(point.X / MouthCorner);
}
