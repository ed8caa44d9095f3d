using Solvane.Inventory;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>The tablet. Its apps are screens below it, and it always opens on the home screen.</summary>
public sealed class TabletUI : CanvasGroupScreen
{
    public Button openPhoneButton = null!;
    public Button closePhoneButton = null!;
    public InventoryCellsGridView? quickAccessScreen;
    public TabletMainMenu mainMenu = null!;

    public void OnShowHandler()
    {
        ShowScreen();
        quickAccessScreen.OrNone()?.HideScreen();
    }

    public void OnHideHandler()
    {
        CloseApps();
        HideScreen();
        quickAccessScreen.OrNone()?.ShowScreen();
    }

    public override void ShowScreen()
    {
        base.ShowScreen();
        CloseApps();
        mainMenu.ShowScreen();
    }

    public void OpenApp(CanvasGroupScreen app)
    {
        base.ShowScreen();
        app.ShowScreen();
    }

    /// <summary>The home screen too.</summary>
    public void CloseApps()
    {
        foreach (var screen in Object.FindAllInChildren<CanvasGroupScreen>())
            if (screen != this) screen.HideScreen();
    }

    protected override void OnEnable() => closePhoneButton.Clicked.Add(OnHideHandler);

    protected override void OnDisable() => closePhoneButton.Clicked.Remove(OnHideHandler);

    // Starting comes after the first opening, and must not close the app that is open by then.
    protected override void OnStart() { }
}
