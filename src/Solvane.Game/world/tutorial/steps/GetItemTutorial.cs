/*
 * Compares the number of filled inventory cells with a baseline and completes the task when it has
 * grown and an item passes the filter. Run hands WatchCells to CompleteAfter, so the end of that
 * routine is the completion. The matching item need not be the new one, because the filter looks
 * through the whole inventory.
 */
using System.Collections.ObjectModel;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for one more cell of the player's inventory to be filled, and for an item to be among its contents.</summary>
public sealed class GetItemTutorial : PollingTask
{
    private const float CheckInterval = 0.5f;

    public ItemFilter itemFilter = ItemFilter.ByName;
    public string itemName = "Bat";
    public List<ModType> itemModType = [ModType.Weapon];

    private InventoryViewModel _playerInventory = null!;
    private int _startItemsCount;

    public enum ItemFilter { ByName, ByModType, Any }

    // Read afresh each time: a saved game that arrives late replaces the list.
    private ReadOnlyCollection<InventoryCellData> _playerInventoryItems => _playerInventory.InventoryItems;

    public override void Run()
    {
        base.Run();
        _playerInventory = PlayerManager.Instance!.Player!.Get<PlayerInventoryView>().InventoryViewModel;
        CompleteAfter(WatchCells());
    }

    /// <summary>
    /// Any gives false here, because WatchCells settles that case before it asks.
    /// </summary>
    public bool IsItemFound(InventoryCellData cell) => !cell.IsEmpty() && cell.itemCount > 0 && itemFilter switch
    {
        ItemFilter.ByModType => itemModType.Contains(cell.Item.Key.Type),
        ItemFilter.ByName => cell.Item.GetItemName() == itemName,
        _ => false,
    };

    private IEnumerator<Wait> WatchCells()
    {
        yield return Wait.Seconds(CheckInterval);
        // Counted only after a first wait, so cells filled by then belong to the baseline.
        _startItemsCount = CountFilledCells();
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            var filled = CountFilledCells();
            // The baseline follows a falling count: after a drop from 5 filled cells to 3, a
            // fourth is enough to count as growth.
            if (filled <= _startItemsCount) _startItemsCount = filled;
            else if (itemFilter == ItemFilter.Any || _playerInventoryItems.Any(IsItemFound)) yield break;
        }
    }

    private int CountFilledCells() => _playerInventoryItems.Count(cell => !cell.IsEmpty());
}
