using System.Runtime.CompilerServices;

namespace Solvane.Engine.Sound;

/// <summary>Takes the sound events and switches that are posted on an app's objects.</summary>
public sealed class SoundSystem
{
    private readonly ConditionalWeakTable<SceneObject, Dictionary<string, string>> _switches = [];

    public event Action<SoundEvent, SceneObject>? Posted;
    public event Action<SoundEvent, SceneObject>? Stopped;

    internal void Post(SoundEvent sound, SceneObject source) => Posted?.Invoke(sound, source);

    internal void Stop(SoundEvent sound, SceneObject source, float fadeSeconds) => Stopped?.Invoke(sound, source);

    internal void SetSwitch(SoundSwitch choice, SceneObject source) => _switches.GetOrCreateValue(source)[choice.Group] = choice.State;
}

public static class SoundAccess
{
    extension(App app)
    {
        public SoundSystem Sound => app.System<SoundSystem>();
    }
}
