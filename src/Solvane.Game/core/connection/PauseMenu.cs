using Solvane.Inventory;
using Solvane.Network;
using Solvane.Player;
using Solvane.VoiceChat;

/// <summary>The menu over the town, and the way back to the character editor. The game goes on behind it.</summary>
public sealed class PauseMenu : Component
{
    private const int OrderWhenOpen = 999;

    public Button openMenuBtn = null!;
    public Button closeMenuBtn = null!;
    public Button resumeBtn = null!;
    public Button menuBtn = null!;
    public SceneObject panel = null!;
    public Canvas canvas = null!;

    /// <summary>The build index of the scene to return to.</summary>
    public int menuScene;

    private int defaultCanvasOrder;

    public void OpenMenu() => Show(isOpen: true);

    public void Resume() => Show(isOpen: false);

    public void QuitToCharacterEditor() => StartRoutine(Quit());

    public IEnumerator<Wait> Quit()
    {
        // What changed without a word, the rounds fired or the hand emptied, is saved on the way out.
        PlayerManager.Instance?.Player?.Find<PlayerInventoryView>()?.InventoryViewModel.AnnounceQuietChange();
        NetworkManager.Instance?.StopClient();
        NetworkManager.Instance?.Shutdown();
        App.Scenes.Find<NetworkManagerWithEvents>()?.Object.Destroy();
        PlayerManager.Instance?.Player?.Destroy();
        App.Scenes.Find<VCViewModel>()?.Disconnect();
        App.Packs.UnloadAll();
        App.Scenes.Load(menuScene);
        yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        defaultCanvasOrder = canvas.SortingOrder;
        openMenuBtn.Clicked.Add(OpenMenu);
        resumeBtn.Clicked.Add(Resume);
        menuBtn.Clicked.Add(QuitToCharacterEditor);
    }

    protected override void OnEnable() => App.Screens.EscapePressed.Add(OpenMenu);

    protected override void OnDisable() => App.Screens.EscapePressed.Remove(OpenMenu);

    private void Show(bool isOpen)
    {
        openMenuBtn.Object.IsActive = !isOpen;
        panel.IsActive = isOpen;
        canvas.SortingOrder = isOpen ? OrderWhenOpen : defaultCanvasOrder;
    }
}
