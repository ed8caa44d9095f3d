using System.Globalization;
using System.Text.Json.Nodes;

namespace Solvane.Services;

/// <summary>Balances, and the three ways in which they change.</summary>
internal sealed class BankEndpoint(Database database)
{
    // Within these two a decimal holds every sum exactly.
    private const decimal LargestBalance = 1e15m;
    private const int MostDecimals = 12;

    // A name that a sender may give a payment, so that it can send it again when no answer came, and be charged once.
    private const int LongestPaymentId = 64;

    private readonly Accounts _accounts = database.Accounts;

    public JsonObject Answer(Form form)
    {
        var userId = form["userId"];
        if (IsRepeated(form, userId)) return new JsonObject { ["balance"] = AccountOf(userId).Balance };

        var balance = form.Request switch
        {
            "balance" => AccountOf(userId).Balance,
            "deposit" => Change(userId, Amount(form)),
            "withdraw" => Change(userId, -Amount(form)),
            "transfer" => Transfer(userId, form["recipient"], Amount(form)),
            _ => throw Refusal.UnknownRequest(),
        };
        return new JsonObject { ["balance"] = balance };
    }

    private bool IsRepeated(Form form, string userId)
    {
        if (form.Request == "balance" || form.Optional("payment") is not { } paymentId) return false;
        if (paymentId.Length > LongestPaymentId) throw Refusal.Malformed("The payment's name is too long.");

        // A payment from an account that does not exist is refused before its name is kept.
        _ = AccountOf(userId);
        return !_accounts.TakePayment(paymentId, userId);
    }

    private static decimal Amount(Form form)
    {
        // Every payment names its provider, though there is only one.
        _ = form["provider"];

        var isNumber = decimal.TryParse(form["amount"], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount);
        if (!isNumber || amount <= 0) throw Refusal.Malformed("The amount must be a positive number.");
        if (amount > LargestBalance) throw Refusal.Malformed("The amount is too large.");
        if (amount != Math.Round(amount, MostDecimals)) throw Refusal.Malformed("The amount has too many decimals.");

        return amount;
    }

    private decimal Transfer(string userId, string recipient, decimal amount)
    {
        var payee = _accounts.OfUser(recipient) ?? _accounts.OfBankNumber(recipient) ?? throw Refusal.Unknown("recipient");
        Change(userId, -amount);
        Change(payee.UserId, amount);
        return AccountOf(userId).Balance;
    }

    private decimal Change(string userId, decimal amount)
    {
        var balance = AccountOf(userId).Balance + amount;
        if (balance < 0) throw Refusal.Conflict("The account does not hold that much.");
        if (balance > LargestBalance) throw Refusal.Conflict("The account cannot hold that much.");

        _accounts.SetBalance(userId, balance);
        return balance;
    }

    private Account AccountOf(string userId) => _accounts.OfUser(userId) ?? throw Refusal.Unknown("account");
}
