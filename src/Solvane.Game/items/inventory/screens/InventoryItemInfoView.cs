/*
 * Fills the details panel from the selected cell and lets the player drop units from it. A change
 * in the view model reaches OnPropertyChangedHandler, and UpdateInfoScreen then has the mediator
 * show either this panel or the player's. The mediator must therefore be handed over before the
 * first change arrives. Drops go the other way, from the menu's event to the view model.
 */
using System.ComponentModel;
using Solvane.Modding;
using Solvane.UI;

namespace Solvane.Inventory;

/// <summary>The selected item's picture, name and description, and a way to drop some of it.</summary>
public sealed class InventoryItemInfoView : InventoryScreenView, IInventoryMediatorInitializable
{
    public Text itemNameText = null!;
    public Text itemDescriptionText = null!;
    public Image itemImage = null!;
    public QuantitySelectionMenu dropQuantitySelectionMenu = null!;

    private InventoryInterfaceMediator _interfaceMediator = null!;

    public void InitializeInventoryMediator(InventoryInterfaceMediator mediator) => _interfaceMediator = mediator;

    public void DropItemFromSelectedCell(int count)
    {
        if (Inventory is { SelectedCellIndex: not InventoryViewModel.NoCell } inventory)
            inventory.DropItemFromCell(inventory.SelectedCellIndex, count);
    }

    protected override void OnEnable() => dropQuantitySelectionMenu.onSelectCalled += DropItemFromSelectedCell;

    protected override void OnDisable() => dropQuantitySelectionMenu.onSelectCalled -= DropItemFromSelectedCell;

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs eventArgs)
    {
        // New contents matter only while this panel is up; otherwise any change to the inventory
        // would bring it forward.
        var isCountStale = eventArgs.PropertyName == nameof(Inventory.InventoryItems) && isScreenActive;
        if (isCountStale || eventArgs.PropertyName == nameof(Inventory.SelectedCellIndex))
            UpdateInfoScreen(Inventory!.SelectedCellIndex);
    }

    private void UpdateInfoScreen(int cellIndex)
    {
        // An index outside the list gives null here, so a lost selection and a used-up stack both
        // lead back to the player's panel.
        if (Inventory!.InventoryItems.ElementAtOrDefault(cellIndex) is not { } cell || cell.IsEmpty())
        {
            _interfaceMediator.ShowPlayerInfo();
            return;
        }

        var item = cell.Item;
        // The menu runs from 1 to the smaller of the stack and MaxCount, so a stack above MaxCount
        // takes several drops.
        dropQuantitySelectionMenu.ReinitializeSelectionMenu(1, Math.Min(cell.itemCount, SpawnItemMessage.MaxCount));
        itemImage.Sprite = item.Picture ?? itemImage.Sprite;
        itemNameText.Value = item.GetItemName();
        var descriptions = BalanceService.Instance.ItemDescription;
        var description = descriptions.TryGetValue(item.GetItemName(), out var text) ? text : "";
        itemDescriptionText.Value = CellFigures.Describe(item, description);
        _interfaceMediator.ShowItemInfo();
    }
}
