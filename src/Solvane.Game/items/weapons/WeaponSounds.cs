using Solvane.Helpers;

namespace Solvane.Weapon;

internal static class WeaponSounds
{
    /// <summary>Plays the weapon's own variant of a sound that several share.</summary>
    public static void Play(SoundEvent sound, SoundSwitch variant, SceneObject model)
    {
        if (ProductionEnvironment.IsUsingServer) return;

        variant.SetOn(model);
        sound.Post(model);
    }
}
