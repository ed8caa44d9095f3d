namespace Solvane.Net;

public enum CallKind { OwnerCommand, OpenCommand, ToAll, ToAllButOwner, ToOne }

/// <summary>One command, client call or targeted call of a class, as the generator describes it.</summary>
/// <param name="run">Reads the arguments, accepts the message and runs the handler.</param>
public sealed class RemoteCall(
    Type declaringClass, string name, CallKind kind, Type[] parameters,
    Action<NetworkComponent, NetworkReader, NetworkConnection> run)
{
    public int Id { get; } = WireIds.OfCall(declaringClass, name);
    public string Name => name;
    public CallKind Kind => kind;
    public IReadOnlyList<Type> Parameters => parameters;
    public bool IsCommand => kind is CallKind.OwnerCommand or CallKind.OpenCommand;

    private Action<NetworkComponent, NetworkReader, NetworkConnection> Run => run;

    public override string ToString() => $"{(IsCommand ? "Command" : kind == CallKind.ToOne ? "TargetRPC" : "RPC")} {name}";

    /// <summary>The body of a remote method.</summary>
    public void Send<T>(NetworkComponent from, NetworkConnection? target, T arguments, Action<NetworkWriter, T> write)
    {
        // Honest code calls what has just gone, from a routine or a late answer.
        if (from.IsGone) return;

        var network = from.App.Network;
        if (Obstacle(from, network) is { } obstacle) Log.Warning($"{this} was not sent: {obstacle}.", from.Object);
        else if (kind == CallKind.ToOne && target is null) Log.Error($"{this} was not sent: it has no connection.", from.Object);
        else if (TryCompose(IsCommand ? network.Client : network.Server, from, arguments, write)) Deliver(from, network, target);
    }

    /// <summary>Notes that a call arrived without an argument that its handler needs.</summary>
    public void Drop(string parameter) => Log.Warning($"{this} was dropped: its {parameter} is missing.");

    internal static void Receive(NetworkSide side, NetworkConnection sender, NetworkReader message)
    {
        var (netId, place, id) = (message.ReadCompact(), message.ReadRaw<byte>(), message.ReadRaw<int>());
        if (side.Network.Objects.Find(netId) is not { } identity) return;

        var component = identity.PartAt(place);
        var call = component.Schema.CallWithId(id) ?? throw new WireException($"{component.GetType().Name} has no call {id}.");
        var isOnServer = side is NetworkServer;
        if (call.IsCommand != isOnServer)
        {
            Log.Error($"{call} called on {(isOnServer ? "server" : "client")}.");
            sender.Disconnect(DisconnectReasons.Unreadable);
            return;
        }

        // Two players may grab one thing in the same frame, and an object may have changed hands while a command travelled.
        if (component.IsDestroyed || (isOnServer && identity.Object.IsDestroyed)) return;
        if (call.Kind == CallKind.OwnerCommand && identity.Owner != sender) return;

        call.Run(component, message, sender);
    }

    internal bool TryCompose<T>(NetworkSide side, NetworkComponent from, T arguments, Action<NetworkWriter, T> write) =>
        side.TryCompose((ushort)MessageId.Call, name, (from, Id, arguments, write), static (writer, call) =>
        {
            writer.WriteCompact(call.from.Identity.NetId);
            writer.WriteRaw(call.from.Place);
            writer.WriteRaw(call.Id);
            call.write(writer, call.arguments);
        });

    private string? Obstacle(NetworkComponent from, NetworkSystem network)
    {
        if (IsCommand && !network.Client.IsConnected) return "this app is not connected to a server";
        if (!IsCommand && !network.Server.IsActive) return "no server is active here";
        if (from.BoundIdentity is not { NetId: > 0 }) return "its object is not spawned";
        if (!from.HasPlace) return "its component was added after the object was created";
        return kind == CallKind.OwnerCommand && !from.IsOwned ? "this client does not own the object" : null;
    }

    private void Deliver(NetworkComponent from, NetworkSystem network, NetworkConnection? target)
    {
        if (IsCommand) network.Client.Connection!.Queue(network.Client.Outgoing.Written);
        else if (kind == CallKind.ToOne) target!.Queue(network.Server.Outgoing.Written);
        else network.Server.Broadcast(except: kind == CallKind.ToAllButOwner ? from.Owner : null);
    }
}
