using Solvane.UI;

namespace Solvane.Inventory;

// One general screen shows at a time; the additional ones are the panels of the opened inventory.
public sealed partial class InventoryInterfaceMediator
{
    private CanvasGroupScreen[] GeneralScreens => [minimizedInventoryView, quickAccessView, openedInventoryView, atmView];
    private CanvasGroupScreen[] AdditionalScreens => [ownInventoryView, interactingInventoryView, infoView, itemInfoView];

    public void ShowMinimizedInventory() => SwitchTo(minimizedInventoryView);

    public void ShowQuickAccess() => SwitchTo(quickAccessView);

    public void ShowATM() => SwitchTo(atmView);

    public void CloseATM() => ShowQuickAccess();

    public void ShowFullInventory()
    {
        SwitchTo(openedInventoryView);
        ShowOwnCellsBeside(infoView);
    }

    public void ShowPlayerInfo()
    {
        Hide(AdditionalScreens);
        ShowOwnCellsBeside(infoView);
    }

    public void ShowItemInfo()
    {
        Hide(interactingInventoryView, infoView, itemInfoView);
        ownInventoryView.canSelectSockets = true;
        itemInfoView.ShowScreen();
    }

    public void ShowInteractingInventory()
    {
        Hide(AdditionalScreens);
        ShowOwnCellsBeside(interactingInventoryView);
    }

    public void HideInteractingInventory()
    {
        interactingInventoryView.InitializeViewModel(null);
        ShowPlayerInfo();
    }

    private void ShowOwnCellsBeside(CanvasGroupScreen panel)
    {
        // A selected item's details would take the place of the shop.
        ownInventoryView.canSelectSockets = panel != interactingInventoryView;
        ownInventoryView.ShowScreen();
        panel.ShowScreen();
    }

    private void SwitchTo(CanvasGroupScreen screen)
    {
        HideEverything();
        screen.ShowScreen();
    }

    private void HideEverything()
    {
        // A selection that outlived its screen would bring the panels back when its item is used up.
        ownInventoryView.Inventory?.DeselectActiveCell();
        HideQuantitySelectionScreen();
        Hide(AdditionalScreens);
        Hide(GeneralScreens);
    }

    private static void Hide(params CanvasGroupScreen[] screens)
    {
        foreach (var screen in screens) screen.HideScreen();
    }
}
