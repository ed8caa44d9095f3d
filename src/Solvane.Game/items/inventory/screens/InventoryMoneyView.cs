/*
 * Shows the bank balance and the cash held in the cells. The balance is requested and arrives
 * through BalanceUpdated, while the cash is summed on the spot.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>What the player has in the bank, from which shops are paid, and in cash.</summary>
public sealed class InventoryMoneyView : InventoryFollower
{
    public Text balanceText = null!;
    public Text cashText = null!;

    protected override void OnEnable()
    {
        // Attached before the base call, so that a balance requested from there finds its handler.
        BankService.Instance.BalanceUpdated += ShowBalance;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        BankService.Instance.BalanceUpdated -= ShowBalance;
        base.OnDisable();
    }

    protected override void Refresh(string? changed)
    {
        if (changed is null) BankService.Instance.GetBalance(PlayerStaticData.ID);

        // Summed as long, so that several large amounts do not overflow an int.
        var cash = Inventory!.InventoryItems.Sum(cell => (long)cell.Item.GetInt(ItemFields.MoneyAmount));
        cashText.Value = $"${cash}";
    }

    private void ShowBalance() => balanceText.Value = $"${BankService.Instance.AccountBalance:0.##}";
}
