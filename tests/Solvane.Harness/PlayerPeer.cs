using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Harness;

/// <summary>
/// A peer that plays in a <see cref="Harness.Town"/>. Each feature adds what a player does with it in a file of its own.
/// </summary>
public sealed partial class PlayerPeer(Town town, string name, App app) : Peer(town, name, app)
{
    public Town Town => town;

    /// <summary>The user id that the login gave.</summary>
    public string Id => Read(() => PlayerStaticData.ID);

    /// <summary>The player object, as this player has it.</summary>
    public SceneObject Body =>
        App.Network.Client.LocalPlayer?.Object ?? throw new InvalidOperationException($"{Name} is not in town.");

    public Vector3 Position => Body.Transform.Position;

    /// <summary>This player's connection, as the server has it.</summary>
    public NetworkConnection Connection => BodyOn(town.Server).Get<NetworkIdentity>().Owner!;

    /// <summary>Why the player is out of the game against its will, if so.</summary>
    public string? LostBecause { get; internal set; }

    /// <summary>What <see cref="Town.Join"/> waits for.</summary>
    public bool HasArrived =>
        App.Network.Client.LocalPlayer is { IsClient: true } player && player.Get<PlayerAppearanceView>().IsIdentityConfirmed
        && Inventory.IsInUse;

    /// <summary>Another peer's copy of this player's object.</summary>
    public SceneObject BodyOn(Peer peer) => peer.CopyOf(Body);

    /// <summary>Puts the player there at once, and waits until everyone has seen it.</summary>
    public void Teleport(Vector3 position, float yaw = 0)
    {
        Do(() => Body.Get<NetworkTransform>().Teleport(position, Quaternion.Euler(0, yaw, 0)));
        town.Settle();
    }

    /// <summary>Quits the game cleanly, and waits until everyone has seen it.</summary>
    public void Leave()
    {
        Stop();
        town.Settle();
    }
}
