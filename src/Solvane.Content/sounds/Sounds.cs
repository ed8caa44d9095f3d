/*
 * Holds the shared identities of the game's sounds, so that the cues in SoundBank and the objects
 * placed by TownAmbience refer to the same events. Weapon events are few and general; a switch
 * from the weapon group tells which weapon's clip is meant.
 */
namespace Solvane.Content;

/// <summary>The game's sound events and switches. <see cref="SoundBank"/> says what they sound like.</summary>
public static class Sounds
{
    public const string WeaponGroup = "Weapon";

    // An object tagged "Ambient" plays the first of these whose name begins with its own.
    public static readonly SoundEvent Sea = new("Sea");
    public static readonly SoundEvent Gulls = new("Gulls");
    public static readonly SoundEvent Wind = new("Wind");
    public static readonly SoundEvent Fountain = new("Fountain");
    public static readonly SoundEvent Breeze = new("Breeze");
    /// <summary>
    /// Must stay below the events it lists: static fields are initialised in the order of the text,
    /// so higher up it would hold nulls. TownAmbience hands this list to AmbientSounds.
    /// </summary>
    public static readonly IReadOnlyList<SoundEvent> Ambient = [Sea, Gulls, Wind, Fountain, Breeze];

    public static readonly SoundEvent EditorMusic = new("EditorMusic");

    public static readonly SoundEvent Shot = new("Shot");
    public static readonly SoundEvent Reload = new("Reload");
    public static readonly SoundEvent Swing = new("Swing");
    /// <summary>
    /// Has a single cue without a switch, as Explosion does, so it sounds the same for all weapons.
    /// </summary>
    public static readonly SoundEvent Hit = new("Hit");
    public static readonly SoundEvent Explosion = new("Explosion");

    public static readonly SoundSwitch Pistol = new(WeaponGroup, "Pistol");
    public static readonly SoundSwitch Rifle = new(WeaponGroup, "Rifle");
    public static readonly SoundSwitch Sniper = new(WeaponGroup, "Sniper");
    public static readonly SoundSwitch Extinguisher = new(WeaponGroup, "Extinguisher");
    /// <summary>
    /// The cues pair this switch and the two below with Swing alone.
    /// </summary>
    public static readonly SoundSwitch Baton = new(WeaponGroup, "Baton");
    public static readonly SoundSwitch Bat = new(WeaponGroup, "Bat");
    public static readonly SoundSwitch Knife = new(WeaponGroup, "Knife");
}
