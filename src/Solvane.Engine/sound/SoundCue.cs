namespace Solvane.Engine.Sound;

/// <summary>What an event sounds like, in general or while a switch is set.</summary>
/// <param name="synthesise">Makes mono samples at <see cref="Mixer.SampleRate"/>. Called once, and off the frame.</param>
public sealed class SoundCue(SoundEvent sound, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> _samples = new(synthesise);

    public SoundEvent Event => sound;
    public SoundSwitch? Switch { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>None for music, which comes from nowhere.</summary>
    public Falloff? Falloff { get; init; }

    public bool Loops { get; init; }

    /// <summary>Each playing is up to this share higher or lower, so that no two are alike.</summary>
    public float PitchSpread { get; init; }

    public float[] Samples => _samples.Value;
    public bool IsSynthesised => _samples.IsValueCreated;
}
