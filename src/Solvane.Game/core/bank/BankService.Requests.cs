using System.Text.Json.Nodes;
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Tablet;

// The bank's web requests, as routines for the caller to start. On a client there is none.
public sealed partial class BankService
{
    private const string BankProviderId = "StHarrowBank00001";
    private const float EmptyBalance = 1;
    private const float TopUp = 100;
    private const int NoAnswer = 0;

    /// <summary>Reads a balance. An empty account is topped up, so that nobody is left penniless.</summary>
    /// <param name="refused">Runs instead when the bank did not tell the balance.</param>
    public IEnumerator<Wait>? RequestBankData(string id, Action<float> callback, Action? refused = null)
    {
        if (ServerOnly.Refuses()) return null;

        return Post(id, new WebForm().Add("userId", id), BankingDataRequest.balance, refused: refused, done: reply =>
        {
            if (reply.Member("balance") is not JsonValue number || !number.TryGetValue(out float balance))
            {
                refused?.Invoke();
                return;
            }

            if (balance <= EmptyBalance)
            {
                DepositMoney(target: null, id, TopUp);
                balance += TopUp;
            }

            callback(balance);
        });
    }

    /// <summary>
    /// The callback runs only if the bank paid, and <paramref name="refused"/> only if it answered that it would not. The
    /// withdrawal is named, and sent again for as long as no answer comes, as a payment is: without an answer the bank may
    /// have paid, and the cash must then come out once all the same.
    /// </summary>
    public IEnumerator<Wait>? RequestWithdraw(string id, float amount, Action? callback, Action? refused = null)
    {
        if (ServerOnly.Refuses()) return null;

        return Named(id, amount, BankingDataRequest.withdraw, paid: callback, refused: refused);
    }

    public IEnumerator<Wait>? RequestDeposit(string id, float amount, Action? refused = null)
    {
        if (ServerOnly.Refuses()) return null;

        return Post(id, Payment(id, amount), BankingDataRequest.deposit, refused: refused);
    }

    public IEnumerator<Wait>? RequestTransferMoney(
        string id, string destId, float amount, Action? refused = null, Action? made = null)
    {
        if (ServerOnly.Refuses()) return null;

        return Post(id, Payment(id, amount, destId), BankingDataRequest.transfer, _ => made?.Invoke(), refused);
    }

    private static WebForm Payment(string id, float amount, string? recipient = null)
    {
        var form = new WebForm().Add("userId", id);
        if (recipient is not null) form.Add("recipient", recipient);
        return form.Add("provider", BankProviderId).Add("amount", amount);
    }

    /// <summary>
    /// Pays for goods or work that have changed hands already, and so waits for a bank that is away. The payment has a name
    /// of its own, under which the bank makes it once however often it comes, so that it can be sent again whenever no
    /// answer came back: the bank may have gone down before making it, or after.
    /// </summary>
    private static IEnumerator<Wait> Settle(string account, float amount, BankingDataRequest kind) =>
        Named(account, amount, kind);

    private static IEnumerator<Wait> Named(
        string account, float amount, BankingDataRequest kind, Action? paid = null, Action? refused = null)
    {
        var name = Guid.NewGuid().ToString("N");
        WebRequest request;
        do
        {
            request = Send(account, Payment(account, amount).Add("payment", name), kind);
            yield return Wait.For(request);
        }
        while (request.Status == NoAnswer);

        if (request.Payload() is null)
        {
            Log.Warning($"The bank did not {kind} {amount} for {account}. {request.Error}");
            refused?.Invoke();
        }
        else paid?.Invoke();
    }

    private static IEnumerator<Wait> Post(
        string account, WebForm form, BankingDataRequest kind, Action<JsonNode>? done = null, Action? refused = null)
    {
        var request = Send(account, form, kind);
        yield return Wait.For(request);

        if (request.Payload() is { } reply) done?.Invoke(reply);
        else refused?.Invoke();
    }

    // An account's requests keep their order, so that a balance takes in the purchase or the top-up before it.
    private static WebRequest Send(string account, WebForm form, BankingDataRequest kind) =>
        new WebRequest(NetworkConstants.BankLink, form.Add("request", kind.ToString())).WithBearerToken().Send(lane: account);
}
