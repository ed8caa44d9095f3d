using Modules.Modding;

namespace Solvane.Modding;

// What a held item does, told to the other clients and to the server.
public sealed partial class ModObjectView
{
    /// <summary>Raised on every client with the name of each event of the held item.</summary>
    public readonly Signal<string> onBehaviorEvent = new();

    /// <summary>Raised on the server with the name and the data of each accepted event that names this object.</summary>
    public readonly Signal<string, string> onServerBehaviorEvent = new();

    private HitAllowance Hits => field ??= new HitAllowance();

    /// <summary>Claims damage or healing for a target. Send it on the acting player's own view.</summary>
    [Command(AnyClient = true)] public partial void CmdOnServerBehaviorEvents(string eventName, string data, SceneObject target);

    /// <summary>Reports a shot, swing or punch for the citizens to hear. Send it on the attacker's own view.</summary>
    [Command(AnyClient = true)] public partial void TrackShot(Vector3 transformPosition);

    [Command] private partial void CmdOnBehaviorEvent(string eventName);

    [ClientCall(ExceptOwner = true)] private partial void RpcOnBehaviorEvent(string eventName);

    private void Announce(IBehaviorEvent happening)
    {
        var name = happening.GetType().Name;
        if (IsLocalPlayer) onBehaviorEvent.Raise(name);
        CmdOnBehaviorEvent(name);
    }

    private void OnCmdOnBehaviorEvent(NetworkConnection sender, string eventName) => RpcOnBehaviorEvent(eventName);

    private void OnRpcOnBehaviorEvent(string eventName) => onBehaviorEvent.Raise(eventName);

    private void OnCmdOnServerBehaviorEvents(NetworkConnection sender, string eventName, string data, SceneObject target)
    {
        if (sender.Player != Identity || target.Find<ModObjectView>() is not { } targetView) return;

        var victim = targetView.Identity;
        var claim = new HeldItemClaim(Identity, victim);
        if (!claim.Allows(eventName, data)) return;
        if (claim.AttackInterval(eventName) is { } interval && !Hits.TryTake(victim, interval, Time.Now)) return;

        targetView.onServerBehaviorEvent.Raise(eventName, data);
    }

    private void OnTrackShot(NetworkConnection sender, Vector3 transformPosition)
    {
        if (sender.Player == Identity) ShotsTracker.Instance?.RegisterShot(transformPosition);
    }
}
