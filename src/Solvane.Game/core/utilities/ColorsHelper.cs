namespace Solvane.HelpersModule.Scripts;

public static class ColorsHelper
{
    /// <summary>Whether the colours are the same once each channel is rounded to one of so many steps. Ignores alpha.</summary>
    public static bool EqualsRGB(Color first, Color second, int discharge) => Steps(first, discharge) == Steps(second, discharge);

    private static Vector3 Steps(Color color, int discharge) => Vector3.Round(new Vector3(color.R, color.G, color.B) * discharge);
}
