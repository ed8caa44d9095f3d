using System.Runtime.CompilerServices;

namespace Solvane.Engine.Sound;

/// <summary>
/// Plays the events that are posted on an app's objects, as the main camera hears them. Silent without speakers.
/// </summary>
public sealed class SoundSystem : IDisposable
{
    private const int MostPlaybacks = 128;

    private readonly App _app = App.Current;
    private readonly ConditionalWeakTable<SceneObject, Dictionary<string, SoundSwitch>> _switches = [];
    private readonly List<Playback> _playbacks = [];

    // Not the app's generator: a game must take the same course with and without speakers.
    private readonly RandomSource _random = new(App.Current.Options.Seed);

    private IDisposable? _speakers;
    private Listener _listener = new(Vector3.Zero, Vector3.UnitX);

    public event Action<SoundEvent, SceneObject>? Posted;
    public event Action<SoundEvent, SceneObject>? Stopped;

    /// <summary>The first cue that fits an event and its object's switches is the one that plays.</summary>
    public IReadOnlyList<SoundCue> Cues { get; set; } = [];

    public Mixer Mixer { get; } = new();
    public ISoundDevices? Devices { get; private set; }
    public bool IsAudible => _speakers is not null;

    public void Connect(ISoundDevices devices)
    {
        using var _ = _app.Enter();
        Devices = devices;
        _speakers = devices.OpenSpeakers(Mixer);
        if (_speakers is null) Log.Warning("There is no sound device, so the game is silent.");
        else _app.Frame.Add(FramePhase.AfterLateUpdate, FollowSources);
    }

    public void Dispose() => _speakers?.Dispose();

    internal void Post(SoundEvent sound, SceneObject source)
    {
        Posted?.Invoke(sound, source);
        if (!IsAudible || _playbacks.Count >= MostPlaybacks) return;

        if (Choose(sound, source) is not { } cue)
        {
            Log.Warning($"There is no sound for the event {sound.Name}.", source);
            return;
        }

        if (!cue.IsSynthesised) _app.Background.Run(() => cue.Samples, _ => { });

        // Loops in space start anywhere, or two of a kind would sound as one.
        var start = cue is { Loops: true, Falloff: not null } ? _random.Value() : 0;
        var playback = new Playback(cue, source, pitch: 1 + _random.Range(-cue.PitchSpread, cue.PitchSpread), start);
        playback.Follow(_listener);
        _playbacks.Add(playback);
        Mixer.Add(playback);
    }

    internal void Stop(SoundEvent sound, SceneObject source, float fadeSeconds)
    {
        Stopped?.Invoke(sound, source);
        foreach (var playback in _playbacks)
        {
            if (playback.Cue.Event == sound && playback.Source == source) playback.FadeOut(fadeSeconds);
        }
    }

    internal void SetSwitch(SoundSwitch choice, SceneObject source) => _switches.GetOrCreateValue(source)[choice.Group] = choice;

    private SoundCue? Choose(SoundEvent sound, SceneObject source)
    {
        var switches = _switches.GetOrCreateValue(source);
        return Cues.FirstOrDefault(cue => cue.Event == sound && (cue.Switch is null || switches.ContainsValue(cue.Switch)));
    }

    private void FollowSources()
    {
        if (Camera.Main is { } camera) _listener = new Listener(camera.Transform.Position, camera.Transform.Right);

        _playbacks.RemoveAll(static playback => playback.HasEnded);
        foreach (var playback in _playbacks) playback.Follow(_listener);
    }
}

public static class SoundAccess
{
    extension(App app)
    {
        public SoundSystem Sound => app.System<SoundSystem>();
    }
}
