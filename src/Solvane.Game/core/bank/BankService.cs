using Solvane.DialogWindow;
using Solvane.Player;
using Solvane.Tablet;

/// <summary>
/// The way to the players' bank accounts, which are named by player id. Clients ask; only the server talks to the bank.
/// </summary>
public sealed partial class BankService : NetworkComponent
{
    private const string AtmSpawnTag = "ATMSpawn";

    private static readonly AppLocal<BankService?> Current = new();

    public Template? ATMTemplate;

    private float _accountBalance;

    /// <summary>Raised for every answer, also when the balance is the same as before.</summary>
    public event Action? BalanceUpdated;

    /// <summary>Raised when the bank did not tell the balance that was asked for.</summary>
    public event Action? BalanceUnavailable;

    public static BankService Instance => Current.Value!;

    /// <summary>The local player's balance as the bank last reported it.</summary>
    public float AccountBalance
    {
        get => _accountBalance;
        set
        {
            _accountBalance = value;
            BalanceUpdated?.Invoke();
        }
    }

    private static NetworkIdentity? LocalPlayer => PlayerManager.Instance?.PlayerIdentity;

    /// <summary>
    /// On the server: whether a command names its sender's own account. Nobody has one until the identity is confirmed.
    /// </summary>
    public static bool IsOwnAccount(NetworkConnection sender, string id) =>
        sender.Player?.Find<PlayerAppearanceView>()?.PlayerId == id;

    public void GetBalance(string id) => RequestBalance(LocalPlayer, id);

    public void SendMoney(string fromId, string toId, float amount) => RequestTransfer(LocalPlayer, fromId, toId, amount);

    public void DepositMoney(NetworkIdentity? target, string id, float amount)
    {
        if (ServerOnly.Refuses()) return;

        StartRoutine(Settle(id, amount, BankingDataRequest.deposit));
    }

    public void WithdrawMoney(NetworkIdentity? target, string id, float amount)
    {
        if (ServerOnly.Refuses()) return;

        StartRoutine(Settle(id, amount, BankingDataRequest.withdraw));
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        if (!IsServer || ATMTemplate is null) return;

        foreach (var marker in App.Scenes.FindAllByTag(AtmSpawnTag))
            Server.Spawn(ATMTemplate.Build().At(marker.Transform.Position - Vector3.UnitY, marker.Transform.Rotation));
    }

    [Command(AnyClient = true)] private partial void RequestBalance(NetworkIdentity? target, string id);

    private void OnRequestBalance(NetworkConnection sender, NetworkIdentity target, string id)
    {
        if (target != sender.Player || !IsOwnAccount(sender, id)) return;

        StartRoutine(RequestBankData(id, balance => UpdateBalance(sender, balance), refused: () => NoBalance(sender))!);
    }

    [TargetCall] private partial void UpdateBalance(NetworkConnection to, float amount);

    private void OnUpdateBalance(float amount) => AccountBalance = amount;

    [TargetCall] private partial void NoBalance(NetworkConnection to);

    private void OnNoBalance() => BalanceUnavailable?.Invoke();

    [Command(AnyClient = true)]
    private partial void RequestTransfer(NetworkIdentity? target, string id, string destId, float amount);

    private void OnRequestTransfer(NetworkConnection sender, NetworkIdentity target, string id, string destId, float amount)
    {
        if (target != sender.Player || amount <= 0) return;

        if (IsOwnAccount(sender, id))
            StartRoutine(RequestTransferMoney(id, destId, amount, ReportUnsent(target), TellBalances(id, destId))!);
        else if (IsOwnAccount(sender, destId) && Consents.Current.TryUseForCharge(target, id, amount))
            StartRoutine(RequestTransferMoney(id, destId, amount, ReportUnpaid(target), TellBalances(id, destId))!);
        else if (IsOwnAccount(sender, destId))
        {
            Log.Info($"Refused a charge of {amount} from {id}: it has not been accepted.");
            ReportUnpaid(target)();
        }
    }

    // Both players may have their balance on screen, the payer of a fine or fee without having asked for anything.
    private Action TellBalances(params string[] accounts) => () =>
    {
        foreach (var connection in Server.Connections)
        {
            if (connection is not { IsOpen: true, Player: { } player }) continue;
            if (player.Find<PlayerAppearanceView>()?.PlayerId is not { } id || !accounts.Contains(id)) continue;

            StartRoutine(RequestBankData(id, balance => UpdateBalance(connection, balance))!);
        }
    };

    private static Action ReportUnsent(NetworkIdentity payer) => () => NetworkDialogManager.instance.Notify(
        payer, DialogWindowModel.Notice(DialogType.Error, "Nothing was sent. Check the\nnumber and your balance"));

    // The payee has been told of the agreement already, and would take it for the money. So also when the agreement no
    // longer allows the charge, as when it has been used.
    private static Action ReportUnpaid(NetworkIdentity payee) => () => NetworkDialogManager.instance.Notify(
        payee, DialogWindowModel.Notice(DialogType.Error, "The citizen's bank\ndid not pay"));
}
