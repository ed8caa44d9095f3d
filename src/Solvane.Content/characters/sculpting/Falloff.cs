namespace Solvane.Content.Characters;

/// <summary>Soft selections, from 0 to 1.</summary>
internal static class Falloff
{
    /// <summary>0 at the first end and 1 at the second, whichever is the greater.</summary>
    public static float Ramp(float value, float from, float to) => Ease.InOut(Maths.InverseBlend(from, to, value));

    /// <summary>1 at the centre, fading to 0 at the radius.</summary>
    public static float Near(float value, float centre, float radius) => Ramp(MathF.Abs(value - centre), radius, 0);

    /// <summary>An oval spot on the front view, and its mirror image.</summary>
    public static float Spot(Vector3 point, float x, float y, float width, float height) =>
        Ramp(float.Hypot((MathF.Abs(point.X) - x) / width, (point.Y - y) / height), 1, 0);
}
