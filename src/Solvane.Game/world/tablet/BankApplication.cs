/*
 * Keeps two balance texts in step with BankService.AccountBalance, which OnUpdate compares each
 * frame with the amount last shown. Opening the app and sending money both ask the bank for the
 * balance, and neither waits for a reply.
 */
using Assets.Modules.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>Shows the balance and the account's number, and sends money to another account.</summary>
public sealed class BankApplication : CanvasGroupScreen
{
    private const float SmallestChange = 0.01f;

    public Text BalanceText = null!;
    public Text BalanceTransferText = null!;
    public Text BankingId = null!;
    public InputField RecipientId = null!;
    public InputField Amount = null!;

    private float _lastMoney;

    private static bool HasPlayer => PlayerManager.Instance?.Player.Exists() ?? false;

    public void SendMoney()
    {
        // TryParse can yield NaN or infinity, and NaN would pass the test against zero, hence the
        // check for a finite number.
        if (!HasPlayer || !float.TryParse(Amount.Value, out var amount) || !float.IsFinite(amount) || amount <= 0) return;

        BankService.Instance.SendMoney(PlayerStaticData.ID, RecipientId.Value.Trim(), amount);
        Amount.Value = "";

        // The bank takes an account's requests in order, so this is the balance after the transfer.
        BankService.Instance.GetBalance(PlayerStaticData.ID);
    }

    protected override void OnEnable()
    {
        if (!HasPlayer) return;

        ShowBalance();
        if (PlayerStaticData.BankID != 0) BankingId.Value = $"{PlayerStaticData.BankID}";
        BankService.Instance.GetBalance(PlayerStaticData.ID);
    }

    protected override void OnUpdate()
    {
        // Measured from the amount shown, so small changes add up: from 100, a balance of 100.006
        // is skipped, but 100.012 is written.
        if (MathF.Abs(BankService.Instance.AccountBalance - _lastMoney) <= SmallestChange) return;

        _lastMoney = BankService.Instance.AccountBalance;
        ShowBalance();
    }

    private void ShowBalance() => BalanceText.Value = BalanceTransferText.Value = CultureHelpers.FormatMoney(_lastMoney);
}
