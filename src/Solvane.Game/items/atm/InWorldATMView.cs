/*
 * Links the ATM screen on a player's client with the bank and the cash on the server.
 * InitializeViewModelFor hands the screen this machine's view model, whose events become commands
 * that carry the account and the amount. The server handler checks who is asking before it touches
 * money. A withdrawal reads the balance, debits the bank and only then spawns cash at
 * moneySpawner; a deposit takes the cash first, then credits the bank, and GiveBack returns the
 * cash if the bank refuses.
 */
using Solvane.DialogWindow;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Network;
using Solvane.Player;

namespace Solvane.Inventory;

/// <summary>A cash machine. On the server it turns a player's bank money into cash in its tray, and carried cash back.</summary>
public sealed partial class InWorldATMView : NetworkView, IInteractable
{
    /// <summary>More than this comes in a briefcase.</summary>
    private const int LargestBundle = 100_000;

    private const string NothingWithdrawn = "The bank did not pay out.\nNo money was taken.";

    public Transform moneySpawner = null!;

    public bool HasInteractionAnimation => true;

    private ATMViewModel Requests => (ATMViewModel)ViewModel;

    public bool IsCanInteract(SceneObject interactor) => true;

    public void Interact(SceneObject interactor) => interactor.Find<PlayerInventoryView>()?.InteractWithATM(this);

    public string? PromptFor(SceneObject interactor) => "Use ATM";

    public void InitializeViewModelFor(IATMViewModelInitializable initializable) => initializable.InitializeViewModel(Requests);

    public void InstantiateMod(string pattern)
    {
        if (ServerOnly.Refuses()) return;

        ModSpawner.Instance!.SpawnItemByData(pattern, count: 1, moneySpawner.Position, moneySpawner.EulerAngles);
    }

    /// <summary>
    /// Must run before OnEnable, which subscribes to this view model through Requests.
    /// </summary>
    protected override void OnCreate() => ViewModel = new ATMViewModel();

    protected override void OnEnable()
    {
        base.OnEnable();
        Requests.onRequestWithdraw += AskToWithdraw;
        Requests.onRequestDeposit += AskToDeposit;
    }

    /// <summary>
    /// Undoes OnEnable exactly; a handler left in place would be added again at the next enabling
    /// and send each request twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Requests.onRequestWithdraw -= AskToWithdraw;
        Requests.onRequestDeposit -= AskToDeposit;
    }

    private static string CashWorth(int amount)
    {
        // Exactly 100,000 still comes as plain money; 100,001 comes in a briefcase.
        var kind = amount > LargestBundle ? KnownItems.Briefcase : KnownItems.Money;
        return new KvxFileParser(kind.Document).With(ItemFields.MoneyAmount, amount);
    }

    private void AskToWithdraw(int amount) => CmdRequestWithdraw(PlayerStaticData.ID, amount);

    /// <summary>
    /// Sends the player as well, since the server has to find the inventory that the cash is taken
    /// from.
    /// </summary>
    private void AskToDeposit(int amount) => CmdRequestDeposit(PlayerManager.Instance!.Player, PlayerStaticData.ID, amount);

    [Command(AnyClient = true)] private partial void CmdRequestWithdraw(string playerId, int moneyAmount);

    private void OnCmdRequestWithdraw(NetworkConnection sender, string playerId, int moneyAmount)
    {
        // The account and the amount come from the client, so both are checked here. A negative
        // amount would otherwise pass the balance test below.
        if (!BankService.IsOwnAccount(sender, playerId) || moneyAmount <= 0) return;

        // The screen has closed on the promise of cash; if none comes, the player is told why.
        var bank = BankService.Instance;
        // Fetched before the bank is asked, because the player may be gone by the time it answers;
        // NotPaid therefore checks that they still exist.
        var player = sender.Player;
        StartRoutine(bank.RequestBankData(playerId, balance =>
        {
            // A balance equal to the amount is enough. The debit can still be refused after this
            // test, and then NotPaid runs and no cash is spawned.
            if (balance >= moneyAmount) StartRoutine(bank.RequestWithdraw(playerId, moneyAmount, PayOut, NotPaid)!);
            else NotPaid();
        }, refused: NotPaid)!);

        void PayOut() => InstantiateMod(CashWorth(moneyAmount));

        void NotPaid()
        {
            if (player.Exists())
                NetworkDialogManager.instance.Notify(player!, DialogWindowModel.Notice(DialogType.Error, NothingWithdrawn));
        }
    }

    [Command(AnyClient = true)] private partial void CmdRequestDeposit(SceneObject? player, string playerId, int moneyAmount);

    private void OnCmdRequestDeposit(NetworkConnection sender, SceneObject player, string playerId, int moneyAmount)
    {
        if (!BankService.IsOwnAccount(sender, playerId) || player != sender.Player?.Object || moneyAmount <= 0) return;
        if (player.Find<PlayerInventoryView>() is not { } inventory) return;

        // May be less than was asked for. Only what was really taken is credited or given back,
        // and with nothing taken the bank is not called.
        var taken = TakeCash(inventory, moneyAmount);
        if (taken == 0) return;

        // Only the owner can take the cash out; one who left before hearing of it would have it twice.
        sender.WhenDelivered(() =>
            StartRoutine(BankService.Instance.RequestDeposit(playerId, taken, refused: () => GiveBack(inventory, taken))!));
    }

    /// <summary>Takes from the last cell to the first, and all there is if that is less.</summary>
    private static int TakeCash(PlayerInventoryView inventory, int wanted)
    {
        // With cells worth 50, 30 and 100 and 120 wanted, the 100 is removed, the 30 is cut to 10,
        // and the 50 stays as it is.
        var taken = 0;
        for (var index = inventory.GetCellsCount() - 1; index >= 0; index--)
        {
            if (inventory.GetCellData(index) is not { Item.Key.Type: ModType.Money } cell) continue;

            // A negative worth counts as 0, since a negative share would lower the total taken.
            var worth = Math.Max(cell.Item.GetInt(ItemFields.MoneyAmount), 0);
            var share = Math.Min(worth, wanted - taken);
            var rest = cell.Holding(cell.Item.With(ItemFields.MoneyAmount, worth - share), cell.itemCount);
            // A cell used up whole loses its item; one used in part keeps it with the remaining
            // worth.
            if (share == worth) inventory.RemoveItemFromCell(index, count: 1);
            else if (share > 0) inventory.ChangeCellData(index, rest);

            taken += share;
        }

        return taken;
    }

    /// <summary>
    /// Returns the whole sum as one item, however many cells it came from. If the player has left
    /// or has no empty cell, the cash goes to the machine's tray instead.
    /// </summary>
    private void GiveBack(PlayerInventoryView inventory, int amount)
    {
        if (inventory.Exists() && inventory.HasEmptyCell()) inventory.AddItem(CashWorth(amount), count: 1);
        else InstantiateMod(CashWorth(amount));

        var apology = DialogWindowModel.Notice(DialogType.Error, "The bank could not take it.\nYour cash is returned.");
        NetworkDialogManager.instance.Notify(inventory.Identity, apology);
    }
}
