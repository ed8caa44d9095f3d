/*
 * Lists the cues that tie a sound event to the method that synthesises it, with its volume,
 * falloff and spread of pitch. Where the sound depends on the weapon, the event has one cue for
 * each switch. Clips are passed as methods, so building the list renders no samples. Ambience and
 * Effect fill in the settings that their kinds of cue share.
 */
namespace Solvane.Content;

/// <summary>What each of the <see cref="Sounds"/> sounds like, how loud it is and how far it carries.</summary>
public static class SoundBank
{
    /// <summary>
    /// Finish brings the clips to the same peak, so how loud they are against each other is decided
    /// here. A weapon needs a row for each event it is to be heard in: the pistol has Shot and
    /// Reload, the knife only Swing. Breeze reuses the wind clip at 0.12 in place of 0.3. The
    /// editor music sets no falloff, and Hit and Explosion no switch.
    /// </summary>
    public static readonly IReadOnlyList<SoundCue> Cues =
    [
        Ambience(Sounds.Sea, AmbientClips.Sea, 0.6f, new Falloff(12, 65)),
        Ambience(Sounds.Gulls, AmbientClips.Gulls, 0.36f, new Falloff(10, 80)),
        Ambience(Sounds.Wind, AmbientClips.Wind, 0.3f, new Falloff(6, 35)),
        Ambience(Sounds.Fountain, AmbientClips.Fountain, 0.35f, new Falloff(3, 28)),
        Ambience(Sounds.Breeze, AmbientClips.Wind, 0.12f, new Falloff(8, 40)),

        new(Sounds.EditorMusic, EditorMusic.Loop) { Loops = true, Volume = 0.3f },

        Effect(Sounds.Shot, Sounds.Pistol, WeaponClips.PistolShot, 0.85f, reach: 140),
        Effect(Sounds.Shot, Sounds.Rifle, WeaponClips.RifleShot, 0.9f, reach: 180),
        Effect(Sounds.Shot, Sounds.Sniper, WeaponClips.SniperShot, 1.2f, reach: 260),
        Effect(Sounds.Shot, Sounds.Extinguisher, WeaponClips.Spray, 0.3f, reach: 35),

        Effect(Sounds.Reload, Sounds.Pistol, WeaponClips.PistolReload, 0.5f, reach: 20),
        Effect(Sounds.Reload, Sounds.Rifle, WeaponClips.RifleReload, 0.5f, reach: 20),
        Effect(Sounds.Reload, Sounds.Sniper, WeaponClips.SniperReload, 0.5f, reach: 20),
        Effect(Sounds.Reload, Sounds.Extinguisher, WeaponClips.ExtinguisherReload, 0.45f, reach: 20),

        Effect(Sounds.Swing, Sounds.Baton, WeaponClips.BatonSwing, 0.45f, reach: 18),
        Effect(Sounds.Swing, Sounds.Bat, WeaponClips.BatSwing, 0.55f, reach: 18),
        Effect(Sounds.Swing, Sounds.Knife, WeaponClips.KnifeSwing, 0.3f, reach: 14),

        new(Sounds.Hit, WeaponClips.Thud) { Volume = 0.55f, Falloff = new Falloff(4, 25), PitchSpread = 0.1f },
        new(Sounds.Explosion, WeaponClips.Explosion) { Volume = 1.2f, Falloff = new Falloff(10, 300), PitchSpread = 0.1f },
    ];

    /// <summary>
    /// Loops fits clips made on a looping Track, whose end runs on into their start. A clip from a
    /// plain Track would fade out at its end and leave a gap at each repeat.
    /// </summary>
    private static SoundCue Ambience(SoundEvent sound, Func<float[]> clip, float volume, Falloff falloff) =>
        new(sound, clip) { Loops = true, Volume = volume, Falloff = falloff, PitchSpread = 0.08f };

    // The camera trails the player by a few metres, and one's own weapon should be at full volume.
    private static SoundCue Effect(SoundEvent sound, SoundSwitch weapon, Func<float[]> clip, float volume, float reach) =>
        new(sound, clip) { Switch = weapon, Volume = volume, Falloff = new Falloff(4, reach), PitchSpread = 0.05f };
}
