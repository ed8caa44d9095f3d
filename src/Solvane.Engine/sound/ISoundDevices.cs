namespace Solvane.Engine.Sound;

/// <summary>Hears mono samples at <see cref="Mixer.SampleRate"/>, on the device's thread.</summary>
public delegate void SamplesCaptured(ReadOnlySpan<float> samples);

/// <summary>The machine's speakers and microphones. Disposing what is opened here ends its callbacks.</summary>
public interface ISoundDevices
{
    IReadOnlyList<string> MicrophoneNames { get; }

    /// <summary>Plays the mixer from the device's own thread, so a slow frame is not heard. None if there is no device.</summary>
    IDisposable? OpenSpeakers(Mixer mixer);

    /// <param name="name">None for the system's choice.</param>
    IDisposable? OpenMicrophone(string? name, SamplesCaptured captured);
}
