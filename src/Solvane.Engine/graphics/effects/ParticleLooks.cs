namespace Solvane.Engine.Graphics;

/// <summary>Materials for particles, which take their colours from the particles.</summary>
public static class ParticleLooks
{
    private const int Size = 64;

    /// <summary>A soft spot of light: flames, flashes, sparks.</summary>
    public static readonly Material Glow = Effect.Plain with
    {
        Blending = Blending.Additive,
        Texture = Round(point => Ease.InOut(Maths.Clamp01(1 - point.Length()))),
    };

    /// <summary>A billow in the light of the scene: smoke, dust, spray.</summary>
    public static readonly Material Puff = Effect.Plain with { Shading = Shading.Lit, Texture = Round(Billow) };

    /// <summary>A billow that shines by itself and hides what is behind it, so that it shows by day: fire, explosions.</summary>
    public static readonly Material Blaze = Puff with { Shading = Shading.Unlit };

    private static float Billow(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        var rim = 0.86f + 0.07f * MathF.Sin(5 * angle) + 0.05f * MathF.Sin(3 * angle + 1);
        return Ease.InOut(Maths.InverseBlend(rim, rim * 0.55f, point.Length()));
    }

    private static Texture Round(Func<Vector2, float> opacityAt) => Texture.Generate(Size, Size, (x, y) =>
        Color.White.WithAlpha(opacityAt(new Vector2(x, y) * 2 / (Size - 1) - Vector2.One)));
}
