using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Covers the window from the start of a load until the player stands in the new scene, or is turned away.</summary>
public sealed class LoadingScreen : Component
{
    public const string ObjectName = "Loading Manager";
    public const string ArrivedLine = "The player is in town.";

    private const float FadeSeconds = 0.3f;
    private const float LongestSceneryWait = 10;

    // Nobody sees the frames behind the screen, so they may take long.
    private const int CopiesPerCoveredFrame = 64;

    /// <summary>How far along the bar the scene is loaded, and the server reached.</summary>
    private const float Loaded = 0.7f, Connected = 0.85f;

    public CanvasGroup screen = null!;
    public Slider progressBar = null!;
    public Text statusText = null!;

    /// <summary>Called once the scene is there.</summary>
    public Action? OnLoaded { get; set; }

    public void Load(string sceneName)
    {
        if (screen.Object.IsActive) return;

        App.Scenes.KeepAcrossScenes(Object);
        screen.Object.IsActive = true;
        StartRoutine(Loading(sceneName));
    }

    private IEnumerator<Wait> Loading(string sceneName)
    {
        var loading = App.Scenes.LoadInBackground(sceneName);
        while (!loading.IsDone) yield return Showing(Loaded * loading.Progress, "Loading the town…");

        OnLoaded?.Invoke();
        while (App.Scenes.Active.Name == sceneName && PlayerManager.Instance is { Player: null })
        {
            yield return App.Network.Client.IsConnected
                ? Showing(Connected, "Stepping ashore…")
                : Showing(Loaded, "Reaching the server…");
        }

        // The scenery round the player is made over a number of frames once it stands there; unseen, it does not pop in.
        // Should the scenery never settle, the player is let in all the same.
        var scenery = App.Scenes.Find<ChunkController>();
        var givesUpAt = Time.Now + LongestSceneryWait;
        App.Assets.CopiesPerFrame = CopiesPerCoveredFrame;
        while (App.Scenes.Active.Name == sceneName && scenery.Exists() && !scenery.IsSettled && Time.Now < givesUpAt)
            yield return Showing(Connected, "Stepping ashore…");

        App.Assets.CopiesPerFrame = AddressableAssets.SmoothCopiesPerFrame;

        yield return Showing(1, statusText.Value);
        if (App.Scenes.Active.Name == sceneName) Log.Announce(ArrivedLine);

        screen.BlocksPointer = false;
        this.Tween(FadeSeconds, share => screen.Alpha = 1 - share, done: Object.Destroy);
    }

    private Wait Showing(float progress, string status)
    {
        (progressBar.Value, statusText.Value) = (progress, status);
        return Wait.NextFrame;
    }
}
