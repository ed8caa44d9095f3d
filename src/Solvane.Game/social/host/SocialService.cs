using System.Diagnostics.CodeAnalysis;
using Solvane.Player;

namespace Solvane.SocialNetwork;

/// <summary>A service that takes commands from any client, and acts only for that client's own player.</summary>
public abstract partial class SocialService : NetworkComponent
{
    protected const string Success = "success";

    /// <summary>What a client names as the caller of each command.</summary>
    protected static NetworkIdentity? OwnIdentity => PlayerManager.Instance?.PlayerIdentity;

    protected static bool IsOwnPlayer(NetworkConnection sender, NetworkIdentity caller) => sender.Player == caller;

    /// <summary>False if the caller is someone else's player, or the server has not confirmed who it is.</summary>
    protected static bool TryIdentify(
        NetworkConnection sender, NetworkIdentity caller, [NotNullWhen(true)] out string? passportId)
    {
        passportId = IsOwnPlayer(sender, caller) ? ToolsService.PassportIdOf(caller) : null;
        return passportId is not null;
    }
}
