using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>The colour of part of a piece. With a role, the wearer can change it from the colour that it comes in.</summary>
internal sealed record Dye(Color Color, OutfitMaterialType? Role = null)
{
    /// <summary>Its tint takes some of the red out of the skin colours, which would look sunburnt in daylight.</summary>
    public static readonly Dye Skin =
        new(new PlayerAppearanceModel().skinColor, OutfitMaterialType.Skin) { Tint = new Color(0.89f, 1, 1) };

    /// <summary>Multiplied with whatever colour the role is given.</summary>
    public Color Tint { get; init; } = Color.White;

    public static Dye Fixed(int rgb) => new(Color.Hex(rgb));

    public static Dye Main(int rgb) => new(Color.Hex(rgb), OutfitMaterialType.General);

    public static Dye Trim(int rgb) => new(Color.Hex(rgb), OutfitMaterialType.AdditionalFirst);

    public static Dye Detail(int rgb) => new(Color.Hex(rgb), OutfitMaterialType.AdditionalSecond);

    public static Dye Fittings(int rgb) => new(Color.Hex(rgb), OutfitMaterialType.AdditionalThird);

    public Dye Shade(float factor) => this with { Tint = Tint.Shade(factor) };
}

/// <summary>A stripe of another colour round a limb or the trunk.</summary>
internal readonly record struct Band(float From, float To, Dye Dye)
{
    /// <summary>The usual rings of a loft and one at each edge of a band, without those that would crowd an edge.</summary>
    public static float[] Rings(IEnumerable<float> usual, IEnumerable<Band> bands, params float[] otherEdges)
    {
        const float closest = 0.012f;
        float[] edges = [.. bands.SelectMany(band => new[] { band.From, band.To }).Concat(otherEdges).Distinct()];
        return [.. usual.Where(ring => edges.All(edge => MathF.Abs(edge - ring) > closest)).Concat(edges).Order()];
    }

    public static Dye DyeAt(float place, IEnumerable<Band> bands, Dye ground) =>
        bands.LastOrDefault(band => place > band.From && place < band.To).Dye ?? ground;
}
