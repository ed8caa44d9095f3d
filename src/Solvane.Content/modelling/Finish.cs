namespace Solvane.Content;

/// <summary>The materials that painted shapes are made of.</summary>
public static class Finish
{
    public static readonly Material Matte = Material.Default;
    public static readonly Material Glossy = new() { Name = "Glossy", Gloss = 0.4f };
    public static readonly Material Metal = new() { Name = "Metal", Gloss = 0.7f };

    /// <summary>As bright as its paint in any light: a display, a signal lamp.</summary>
    public static readonly Material Luminous = new() { Name = "Luminous", Shading = Shading.Unlit };

    /// <summary>Lights up at night: a window, a lantern.</summary>
    public static readonly Material Lamplit = new() { Name = "Lamplit", Gloss = 0.5f, NightGlow = Color.Hex(0xFFC462) };

    /// <summary>Sways in the wind, as far as the paint is opaque.</summary>
    public static readonly Material Foliage = new() { Name = "Foliage", Shading = Shading.Foliage };
}
