namespace Solvane.Engine;

/// <summary>Blending and angle arithmetic. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A linear blend that never leaves its two ends.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public static float InverseBlend(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The blend factor that closes a gap at the same pace whatever the frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps the value into 0 to length, also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => 180 - Wrap(from - to + 180, 360);

    public static float BlendAngle(float from, float to, float t) => from + TurnBetween(from, to) * Clamp01(t);

    /// <summary>Follows the target like a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float Spring(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        return target + (gap + push) * decay;
    }

    public static float SpringAngle(float current, float target, ref float velocity, float smoothTime, float seconds) =>
        Spring(current, current + TurnBetween(current, target), ref velocity, smoothTime, seconds);
}
