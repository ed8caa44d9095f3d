using Solvane.Engine.Graphics;

namespace Solvane.Engine;

/// <summary>How smoothly noise passes from one lattice point to the next.</summary>
public enum NoiseQuality { Low, Medium, High }

/// <summary>Layers of smooth noise, each finer and fainter than the one before. Values lie mostly from -1 to 1.</summary>
public sealed record PerlinNoise(
    double Frequency, double Lacunarity, double Persistence, int Octaves, int Seed, NoiseQuality Quality)
{
    /// <summary>Brings one layer's peaks to about 1.</summary>
    private const double LayerScale = 1.41;

    public double Sample(double x, double y)
    {
        var (sum, frequency, strength) = (0.0, Frequency, 1.0);
        for (var octave = 0; octave < Octaves; octave++, frequency *= Lacunarity, strength *= Persistence)
            sum += Layer(x * frequency, y * frequency, Seed + octave) * strength;

        return sum;
    }

    /// <summary>A picture of a part of the plane: black at -1 and white at 1.</summary>
    public Texture ToGreyscale(int width, int height, Rect area) => Texture.Generate(width, height, (column, row) =>
    {
        var noise = Sample(area.X + area.Width * column / width, area.Y + area.Height * row / height);
        return Color.Blend(Color.Black, Color.White, (float)(noise + 1) / 2);
    });

    /// <summary>The height, at an offset from a lattice point, of that point's randomly turned slope.</summary>
    private static double Slope(int column, int row, int seed, double x, double y)
    {
        var hash = (uint)(column * 374761393 + row * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        var (sin, cos) = double.SinCosPi((hash ^ hash >> 16) * (2.0 / uint.MaxValue));
        return cos * x + sin * y;
    }

    private double Layer(double x, double y, int seed)
    {
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        (x, y) = (x - column, y - row);
        var below = double.Lerp(Slope(column, row, seed, x, y), Slope(column + 1, row, seed, x - 1, y), Fade(x));
        var above = double.Lerp(Slope(column, row + 1, seed, x, y - 1), Slope(column + 1, row + 1, seed, x - 1, y - 1), Fade(x));
        return double.Lerp(below, above, Fade(y)) * LayerScale;
    }

    private double Fade(double t) => Quality switch
    {
        NoiseQuality.Low => t,
        NoiseQuality.Medium => t * t * (3 - 2 * t),
        _ => t * t * t * (t * (6 * t - 15) + 10),
    };
}
