using Solvane.HelpersModule.Scripts;
using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>A shop's shelves. Whatever leaves them is bought, and is back at once.</summary>
public sealed class ShopInventoryViewModel(int cellsCount, SellableMods sellableMods) : InventoryViewModel(cellsCount)
{
    /// <summary>With the price of a purchase that was made.</summary>
    public event Action<int>? onWitdrawItems;

    public SellableMods SellableMods => sellableMods;

    public override void GetDropCellPermission(InventoryCellButton fromItemCell, Permission AllowCallback) { }

    public override void GetMoveCellsPermission(
        InventoryCellButton fromItemCell, InventoryCellButton toItemCell, int count, Permission AllowCallback)
    {
        if (toItemCell.InventoryViewModel == this || !fromItemCell.Cell.FitsInto(toItemCell.Cell)) return;

        TrySellItem(fromItemCell.Cell.Item, count, AllowCallback);
    }

    /// <summary>Asks the bank whether the player can pay, and then the player.</summary>
    public void TrySellItem(KvxFileParser item, int count, Permission SuccessCallback)
    {
        var name = item.GetItemName();
        var total = ShopPrices.ToBuy(name) * count;
        var bank = BankService.Instance;
        bank.BalanceUpdated += Offer;
        bank.GetBalance(PlayerStaticData.ID);

        void Offer()
        {
            bank.BalanceUpdated -= Offer;
            if (bank.AccountBalance < total) ShopDialogs.ReportShortfall(name, count, total);
            else ShopDialogs.AskToBuy(name, count, total, HandOver);
        }

        void HandOver()
        {
            if (!SuccessCallback()) return;

            onWitdrawItems?.Invoke((int)total);
            AddItem(item.Data, count);
        }
    }
}
