/*
 * Acts out one player's session over a BotLine. Live is the routine: it waits for its turn, joins,
 * then alternates strolls with buying and selling an apple for as long as the line is open.
 * Exchange runs beside it and moves the bytes: it receives, animates, samples the body and
 * flushes. The routine waits for facts that only Exchange brings in, so a bot needs both to get
 * anywhere.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Network.Dto;
using Solvane.SocialNetwork;

namespace Solvane.Bench;

/// <summary>A player without a town. It sends what the game would, as it logs in, dresses, walks and trades apples.</summary>
internal sealed class Bot(int number, BotScript script, float setsOffAt)
{
    /// <summary>The game tells the server who it is and how it looks after each step of dressing.</summary>
    private const int DressingSteps = 12;

    private const string PassportDate = "06/01/2026";
    private const float ShortestStroll = 5, LongestStroll = 25;
    private const float SecondsToChoose = 2;

    private readonly App _app = App.Current;
    private readonly BotLine _line = new(script);
    private AuthUserData _user = null!;
    private BotBody? _body;
    private bool _hasArrived;

    public bool IsInTown => _hasArrived && _line.IsOpen;
    public long BytesReceived => _line.BytesReceived;
    /// <summary>
    /// Counts purchases and sales alike, so an apple bought and sold again makes two.
    /// </summary>
    public int Trades { get; private set; }

    /// <summary>
    /// The script's addresses belong to the client it was copied from. Only the id is replaced with
    /// this bot's, while place and schema stay. Before the spawn the id would be 0.
    /// </summary>
    private Address Look => script.Look with { NetId = _line.PlayerId };
    private Address Inventory => script.Inventory with { NetId = _line.PlayerId };
    /// <summary>
    /// Passed only as an argument, of which the line writes just the NetId, so another component of
    /// the player would serve as well.
    /// </summary>
    private Address Player => Look;

    public IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(setsOffAt);
        yield return Wait.For(Join());
        for (var hasApple = false; IsInTown; hasApple = !hasApple)
        {
            yield return Wait.For(_body!.Stroll(_app.Random.Range(ShortestStroll, LongestStroll)));
            yield return Wait.For(hasApple ? Sell() : Buy());
            Trades++;
        }
    }

    /// <summary>Once a frame.</summary>
    public void Exchange()
    {
        // Receiving comes first and the flush last, because commands and samples only wait in
        // batches until the flush. The body is null until the player has spawned, and then there
        // is nothing to sample.
        _line.Receive();
        _body?.Animate();
        foreach (var stream in _body?.Streams ?? []) _line.Stream(stream, _app.Time.Frame);
        _line.Flush(_app.Time);
    }

    private static WebRequest Ask(WebForm form) => new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send();

    private IEnumerator<Wait> Join()
    {
        // Padding to 22 digits makes an id of 32 characters that differs from bot to bot.
        var login = Ask(new WebForm().Add("genUid", $"crowd-bot-{number:D22}").Add("request", "authorise"));
        yield return Wait.For(login);

        _user = Json.Read<AuthResponse>(login.Payload().AsText()).UserData!;
        _line.Connect(_app.Settings.ServerHost, _app.Settings.Port);
        yield return Wait.Until(() => _line.PlayerId != 0);

        _body = new BotBody(_line.PlayerId, script);
        for (var step = 0; step < DressingSteps; step++)
        {
            SendIdentity(passportDate: "");
            // The same look at every step: with 32 looks, bot 33 takes look 1.
            _line.Command(Look, "CmdAppearanceChange", script.Looks[number % script.Looks.Length]);
        }

        yield return Wait.Until(() => _line.MayLoadSave);

        var profile = new SocialProfile { nickname = _user.Username, avatar = script.Avatar };
        _line.Command(script.Profiles, "CmdCreateProfile", profile, Player);
        yield return Wait.For(Ask(new WebForm().Add("syncCode", _user.SyncCode).Add("request", AuthDataRequest.load)));

        SendIdentity(PassportDate);
        Save(script.WithoutApple);
        // Set last, so that IsInTown cannot turn true before the first save is queued.
        _hasArrived = true;
    }

    private IEnumerator<Wait> Buy()
    {
        yield return AskBalance();
        yield return Wait.Seconds(SecondsToChoose);

        // The apple leaves the shelf, and the shelf is filled again.
        _line.UpdateInventory(script.Shop, script.ShopText);
        Save(script.WithApple);
        _line.Command(script.Shop, "CmdWithdrawMoney", Player, _user.Id, script.ApplePrice);
        _line.UpdateInventory(script.Shop, script.ShopText);
        yield return AskBalance();
    }

    private IEnumerator<Wait> Sell()
    {
        yield return Wait.Seconds(SecondsToChoose);

        Save(script.WithoutApple);
        _line.Command(Inventory, "CmdReceiveMoney", Player, _user.Id, script.ApplePrice);
        yield return AskBalance();
    }

    private Wait AskBalance()
    {
        // The count is noted before the request goes out, so that an answer to an earlier request
        // cannot end this wait.
        var heard = _line.BalancesHeard;
        _line.Command(script.Bank, "RequestBalance", Player, _user.Id);
        return Wait.Until(() => _line.BalancesHeard > heard);
    }

    private void SendIdentity(string passportDate)
    {
        _line.Command(Look, "CmdPassportInit", passportDate, PlayerStaticData.PassportIdOf(_user.Id));
        _line.Command(Look, "CmdPlayerIdChange", _user.SyncCode, _user.Id, _user.Username);
    }

    private void Save(string belongings)
    {
        var game = new GameData { InventoryJson = belongings, PassportIssueDate = PassportDate };
        _line.UpdateInventory(Inventory, belongings, Json.Write(game), _user.SyncCode);
    }
}
