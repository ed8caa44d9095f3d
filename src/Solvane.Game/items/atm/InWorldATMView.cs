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

    private const float TrayRadius = 0.25f;
    private const int MostInTray = 8;

    /// <summary>How far from the spout cash may have rolled in the tray.</summary>
    private const float TrayReach = 0.5f;

    /// <summary>How long after cash was taken from the tray the machine waits before it can be used.</summary>
    private const double PauseAfterHandout = 0.5;

    private const string NothingWithdrawn = "The bank did not pay out.\nNo money was taken.";

    public Transform moneySpawner = null!;

    private readonly Collider[] _inTray = new Collider[MostInTray];

    public bool HasInteractionAnimation => true;

    private ATMViewModel Requests => (ATMViewModel)ViewModel;

    /// <summary>Not for a moment after the player took cash from the tray, which a second quick press would open it.</summary>
    public bool IsCanInteract(SceneObject interactor)
    {
        if (interactor.Find<InteractionSystem>()?.LastTaken is not { } taken) return true;

        return Vector3.Distance(taken.Where, moneySpawner.Position) > TrayReach || Time.Now >= taken.When + PauseAfterHandout;
    }

    public void Interact(SceneObject interactor) => interactor.Find<PlayerInventoryView>()?.InteractWithATM(this);

    public string? PromptFor(SceneObject interactor) => IsCanInteract(interactor) ? "Use ATM" : null;

    // The player's own back hides the tray, and the machine behind it would always win the aim.
    public SceneObject? HandoutFor(SceneObject interactor)
    {
        var count = App.Physics.OverlapSphere(moneySpawner.Position, TrayRadius, _inTray, LayerMask.Of(Layers.Item));
        foreach (var touched in _inTray.AsSpan(0, count))
        {
            if (touched.Find<InteractableObject>() is { Item.Key.Type: ModType.Money } cash && cash.IsCanInteract(interactor))
                return cash.Object;
        }

        return null;
    }

    public void InitializeViewModelFor(IATMViewModelInitializable initializable) => initializable.InitializeViewModel(Requests);

    public void InstantiateMod(string pattern)
    {
        if (ServerOnly.Refuses()) return;

        ModSpawner.Instance!.SpawnItemByData(pattern, count: 1, moneySpawner.Position, moneySpawner.EulerAngles);
    }

    protected override void OnCreate() => ViewModel = new ATMViewModel();

    protected override void OnEnable()
    {
        base.OnEnable();
        Requests.onRequestWithdraw += AskToWithdraw;
        Requests.onRequestDeposit += AskToDeposit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Requests.onRequestWithdraw -= AskToWithdraw;
        Requests.onRequestDeposit -= AskToDeposit;
    }

    private static string CashWorth(int amount)
    {
        var kind = amount > LargestBundle ? KnownItems.Briefcase : KnownItems.Money;
        return new KvxFileParser(kind.Document).With(ItemFields.MoneyAmount, amount);
    }

    private void AskToWithdraw(int amount) => CmdRequestWithdraw(PlayerStaticData.ID, amount);

    private void AskToDeposit(int amount) => CmdRequestDeposit(PlayerManager.Instance!.Player, PlayerStaticData.ID, amount);

    [Command(AnyClient = true)] private partial void CmdRequestWithdraw(string playerId, int moneyAmount);

    private void OnCmdRequestWithdraw(NetworkConnection sender, string playerId, int moneyAmount)
    {
        if (!BankService.IsOwnAccount(sender, playerId) || moneyAmount <= 0) return;

        // The screen has closed on the promise of cash; if none comes, the player is told why.
        var bank = BankService.Instance;
        var player = sender.Player;
        StartRoutine(bank.RequestBankData(playerId, balance =>
        {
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

        var taken = TakeCash(inventory, moneyAmount);
        if (taken == 0) return;

        // Only the owner can take the cash out; one who left before hearing of it would have it twice.
        sender.WhenDelivered(() =>
            StartRoutine(BankService.Instance.RequestDeposit(playerId, taken, refused: () => GiveBack(inventory, taken))!));
    }

    /// <summary>Takes from the last cell to the first, and all there is if that is less.</summary>
    private static int TakeCash(PlayerInventoryView inventory, int wanted)
    {
        var taken = 0;
        for (var index = inventory.GetCellsCount() - 1; index >= 0; index--)
        {
            if (inventory.GetCellData(index) is not { Item.Key.Type: ModType.Money } cell) continue;

            var worth = Math.Max(cell.Item.GetInt(ItemFields.MoneyAmount), 0);
            var share = Math.Min(worth, wanted - taken);
            var rest = cell.Holding(cell.Item.With(ItemFields.MoneyAmount, worth - share), cell.itemCount);
            if (share == worth) inventory.RemoveItemFromCell(index, count: 1);
            else if (share > 0) inventory.ChangeCellData(index, rest);

            taken += share;
        }

        return taken;
    }

    private void GiveBack(PlayerInventoryView inventory, int amount)
    {
        if (inventory.Exists() && inventory.HasEmptyCell()) inventory.AddItem(CashWorth(amount), count: 1);
        else InstantiateMod(CashWorth(amount));

        var apology = DialogWindowModel.Notice(DialogType.Error, "The bank could not take it.\nYour cash is returned.");
        NetworkDialogManager.instance.Notify(inventory.Identity, apology);
    }
}
