/*
 * Holds the edits that other code may ask of an inventory. Most public methods choose between two
 * routes: with a remote owner, the server sends a target call and the owner runs the matching
 * OnTarget method; otherwise that work is done directly on this copy. Both routes pass through
 * Change, the one place where a derived class can wrap such an edit. The removing, dropping and
 * equipped-item methods that skip this choice act on the local view model at once.
 */
namespace Solvane.Inventory;

// A player's inventory is edited by its owner alone, so the server asks the owner and hears the outcome in the next update.
public partial class InventoryBaseView
{
    public void AddItem(string itemData, int count)
    {
        if (IsOwnedRemotely) TargetAddItem(itemData, count);
        else OnTargetAddItem(itemData, count);
    }

    public void RemoveItemFromCell(int cellIndex, int count)
    {
        if (IsOwnedRemotely) TargetRemoveItemFromCell(cellIndex, count);
        else OnTargetRemoveItemFromCell(cellIndex, count);
    }

    public void RemoveItem(int typeId, int itemId, int count)
    {
        if (IsOwnedRemotely) TargetRemoveItem(typeId, itemId, count);
        else OnTargetRemoveItem(typeId, itemId, count);
    }

    public void UnequipActiveCell()
    {
        if (IsOwnedRemotely) TargetUnequipActiveCell();
        else OnTargetUnequipActiveCell();
    }

    /// <summary>From the server only the contents travel: the marks are the owner's, and newer there.</summary>
    public void ChangeCellData(int cellIndex, InventoryCellData newData)
    {
        if (IsOwnedRemotely) TargetChangeCell(cellIndex, newData.itemData, newData.itemCount);
        else Change(() => InventoryViewModel.ChangeCellData(cellIndex, newData));
    }

    /// <summary>Takes what there is, if that is less.</summary>
    public void ClientRemoveItem(int typeId, int itemId, int count)
    {
        // Goes from cell to cell until the count is met or no cell matches. Taking 5 from cells of
        // 3 and 4 removes 3, then 2, and leaves 2.
        while (count > 0 && InventoryViewModel.FindFirstCellWithSameItem(typeId, itemId) is var index and >= 0)
        {
            // The lower bound of 1 makes the count fall even for a cell that reports 0 units, so
            // the loop ends. Clamp needs its upper bound to be no less than 1, which the loop
            // condition ensures.
            var taken = Math.Clamp(GetCellData(index)!.itemCount, 1, count);
            InventoryViewModel.RemoveItem(index, taken);
            count -= taken;
        }
    }

    /// <summary>
    /// Not forwarded to a remote owner: only this peer's view model is emptied directly.
    /// </summary>
    public void RemoveAllItems() => InventoryViewModel.RemoveAllItems();

    public void DropItemFromCell(int cellIndex, int count) => InventoryViewModel.DropItemFromCell(cellIndex, count);

    public void DropEquippedItem()
    {
        // With nothing equipped the index is negative, and the call does nothing.
        if (InventoryViewModel.EquippedCellIndex is var index and >= 0) DropItemFromCell(index, 1);
    }

    public void ChangeEquippedItemData(string itemData)
    {
        // Keeps the count of the equipped cell and replaces only its document.
        if (InventoryViewModel.EquippedCellIndex is var index and >= 0 && GetCellData(index) is { } cell)
            InventoryViewModel.ChangeCellData(index, cell.Holding(itemData, cell.itemCount));
    }

    /// <summary>Makes a change that was asked of this copy from outside.</summary>
    protected virtual void Change(Action change) => change();

    [TargetCall] private partial void TargetAddItem(string itemData, int count);

    private void OnTargetAddItem(string itemData, int count) => Change(() => InventoryViewModel.AddItem(itemData, count));

    [TargetCall] private partial void TargetRemoveItemFromCell(int cellIndex, int count);

    private void OnTargetRemoveItemFromCell(int cellIndex, int count) =>
        Change(() => InventoryViewModel.RemoveItem(cellIndex, count));

    [TargetCall] private partial void TargetRemoveItem(int typeId, int itemId, int count);

    private void OnTargetRemoveItem(int typeId, int itemId, int count) => Change(() => ClientRemoveItem(typeId, itemId, count));

    [TargetCall] private partial void TargetUnequipActiveCell();

    private void OnTargetUnequipActiveCell() => Change(InventoryViewModel.UnequipActiveCell);

    [TargetCall] private partial void TargetChangeCell(int cellIndex, string itemData, int count);

    private void OnTargetChangeCell(int cellIndex, string itemData, int count) => Change(() =>
    {
        // The cell is looked up when the change runs, on the owner's copy, so the new contents are
        // put on its current record. An index without a cell is ignored.
        if (GetCellData(cellIndex) is { } cell) InventoryViewModel.ChangeCellData(cellIndex, cell.Holding(itemData, count));
    });
}
