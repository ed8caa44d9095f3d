namespace Solvane.Engine;

/// <summary>Ways of getting from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t)
    {
        const float overshoot = 1.70158f;
        t -= 1;
        return 1 + t * t * ((overshoot + 1) * t + overshoot);
    }
}
