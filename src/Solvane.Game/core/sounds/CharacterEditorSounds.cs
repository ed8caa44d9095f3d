/// <summary>Plays the character editor's music for as long as the editor is there.</summary>
public sealed class CharacterEditorSounds : Component
{
    public SceneObject Source = null!;
    public SoundEvent CharacterEditorSoundEvent = null!;

    protected override void OnStart() => CharacterEditorSoundEvent.Post(Source);

    protected override void OnDestroy() => CharacterEditorSoundEvent.Stop(Source);
}
