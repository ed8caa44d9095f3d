using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>A player's own cells: a heavy item locks all the others, and a move into a shop is a sale.</summary>
public sealed class PlayerInventoryViewModel(int cellsCount) : InventoryViewModel(cellsCount)
{
    /// <summary>With the proceeds: on the seller's client, and on the server once it hears of the sale.</summary>
    public event Action<int>? onSellItems;

    /// <summary>Until the saved game is in, whatever came into the cells would be loaded over.</summary>
    public bool IsAwaitingSave { get; set => Set(ref field, value); }

    public bool IsLocked() => LockedCellIndex != NoCell;

    public bool IsLockedItem(int cellIndex) => cellIndex == LockedCellIndex;

    public void LockCell(int cellIndex)
    {
        LockedCellIndex = cellIndex;
        OnPropertyChanged(nameof(LockedCellIndex));
    }

    public void UnlockCells() => LockCell(NoCell);

    public void OnSellItems(int moneyAmount)
    {
        if (ServerOnly.Refuses()) return;

        onSellItems?.Invoke(moneyAmount);
    }

    public override void GetDropCellPermission(InventoryCellButton fromItemCell, Permission AllowCallback)
    {
        if (!IsLocked() || IsLockedItem(fromItemCell.CellIndex)) AllowCallback();
    }

    public override bool GetReceiveCellPermission(InventoryCellButton fromItemCell) => !IsLocked() && !IsAwaitingSave;

    public override void GetMoveCellsPermission(
        InventoryCellButton fromItemCell, InventoryCellButton toItemCell, int count, Permission AllowCallback)
    {
        if (IsAwaitingSave) return;

        if (toItemCell.InventoryViewModel is ShopInventoryViewModel shop)
        {
            if (fromItemCell.Cell.FitsInto(toItemCell.Cell)) OfferSale(shop, fromItemCell.Cell.Item, count, AllowCallback);
            return;
        }

        var isLoadLeaving = IsLockedItem(fromItemCell.CellIndex)
            && fromItemCell.InventoryViewModel == this && toItemCell.InventoryViewModel != this;
        if (!IsLocked() || isLoadLeaving) AllowCallback();
    }

    private void OfferSale(ShopInventoryViewModel shop, KvxFileParser item, int count, Permission move)
    {
        var proceeds = count * ShopPrices.ToSell(item.GetItemName());
        if (!shop.SellableMods.Includes(item)) return;

        ShopDialogs.AskToSell(item.GetItemName(), count, proceeds, confirmed: () =>
        {
            if (!move()) return;

            onSellItems?.Invoke(proceeds);
            ShopDialogs.ReportSale(proceeds);
        });
    }
}
