/*
 * Picks the colour of each triangle in the island preview, starting from the cell's biome in
 * displayColors. Straight-bordered cells go through colorWithSmoothColors, which softens the step
 * between neighbouring biomes; jagged ones go through colorWithSlope, which softens in the same
 * way and then darkens or lightens by calculateLighting. The line drawing takes its colours from
 * the same table, so the keys hold both biome names and the kinds of waterline.
 */
using graphs;

// What colour a part of a cell gets.
public sealed partial class MapDraw
{
    private const float SlopeContrast = 35;

    private static readonly Color Shadow = Rgb(51, 51, 51);

    public readonly Dictionary<string, Color> displayColors = new()
    {
        ["OCEAN"] = Rgb(68, 68, 122),
        ["COAST"] = Rgb(51, 51, 90),
        ["LAKESHORE"] = Rgb(34, 85, 136),
        ["LAKE"] = Rgb(51, 102, 153),
        ["RIVER"] = Rgb(34, 85, 136),
        ["MARSH"] = Rgb(47, 102, 102),
        ["ICE"] = Rgb(153, 255, 255),
        ["BEACH"] = Rgb(160, 144, 119),
        ["ROAD1"] = Rgb(68, 34, 17),
        ["ROAD2"] = Rgb(85, 51, 34),
        ["ROAD3"] = Rgb(102, 68, 51),
        ["BRIDGE"] = Rgb(104, 104, 96),
        ["LAVA"] = Rgb(204, 51, 51),
        ["SNOW"] = Rgb(255, 255, 255),
        ["TUNDRA"] = Rgb(187, 187, 170),
        ["BARE"] = Rgb(136, 136, 136),
        ["SCORCHED"] = Rgb(85, 85, 85),
        ["TAIGA"] = Rgb(153, 170, 119),
        ["SHRUBLAND"] = Rgb(136, 153, 119),
        ["TEMPERATE_DESERT"] = Rgb(201, 210, 155),
        ["TEMPERATE_RAIN_FOREST"] = Rgb(68, 136, 85),
        ["TEMPERATE_DECIDUOUS_FOREST"] = Rgb(103, 148, 89),
        ["GRASSLAND"] = Rgb(136, 170, 85),
        ["SUBTROPICAL_DESERT"] = Rgb(210, 185, 139),
        ["TROPICAL_RAIN_FOREST"] = Rgb(51, 119, 85),
        ["TROPICAL_SEASONAL_FOREST"] = Rgb(85, 153, 68),
    };

    public readonly Dictionary<string, Color> moistureGradientColors = new()
    {
        ["OCEAN"] = Rgb(68, 68, 122),
        ["GRADIENT_LOW"] = Rgb(136, 136, 136),
        ["GRADIENT_HIGH"] = Rgb(136, 170, 85),
    };

    private readonly Vector3 lightVector = new(1, 1, 0);

    /// <summary>Blends with the cell across the edge, or with q; never land with water.</summary>
    public Color colorWithSmoothColors(Color color, Center p, Center? q, Edge edge)
    {
        if (q is not null) return p.water == q.water ? Mix(ColorOf(p), ColorOf(q), 0.5f) : color;
        if (p.water != edge.d0.water || p.water != edge.d1.water) return color;

        // The nested weights favour p on either side of the edge: if p is d0 the result is about
        // 15/16 p and 1/16 d1, if p is d1 about 13/16 p and 3/16 d0.
        return Mix(ColorOf(p), Mix(ColorOf(edge.d0), ColorOf(edge.d1), 0.25f), 0.25f);
    }

    public Color colorWithSlope(Color color, Center p, Center? q, Edge edge)
    {
        if (!edge.HasBothCorners) return displayColors["OCEAN"];
        if (p.water || p.biome == "LAVA") return color;

        var flat = q is null ? colorWithSmoothColors(color, p, null, edge) : q.water ? color : Mix(color, ColorOf(p), 0.4f);
        var light = calculateLighting(p, edge.v0, edge.v1);
        // Both branches meet at the flat colour when light is 0.5. At 0 the colour is four fifths
        // shadow, and at 1 it is one fifth white.
        return light < 0.5f ? Mix(Mix(flat, Shadow, 0.8f), flat, 2 * light) : Mix(flat, Mix(flat, Color.White, 0.2f), 2 * light - 1);
    }

    /// <summary>From 0 for a slope that faces away from the light to 1 for one that faces it; 0.5 on level ground.</summary>
    public float calculateLighting(Center p, Corner r, Corner s)
    {
        var middle = new Vector3(p.point, p.elevation);
        var normal = Vector3.Cross(new Vector3(r.point, r.elevation) - middle, new Vector3(s.point, s.elevation) - middle);
        // The order of r and s decides which way the cross product points, so it is turned to
        // positive z to give one answer for both orders.
        if (normal.Z < 0) normal = -normal;
        return Maths.Clamp01(0.5f + SlopeContrast * Vector3.Dot(normal.Normalized, lightVector));
    }

    private static Color Rgb(int red, int green, int blue) => Color.Hex(red << 16 | green << 8 | blue);

    /// <summary>Blends in whole steps of a byte.</summary>
    private static Color Mix(Color from, Color to, float t)
    {
        // Rounding first restores the exact bytes; otherwise a 136 that came back as 135.999 would
        // be truncated to 135. Halfway from 136 to 170 gives 153, and a quarter of the way gives
        // 144.5, cut to 144.
        var (start, end) = (Vector4.Round(from.ToVector() * byte.MaxValue), Vector4.Round(to.ToVector() * byte.MaxValue));
        return Color.From(Vector4.Truncate(start + (end - start) * Maths.Clamp01(t)) / byte.MaxValue);
    }

    /// <summary>
    /// Throws if the biome has no entry, so a new biome needs a colour in displayColors first.
    /// </summary>
    private Color ColorOf(Center cell) => displayColors[cell.biome];
}
