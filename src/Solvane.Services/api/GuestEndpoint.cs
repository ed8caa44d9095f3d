/*
 * Serves three requests. A login finds or opens the account of a device and replies with a sync
 * code; load and save then name the account by that code alone, which OwnerOf turns into a user
 * id. Saving also depends on maySave, which the caller decides.
 */
using System.Text.Json.Nodes;

namespace Solvane.Services;

/// <summary>Guest login, and the saved game that belongs to each account.</summary>
internal sealed class GuestEndpoint(Database database, TimeProvider time)
{
    private const string NothingSaved = """{"AvatarJson":"","InventoryJson":"","PassportIssueDate":""}""";

    private readonly Accounts _accounts = database.Accounts;

    public JsonObject Answer(Form form, bool maySave) => form.Request switch
    {
        "authorise" => LogIn(form["genUid"]),
        "load" => Load(form["syncCode"]),
        "save" => maySave ? Save(form["syncCode"], form["gameData"]) : throw Refusal.Unauthorized(),
        _ => throw Refusal.UnknownRequest(),
    };

    private JsonObject LogIn(string device)
    {
        var account = _accounts.OfDevice(device) ?? _accounts.Open(device, time.GetUtcNow());
        // The sync code is worked out again here, since the accounts table holds only its hash.
        // The balance is cut to a whole int: 100.75 is sent as 100, and 3,000,000,000 as
        // 2,147,483,647, where a bare cast would throw.
        var user = new JsonObject
        {
            ["_id"] = account.UserId,
            ["date"] = account.Created,
            ["genUid"] = device,
            ["username"] = account.Nickname,
            ["shortId"] = account.PassportId,
            ["syncCode"] = Accounts.SyncCode(account.UserId, device),
            ["balance"] = (int)Math.Min(account.Balance, int.MaxValue),
            ["bankDigitalId"] = account.BankNumber,
            ["authType"] = "guest",
        };
        return new JsonObject { ["userData"] = user };
    }

    /// <summary>
    /// An account without a save gets NothingSaved, whose fields are empty; an unknown code is
    /// refused instead.
    /// </summary>
    private JsonObject Load(string syncCode)
    {
        var userId = OwnerOf(syncCode);
        return new JsonObject { ["userId"] = userId, ["gameData"] = database.SavedGames.Read(userId) ?? NothingSaved };
    }

    private JsonObject Save(string syncCode, string gameData)
    {
        // Storing it would replace a good save with one that can never be loaded.
        if (Json.Parse(gameData) is not JsonObject) throw Refusal.Malformed("The game data is not a JSON object.");

        database.SavedGames.Write(OwnerOf(syncCode), gameData);
        return new JsonObject { ["saved"] = true };
    }

    private string OwnerOf(string syncCode) => _accounts.OfSyncCode(syncCode)?.UserId ?? throw Refusal.Unknown("sync code");
}
