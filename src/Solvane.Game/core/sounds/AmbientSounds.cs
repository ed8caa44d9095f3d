/// <summary>Starts the sound that belongs to each object tagged as ambient, once, whenever the object turns up.</summary>
public sealed class AmbientSounds : Component
{
    public const string Tag = "Ambient";

    /// <summary>An object plays the first of these whose name begins with its own.</summary>
    public IReadOnlyList<SoundEvent> AmbientEvents = [];

    private readonly HashSet<SceneObject> AmbientSoundObjects = [];
    private readonly List<SceneObject> _tagged = [];

    protected override void OnUpdate()
    {
        App.Scenes.FindAllByTag(Tag, _tagged);
        foreach (var source in _tagged)
        {
            if (AmbientSoundObjects.Contains(source) || EventFor(source) is not { } sound) continue;

            AmbientSoundObjects.Add(source);
            sound.Post(source);
        }
    }

    private SoundEvent? EventFor(SceneObject source) =>
        AmbientEvents.FirstOrDefault(sound => sound.Name.StartsWith(source.Name, StringComparison.Ordinal));
}
