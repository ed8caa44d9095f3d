namespace Solvane.Content.Characters;

/// <summary>Cloth takes no neon dye, so a top of any random colour still belongs in the town.</summary>
internal static class Cloth
{
    /// <summary>Between the strongest channel and the weakest.</summary>
    private const float WidestSpread = 0.73f;

    /// <summary>Green and magenta glare long before reds, yellows and blues do.</summary>
    private const float StrongestGreenOrMagenta = 0.3f;

    /// <summary>A colour that is too loud fades towards the grey of its own brightness; the palette stays as it is.</summary>
    public static Color Dyed(Color dye)
    {
        var spread = MathF.Max(dye.R, MathF.Max(dye.G, dye.B)) - MathF.Min(dye.R, MathF.Min(dye.G, dye.B));
        var greenOrMagenta = MathF.Abs(dye.G - (dye.R + dye.B) / 2);
        var loudness = MathF.Max(spread / WidestSpread, greenOrMagenta / StrongestGreenOrMagenta);
        if (loudness <= 1) return dye;

        var grey = (dye.R + dye.G + dye.B) / 3;
        return Color.Blend(new Color(grey, grey, grey, dye.A), dye, 1 / loudness);
    }
}
