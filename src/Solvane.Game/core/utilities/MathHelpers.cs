/*
 * Small calculations on vectors, angles and ranges, which keep no state.
 */
namespace Solvane.HelpersModule.Scripts;

public static class MathHelpers
{
    /// <summary>In double precision.</summary>
    public static double SqrDistance(Vector3 currentPosition, Vector3 target)
    {
        var apart = target - currentPosition;
        return (double)apart.X * apart.X + (double)apart.Y * apart.Y + (double)apart.Z * apart.Z;
    }

    /// <summary>Compares the lengths only.</summary>
    public static bool ApproximatelyEqual(Vector3 first, Vector3 second, float epsilon) =>
        MathF.Abs(first.Length() - second.Length()) < epsilon;

    /// <summary>
    /// Each component becomes -1, 0 or 1; MathF.Sign throws if one is NaN.
    /// </summary>
    public static Vector3 SignInt(Vector3 vector) => new(MathF.Sign(vector.X), MathF.Sign(vector.Y), MathF.Sign(vector.Z));

    public static float DegToRad(float d) => d / Maths.RadiansToDegrees;

    /// <summary>Where the value lies between the ends; 1 if there is nothing between them.</summary>
    public static float GetPercentThrough(float val, float min, float max, bool clamp)
    {
        // Prevents a division by zero, and also answers 1 when max lies below min.
        if (max - min < float.Epsilon) return 1;

        // For 25 between 10 and 20 this is 1.5, which clamping turns into 1.
        var share = (val - min) / (max - min);
        return clamp ? Maths.Clamp01(share) : share;
    }
}
