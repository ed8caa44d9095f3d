/*
 * Drives a virtual camera's noise from gunfire. RecoilBack raises the gains and adds a jolt for
 * each pattern, while OnUpdate keeps drawing both gains back to their initial values.
 */
namespace Solvane.Weapon;

/// <summary>Shakes its virtual camera at each shot, and lets it settle again.</summary>
public sealed class RecoilEffect : Component
{
    private const float AmplitudeStep = 0.2f;
    private const float FrequencyStep = 0.7f;
    private const float ShakenAmplitude = 1;
    private const float WildAmplitude = 5;
    private const float DegreesPerPower = 24;

    public float InitialAmplitudeGain = 0.5f;
    public float InitialFrequencyGain = 0.3f;

    private VirtualCamera _virtualCamera = null!;

    private CameraNoise Noise => _virtualCamera.Noise;

    public void RecoilBack(IReadOnlyList<RecoilPattern> recoilPatterns)
    {
        // In quick fire the gain goes from 0.5 to 0.7, 0.9 and 1.1, then stops rising until it has
        // settled below 1.
        if (Noise.AmplitudeGain < ShakenAmplitude) Noise.AmplitudeGain += AmplitudeStep;
        if (Noise.AmplitudeGain < WildAmplitude) Noise.FrequencyGain += FrequencyStep;

        // Divided axis by axis, so neither distance may be 0. An upward power of 0.01 over a
        // distance of 4 gives a jolt of 0.06 degrees.
        foreach (var pattern in recoilPatterns)
            Noise.Jolt(pattern.GetRandomPower() / pattern.ReachableTargetDistance * DegreesPerPower);
    }

    protected override void OnCreate()
    {
        _virtualCamera = Get<VirtualCamera>();
        (Noise.AmplitudeGain, Noise.FrequencyGain) = (InitialAmplitudeGain, InitialFrequencyGain);
    }

    protected override void OnUpdate()
    {
        Noise.AmplitudeGain = Maths.Blend(Noise.AmplitudeGain, InitialAmplitudeGain, Time.Delta);
        Noise.FrequencyGain = Maths.Blend(Noise.FrequencyGain, InitialFrequencyGain, Time.Delta);
    }
}
