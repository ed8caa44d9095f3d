/*
 * Builds the particle effects of firing and hitting, new ones at each call, since every weapon
 * moves and plays its own. Two of them do more than show: Armament puts a damage executor on the
 * system from Bullet or SprayCore, so their speed, lifetime and collision settings decide how far
 * a shot reaches. The rest are for the eye: muzzle flash and spray at the muzzle, and the others
 * where an attack lands, turned by ImpactEffects to head along the struck surface's direction.
 */
namespace Solvane.Content;

/// <summary>What is seen of a shot. Each effect heads along its object's forward.</summary>
public static class ShotEffects
{
    private const float BulletSpeed = 120;

    /// <summary>
    /// Shared by the sparks and flashes; it stays half opaque at the end, so they go out while
    /// still glowing.
    /// </summary>
    private static readonly Gradient Hot = new(
        (0, Color.Hex(0xFFF8D8)), (0.35f, Color.Hex(0xFFF0B8)), (0.7f, Color.Hex(0xFFC050)), (1, Color.Hex(0xFF7020, 0.5f)));

    /// <summary>
    /// All sizes follow from the one given, and so does the speed of the streaks: 0.17 gives a glow
    /// of 0.41 and streaks at 1.36 to 6.8. The fire is gone after 0.08, and the smoke lingers for
    /// up to 0.6.
    /// </summary>
    public static ParticleSystem MuzzleFlash(float size) => Emitters.Group("Muzzle Flash",
        Emitters.Puff(new()
        {
            Burst = 3, Spread = 14, Lifetime = (0.35f, 0.6f), Speed = (1, 2.6f), Drag = 5, Gravity = -0.8f, Size = size,
            SizeOverLife = new Curve((0, 0.3f), (1, 1.4f)), ColorOverLife = Emitters.Fading(0xE8E4DC, 0.3f),
        }),
        Emitters.Blaze(new()
        {
            Burst = 6, Spread = 16, Lifetime = 0.08f, Speed = (8 * size, 40 * size), Size = size * 0.3f, Streak = 0.08f,
            SizeOverLife = new Curve((0, 1), (1, 0.5f)), ColorOverLife = Hot,
        }),
        Emitters.Blaze(new() { Burst = 2, Lifetime = 0.07f, Speed = (1, 3), Size = size * 0.6f, ColorOverLife = Hot }),
        Emitters.Glow(new()
        {
            Burst = 1, Lifetime = 0.07f, Speed = 2, Size = size * 2.4f, ColorOverLife = Emitters.Fading(0xFF9030, 0.6f),
        }));

    /// <summary>
    /// The bullet dies when it has flown its range: 60 / 120 gives it a life of 0.5. Adding drag
    /// would shorten the reach without changing the range passed in.
    /// </summary>
    public static ParticleSystem Bullet(float range) => Emitters.Blaze(new()
    {
        Burst = 1, Speed = BulletSpeed, Lifetime = range / BulletSpeed, Size = 0.05f, Streak = 0.02f,
        ColorOverLife = new Gradient((0, Color.Hex(0xFFF0B0)), (1, Color.Hex(0xFFB050))),
    });

    /// <summary>The cloud from an extinguisher, which walls and people stop.</summary>
    public static ParticleSystem Spray()
    {
        // Rate 110 over a Duration of 0.13 makes about 14 puffs for each shot, which drag slows as
        // they swell.
        var cloud = Emitters.Puff(new()
        {
            Rate = 110, Duration = 0.13f, Spread = 8, Lifetime = (0.55f, 0.95f), Speed = (8, 12), Drag = 2.2f, Gravity = -0.4f,
            Size = (0.8f, 1.3f), Spin = (-120, 120), SizeOverLife = new Curve((0, 0.06f), (0.35f, 0.55f), (1, 1)),
            ColorOverLife = new Gradient(
                (0, Color.White.WithAlpha(0.85f)), (0.5f, Color.Hex(0xF2F8FF, 0.4f)), (1, Color.White.WithAlpha(0))),
        });
        // This concerns the looks alone; the hits of an extinguisher come from SprayCore.
        cloud.CollidesWith = LayerMask.Of(Layers.Default);
        return cloud;
    }

    /// <summary>The part of a spray that counts: one unseen ball, as wide as the cloud.</summary>
    public static ParticleSystem SprayCore(float range)
    {
        const float speed = 9;
        // Size 0 hides the ball, so its width has to come from CollisionRadius. It must strike
        // triggers because the collider of a fire is one. A range of 4.5 gives a life of 4.5 / 9 =
        // 0.5.
        var core = Emitters.Puff(new() { Burst = 1, Speed = speed, Lifetime = range / speed, Size = 0 });
        (core.CollisionRadius, core.StrikesTriggers) = (0.4f, true);
        return core;
    }

    /// <summary>
    /// Dust that drag soon stops, and sparks that fall under gravity; used for whatever is struck
    /// that is not a person.
    /// </summary>
    public static ParticleSystem Ricochet() => Emitters.Group("Ricochet",
        Emitters.Puff(new()
        {
            Burst = 6, Spread = 35, Lifetime = (0.4f, 0.8f), Speed = (0.8f, 3), Drag = 5, Size = (0.3f, 0.55f), Spin = (-90, 90),
            SizeOverLife = new Curve((0, 0.25f), (0.3f, 0.75f), (1, 1)), ColorOverLife = Emitters.Fading(0x94846C, 0.85f),
        }),
        Emitters.Blaze(new()
        {
            Burst = 8, Spread = 65, Lifetime = (0.15f, 0.35f), Speed = (3, 7), Gravity = 9.8f, Size = 0.025f, Streak = 0.03f,
            ColorOverLife = Hot,
        }));

    /// <summary>
    /// Used by guns and the knife, while blunt weapons and fists show Blow instead.
    /// </summary>
    public static ParticleSystem Wound() => Emitters.Group("Wound",
        Emitters.Puff(new()
        {
            Burst = 4, Spread = 50, Lifetime = (0.2f, 0.35f), Speed = (0.6f, 1.8f), Drag = 5, Size = (0.2f, 0.35f),
            SizeOverLife = new Curve((0, 0.4f), (1, 1)), ColorOverLife = Emitters.Fading(0xC02828, 0.85f),
        }),
        Emitters.Puff(new()
        {
            Burst = 9, Spread = 70, Lifetime = (0.25f, 0.45f), Speed = (1, 3), Gravity = 9.8f, Size = (0.025f, 0.05f),
            ColorOverLife = new Gradient((0, Color.Hex(0xB01C1C)), (1, Color.Hex(0x801414))),
        }));

    /// <summary>The star of a blow that lands.</summary>
    public static ParticleSystem Blow() => Emitters.Group("Blow",
        Emitters.Glow(new() { Burst = 1, Lifetime = 0.14f, Size = 0.6f, ColorOverLife = Emitters.Fading(0xFFF0D0, 0.8f) }),
        Emitters.Blaze(new()
        {
            Burst = 12, Spread = 110, Lifetime = (0.12f, 0.2f), Speed = (2.5f, 4), Drag = 6, Size = 0.03f, Streak = 0.06f,
            ColorOverLife = Hot,
        }));
}
