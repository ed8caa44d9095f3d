/*
 * Builds its curves from Ease.In: easing out is that curve mirrored in both axes, and easing in
 * and out blends the two by t.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>Easing curves, for t from 0 to 1.</summary>
public static class ScriptableAnimationHelper
{
    public static float EaseIn(float t) => Ease.In(t);

    public static float EaseOut(float t) => Flip(EaseIn(Flip(t)));

    public static float EaseInOut(float t) => Maths.Blend(EaseIn(t), EaseOut(t), t);

    public static float Flip(float x) => 1 - x;
}
