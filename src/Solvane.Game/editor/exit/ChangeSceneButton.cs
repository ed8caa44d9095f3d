using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The editor's exit: saves the look, and loads the town behind the loading screen.</summary>
public sealed class ChangeSceneButton : Component, IMouseListener, ITriggerListener
{
    /// <summary>The first replaces the editor, and the others are added to it.</summary>
    public string[] sceneToLoad = [];

    public float timeToBlockButton = 5;
    public PlayerEditorView playerEditor = null!;

    /// <summary>A login that has given up leaves only an identity from an earlier run, which the town cannot sign in with.</summary>
    public AuthService? login;

    /// <summary>The look has just been saved, and the character is still there.</summary>
    public Signal onSaved = new();

    private bool _isLoadingScene;

    public void OnMouseClick()
    {
        if (PlayerStaticData.SyncCode.Length == 0 || login is { HasGivenUp: true }) return;

        playerEditor.SaveActiveCharacter();
        onSaved.Raise();
        if (_isLoadingScene) return;

        _isLoadingScene = true;
        this.After(timeToBlockButton, () => _isLoadingScene = false);
        if (App.Scenes.FindByName(LoadingScreen.ObjectName)?.Find<LoadingScreen>() is not { } loadingScreen) return;

        loadingScreen.OnLoaded = LoadFurtherScenes;
        loadingScreen.Load(sceneToLoad[0]);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerHand()) OnMouseClick();
    }

    private void LoadFurtherScenes()
    {
        foreach (var scene in sceneToLoad.Skip(1)) App.Scenes.LoadInBackground(scene, additive: true);
    }
}
