namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Says what the editor waits for, once the web API has been slow long enough for a player to wonder.</summary>
public sealed class SlowFetchNotice : Component
{
    public CharacterEditorConfigurationStringsController configuration = null!;
    public SceneObject notice = null!;

    /// <summary>Seconds of waiting that pass without a word.</summary>
    public float patience = 1.5f;

    protected override void OnUpdate() =>
        notice.IsActive = configuration.IsLoading && Time.Now - configuration.LoadStartedAt > patience;
}
