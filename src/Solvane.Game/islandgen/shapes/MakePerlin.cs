/// <summary>An island with land wherever a picture of noise is bright enough; the farther out, the brighter it must be.</summary>
public sealed class MakePerlin
{
    private const int PictureSide = 256;
    private const double m_frequency = 2;
    private const double m_lacunarity = 2;
    private const NoiseQuality m_quality = NoiseQuality.Low;
    private const int m_octaveCount = 8;
    private const double m_persistence = 0.6;
    private const double SeaLevel = 0.3;

    public readonly PerlinNoise noiseMap;
    public readonly Texture perlin;

    public MakePerlin(float seed)
    {
        noiseMap = new PerlinNoise(m_frequency, m_lacunarity, m_persistence, m_octaveCount, (int)seed, m_quality);
        perlin = noiseMap.ToGreyscale(PictureSide, PictureSide, new Rect(-1, -1, 2, 2));
    }

    /// <param name="q">From -1 to 1 on both axes.</param>
    public bool returnPerlin(Vector2 q) => SeaLevel + SeaLevel * q.LengthSquared() < perlin[PixelAt(q.X), PixelAt(q.Y)].G;

    private static int PixelAt(float coordinate) => Math.Clamp((int)((coordinate + 1) * (PictureSide / 2)), 0, PictureSide - 1);
}
