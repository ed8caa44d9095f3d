using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Player;

// Who the character is. Every client can read every player id, so the server believes none until the web API confirms it.
public partial class PlayerAppearanceView
{
    private const int LongestLoggedName = 40;

    private readonly Signal _confirmed = new();
    private IdentityClaim? _claim;
    private string? _claimedPassportId;
    private string? _syncCode;

    public string? PlayerNickname => KnowsItself ? PlayerStaticData.Nickname : _playerNickname;
    public string? PassportIssueDate => KnowsItself ? PlayerManager.Instance!.PlayerData.PassportIssueDate : _passportIssueDate;
    public string? PassportId => KnowsItself ? PlayerStaticData.PassportId : _passportId;

    /// <summary>Everywhere but on the owner's client, none until the identity is confirmed.</summary>
    public string? PlayerId => KnowsItself ? PlayerStaticData.ID : _playerId;

    /// <summary>Known to the owner, and to the server once the identity is confirmed.</summary>
    public string? SyncCode => KnowsItself ? PlayerStaticData.SyncCode : _syncCode;

    public bool IsIdentityConfirmed => _playerId is not null;

    /// <summary>The server has accepted the passport id, and will act for it.</summary>
    public bool IsPassportConfirmed => _passportId is not null;

    private bool KnowsItself => IsOwned && !IsServer;

    /// <summary>On the server: runs the action as soon as the identity is confirmed; never if it is refused.</summary>
    public void WhenIdentityConfirmed(Action action)
    {
        if (IsIdentityConfirmed) action();
        else _confirmed.Add(action);
    }

    /// <summary>On the owner: tells the server who this is, and what the passport says.</summary>
    public void SendIdentity()
    {
        CmdPassportInit(PlayerManager.Instance!.PlayerData.PassportIssueDate, PlayerStaticData.PassportId);
        CmdPlayerIdChange(PlayerStaticData.SyncCode, PlayerStaticData.ID, PlayerStaticData.Nickname);
    }

    [Command] private partial void CmdPassportInit(string issueDate, string passportId);

    private void OnCmdPassportInit(NetworkConnection sender, string issueDate, string passportId)
    {
        _passportIssueDate = issueDate;
        _claimedPassportId = passportId;
        if (IsIdentityConfirmed) TakePassportId();
    }

    [Command] private partial void CmdPlayerIdChange(string syncCode, string playerId, string nickname);

    private void OnCmdPlayerIdChange(NetworkConnection sender, string syncCode, string playerId, string nickname)
    {
        var claim = new IdentityClaim(playerId, syncCode);
        if (_claim is not null && claim != _claim)
        {
            Refuse();
            return;
        }

        _playerNickname = nickname;
        if (_claim is not null) return;

        _claim = claim;
        StartRoutine(claim.Check(Confirm, Refuse));
    }

    /// <summary>A client that has its player and never says who it is would otherwise keep a place for good.</summary>
    private void ExpectClaim() => this.After(NetworkServer.JoinTimeLimit, () =>
    {
        if (_claim is null) Owner?.Disconnect(DisconnectReasons.JoinTooSlow);
    });

    private void Confirm()
    {
        (_playerId, _syncCode) = _claim!;
        TakePassportId();
        if (Owner is not { IsOpen: true }) return;

        var name = _playerNickname?.Truncate(LongestLoggedName).ReplaceLineEndings(" ");
        Log.Announce($"{name} joined, with the player id {_playerId}.");
        _confirmed.Raise();
        _confirmed.Clear();
    }

    private void TakePassportId()
    {
        if (_claimedPassportId is null) return;

        if (_claimedPassportId == PlayerStaticData.PassportIdOf(_playerId!)) _passportId = _claimedPassportId;
        else Refuse();
    }

    private void Refuse() => Owner?.Disconnect(DisconnectReasons.IdentityRefused);
}
