/*
 * Builds the particle groups for things that burn or explode. Every call makes new objects, which
 * the caller places and plays. In both groups the smoke comes first, and Emitters.Group puts the
 * other parts under it, so playing or stopping the smoke does the same for the whole group. Flames
 * emit steadily through Rate and grow with the radius, while the explosion throws everything out
 * at once through Burst. Negative Gravity lifts particles and positive Gravity pulls them down.
 */
namespace Solvane.Content;

/// <summary>Smoke, flames and the explosion. Each rises along its object's forward.</summary>
public static class FireEffects
{
    /// <summary>
    /// Opacity is 0 at both ends, so that no flame pops in or out. The outer flames use this: at
    /// radius 0.5 their Rate is 25 + 80 * 0.5 = 65, and their sizes run from 0.4 to about 0.59.
    /// </summary>
    private static readonly Gradient Flame = new(
        (0, Color.Hex(0xFFA828, 0)), (0.15f, Color.Hex(0xFF9420, 0.9f)),
        (0.55f, Color.Hex(0xF86414, 0.85f)), (1, Color.Hex(0xB82810, 0)));

    /// <summary>
    /// Paler than Flame, for the smaller and shorter-lived flames inside, which start within 0.7 of
    /// the radius.
    /// </summary>
    private static readonly Gradient Heart = new(
        (0, Color.Hex(0xFFF4B8, 0)), (0.2f, Color.Hex(0xFFE878, 0.9f)),
        (0.6f, Color.Hex(0xFFC438, 0.8f)), (1, Color.Hex(0xFF9020, 0)));

    /// <summary>
    /// Scales a flame over its life: one of size 0.5 starts at 0.2, is full at a quarter of its
    /// life and ends at 0.05.
    /// </summary>
    private static readonly Curve Tongue = new((0, 0.4f), (0.25f, 1), (1, 0.1f));

    /// <summary>
    /// Cools from near white through orange to a dark grey that fades out, so the end of the
    /// fireball blends into the smoke round it.
    /// </summary>
    private static readonly Gradient Fireball = new(
        (0, Color.Hex(0xFFFBE0)), (0.12f, Color.Hex(0xFFE070)), (0.3f, Color.Hex(0xFF8018)), (0.5f, Color.Hex(0xC83C14)),
        (0.7f, Color.Hex(0x70281C, 0.85f)), (1, Color.Hex(0x282428, 0)));

    public static ParticleSystem Smoke() => Emitters.Puff(Smoke(rate: 12, size: 1.1f, color: 0x66666C));

    /// <param name="radius">Of what is burning.</param>
    public static ParticleSystem Flames(float radius) => Emitters.Group("Flames",
        Emitters.Puff(Smoke(rate: 7, size: 1.2f + radius, color: 0x302C30) with { Speed = (1.8f, 2.4f) }),
        Emitters.Blaze(new()
        {
            Rate = 25 + 80 * radius, Spread = 10, Radius = radius, Lifetime = (0.5f, 0.95f), Speed = (0.8f, 1.5f),
            Gravity = -1.6f, Size = (0.3f + radius / 5, 0.42f + radius / 3), Streak = 0.25f,
            SizeOverLife = Tongue, ColorOverLife = Flame,
        }),
        Emitters.Blaze(new()
        {
            Rate = 16 + 35 * radius, Spread = 8, Radius = radius * 0.7f, Lifetime = (0.35f, 0.6f), Speed = (0.7f, 1.3f),
            Gravity = -1.2f, Size = (0.2f + radius / 6, 0.28f + radius / 4), Streak = 0.25f,
            SizeOverLife = Tongue, ColorOverLife = Heart,
        }),
        Emitters.Glow(new()
        {
            Rate = 5, Lifetime = 0.6f, Speed = 0.8f, Size = 1 + 1.5f * radius,
            ColorOverLife = new Gradient(
                (0, Color.Hex(0xFF8020, 0)), (0.5f, Color.Hex(0xFF8020, 0.15f)), (1, Color.Hex(0xFF8020, 0))),
        }),
        Emitters.Blaze(new()
        {
            Rate = 10, Spread = 25, Radius = radius, Lifetime = (0.8f, 1.6f), Speed = (1.5f, 3), Size = 0.035f, Streak = 0.03f,
            ColorOverLife = Flame,
        }));

    /// <summary>
    /// The smoke lives longest, up to 2.8, and so outlasts the fireball (1.3), the embers (1.4) and
    /// the charcoal chunks (1.8).
    /// </summary>
    public static ParticleSystem Explosion() => Emitters.Group("Explosion",
        Emitters.Puff(new()
        {
            Burst = 16, Spread = 75, Radius = 0.5f, Lifetime = (1.8f, 2.8f), Speed = (3, 7), Drag = 2.2f, Gravity = -2.2f,
            Size = (2.2f, 3.4f), Spin = (-30, 30), SizeOverLife = new Curve((0, 0.3f), (0.25f, 0.75f), (1, 1)),
            ColorOverLife = new Gradient(
                (0, Color.Hex(0x282428, 0)), (0.25f, Color.Hex(0x302C30, 0.8f)), (1, Color.Hex(0x707078, 0))),
        }),
        Emitters.Blaze(new()
        {
            Burst = 40, Spread = 80, Radius = 0.3f, Lifetime = (0.35f, 1.3f), Speed = (4, 14), Drag = 5.5f, Gravity = -5,
            Size = (0.9f, 1.9f), Spin = (-100, 100), SizeOverLife = new Curve((0, 0.35f), (0.2f, 0.9f), (1, 1)),
            ColorOverLife = Fireball,
        }),
        Emitters.Glow(new()
        {
            Burst = 1, Lifetime = 0.25f, Speed = 9, Size = 6, ColorOverLife = Emitters.Fading(0xFFB060, 0.6f),
        }),
        Emitters.Blaze(new()
        {
            Burst = 45, Spread = 85, Lifetime = (0.6f, 1.4f), Speed = (8, 18), Drag = 1, Gravity = 12, Size = 0.07f,
            Streak = 0.05f, ColorOverLife = Flame,
        }),
        Emitters.Puff(new()
        {
            Burst = 14, Spread = 60, Radius = 0.4f, Lifetime = (1.2f, 1.8f), Speed = (6, 12), Gravity = 13, Size = (0.1f, 0.24f),
            Spin = (-500, 500), ColorOverLife = new Gradient((0, Palette.Charcoal), (1, Palette.Charcoal)),
        }));

    /// <summary>
    /// Sizes vary by a fifth either way: size 1.1 gives 0.88 to 1.32. The colour given holds for
    /// the early part, and then all smoke pales to the same grey. Flames replaces the speed by a
    /// with expression.
    /// </summary>
    private static ParticleStyle Smoke(float rate, float size, int color) => new()
    {
        Rate = rate, Spread = 12, Radius = 0.12f, Lifetime = (1.8f, 2.6f), Speed = (0.9f, 1.4f),
        Size = (0.8f * size, 1.2f * size), Spin = (-30, 30), SizeOverLife = new Curve((0, 0.2f), (1, 1)),
        ColorOverLife = new Gradient((0, Color.Hex(color, 0)), (0.25f, Color.Hex(color, 0.6f)), (1, Color.Hex(0x909098, 0))),
    };
}
