namespace Solvane.Content.Characters;

internal static class Angles
{
    /// <summary>The columns of a whole ring from those of its right half, which starts at 0 and ends at 180 degrees.</summary>
    public static float[] Mirrored(params float[] half) => [.. half, .. half[1..^1].Reverse().Select(degrees => 360 - degrees)];

    /// <summary>How far from the front, whichever way round.</summary>
    public static float FromFront(float degrees) => MathF.Abs(Maths.TurnBetween(0, degrees));

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);
}
