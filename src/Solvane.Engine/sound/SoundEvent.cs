namespace Solvane.Engine.Sound;

/// <summary>Something audible that the game asks for by name. The app's cues say what it sounds like.</summary>
public sealed record SoundEvent(string Name) : IAsset
{
    /// <summary>Plays from the object and follows it. A loop ends with the object; any other sound rings out.</summary>
    public void Post(SceneObject source) => source.App.Sound.Post(this, source);

    public void Stop(SceneObject source, float fadeSeconds = 0) => source.App.Sound.Stop(this, source, fadeSeconds);
}

/// <summary>Chooses among the variants of the events that are posted on an object from now on.</summary>
public sealed record SoundSwitch(string Group, string State) : IAsset
{
    public void SetOn(SceneObject source) => source.App.Sound.SetSwitch(this, source);
}
