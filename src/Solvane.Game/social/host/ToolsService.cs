using Solvane.Player;

namespace Solvane.SocialNetwork;

/// <summary>Tells the server which passport ids are online.</summary>
public sealed partial class ToolsService : NetworkComponent
{
    /// <summary>On the server: none until the player's identity is confirmed.</summary>
    public static string? PassportIdOf(NetworkIdentity player) => player.Find<PlayerAppearanceView>()?.PassportId;

    /// <summary>Of several players with one passport id, the newest answers for it.</summary>
    public Dictionary<string, NetworkIdentity> FindOnlinePlayers()
    {
        if (ServerOnly.Refuses()) return [];

        // One whose program died and who came straight back leaves a silent connection that stays open until it times
        // out, and what is sent there never arrives.
        var online = new Dictionary<string, NetworkIdentity>();
        foreach (var connection in Server.Connections)
        {
            if (connection is { IsOpen: true, Player: { } player } && PassportIdOf(player) is { } passportId)
                online[passportId] = player;
        }

        return online;
    }

    public NetworkIdentity? FindPlayerById(string passportId) =>
        ServerOnly.Refuses() ? null : FindOnlinePlayers().GetValueOrDefault(passportId);
}
