using System.Runtime.InteropServices;

namespace Solvane.Harness;

/// <summary>A microphone that hears what the test says and speakers that record, both of which move only when told to.</summary>
public sealed class TestSoundDevices : ISoundDevices
{
    private Mixer? _mixer;
    private SamplesCaptured? _captured;
    private long _elapsed;

    public IReadOnlyList<string> MicrophoneNames { get; set; } = ["Headset"];

    /// <summary>The sound at the microphone, by the seconds since the devices began.</summary>
    public Func<double, float> Speech { get; set; } = _ => 0;

    public List<Vector2> Recording { get; } = [];
    public bool IsMicrophoneOpen => _captured is not null;

    /// <summary>Gives the peer devices that keep pace with its frames.</summary>
    public static TestSoundDevices On(Peer peer)
    {
        var devices = new TestSoundDevices();
        peer.App.Sound.Connect(devices);
        peer.App.Frame.Add(FramePhase.FrameEnd, () => devices.Advance((int)Math.Round(peer.App.Time.Delta * Mixer.SampleRate)));
        return devices;
    }

    /// <summary>A sung vowel.</summary>
    public static float Vowel(double time) =>
        (float)(0.2 * Math.Sin(Math.Tau * 200 * time) + 0.15 * Math.Sin(Math.Tau * 600 * time)
            + 0.05 * Math.Sin(Math.Tau * 1200 * time));

    /// <summary>The root mean square of the left (X) and right (Y) channel.</summary>
    public static Vector2 Loudness(IReadOnlyCollection<Vector2> samples) =>
        Vector2.SquareRoot(samples.Aggregate(Vector2.Zero, (sum, sample) => sum + sample * sample) / samples.Count);

    /// <summary>How loud the last seconds of the recording were.</summary>
    public Vector2 Loudness(double seconds) => Loudness(Recording[^(int)(seconds * Mixer.SampleRate)..]);

    public void Advance(int samples)
    {
        _captured?.Invoke([.. Enumerable.Range(0, samples).Select(i => Speech((double)(_elapsed + i) / Mixer.SampleRate))]);
        _elapsed += samples;
        Recording.AddRange(new Vector2[samples]);
        _mixer?.Mix(CollectionsMarshal.AsSpan(Recording)[^samples..]);
    }

    IDisposable ISoundDevices.OpenSpeakers(Mixer mixer)
    {
        _mixer = mixer;
        return new Opened(() => _mixer = null);
    }

    IDisposable? ISoundDevices.OpenMicrophone(string? name, SamplesCaptured captured)
    {
        if (MicrophoneNames.Count == 0) return null;

        _captured = captured;
        return new Opened(() => _captured = null);
    }

    private sealed class Opened(Action close) : IDisposable
    {
        public void Dispose() => close();
    }
}
