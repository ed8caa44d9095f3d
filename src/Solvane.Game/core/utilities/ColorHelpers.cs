/*
 * Makes colours from three draws of the app's shared random source, and compares colours channel
 * by channel with a strict limit, so a tolerance of 0 matches nothing.
 */
namespace Solvane.Helpers;

public static class ColorHelpers
{
    public static Color GetRandomColor()
    {
        var random = App.Current.Random;
        return new Color(random.Value(), random.Value(), random.Value());
    }

    /// <summary>Ignores alpha.</summary>
    public static bool Equals(Color firstColor, Color secondColor, float tolerance) =>
        MathF.Abs(firstColor.R - secondColor.R) < tolerance
        && MathF.Abs(firstColor.G - secondColor.G) < tolerance
        && MathF.Abs(firstColor.B - secondColor.B) < tolerance;
}
