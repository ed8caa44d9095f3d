/*
 * Keeps a client's connection from start to end. Connect opens an endpoint, Opened creates the
 * connection and sends Hello, and the first Welcome authenticates it and raises Connected.
 * NetworkSystem calls Receive and Flush each frame. A closed link only leaves a reason behind;
 * Receive finds it, or a timeout, and calls Fail, which stops the client and raises Disconnected.
 */
namespace Solvane.Net;

/// <summary>The playing side of an app: its one connection to a server.</summary>
public sealed partial class NetworkClient : NetworkSide, ILinkEvents
{
    private const float HeartbeatLostAfter = 3;

    private IEndpoint? _endpoint;
    private bool _isLocal;
    private double _startedAt;
    private bool _isHeartbeatLost;

    internal NetworkClient(NetworkSystem network) : base(network) { }

    public Signal<NetworkConnection> Connected { get; } = new();

    /// <summary>The server was lost, never reached, or turned this client away. Not raised when the client is stopped.</summary>
    public Signal<NetworkConnection?, string> Disconnected { get; } = new();

    /// <summary>True when the server has been silent for some seconds, false when it is heard again.</summary>
    public Signal<bool> HeartbeatLost { get; } = new();

    public NetworkConnection? Connection { get; private set; }
    public bool IsConnected => Connection is { IsOpen: true, IsAuthenticated: true };
    public bool IsConnecting => IsActive && !IsConnected;
    public bool IsReady => IsConnected && Connection!.IsReady;
    public NetworkIdentity? LocalPlayer => Connection?.Player;

    public void Send<T>(T message) where T : struct
    {
        if (IsConnected) Connection!.Send(message);
        else Log.Warning($"{typeof(T).Name} was not sent, because this app is not connected to a server.");
    }

    /// <summary>Asks the server for the world.</summary>
    public void Ready()
    {
        if (!IsConnected || IsReady) return;

        Connection!.IsReady = true;
        Connection.Queue(MessageId.Ready);
    }

    /// <summary>Asks the server's network manager for a player.</summary>
    public void AddPlayer()
    {
        if (IsConnected) Connection!.Queue(MessageId.AddPlayer);
    }

    void ILinkEvents.Opened(ILink link)
    {
        Connection = new NetworkConnection(this, link, id: 0, _isLocal);
        Begin(MessageId.Hello).WriteString(Network.Version);
        Connection.Queue(Outgoing.Written);
        Connection.Flush();
    }

    void ILinkEvents.Received(ILink link, ReadOnlyMemory<byte> packet, Channel channel)
    {
        if (Connection?.Link == link) Unpack(Connection, packet, channel);
    }

    void ILinkEvents.Closed(ILink link, string? reason)
    {
        // The first reason stays, so one set by Disconnect is not overwritten when the link
        // reports its closing.
        if (Connection?.Link == link) Connection.CloseReason ??= reason ?? DisconnectReasons.Lost;
    }

    internal void Connect(ITransport transport, string host, int port, bool isLocal = false)
    {
        (IsActive, _isLocal, _startedAt, _isHeartbeatLost) = (true, isLocal, Now, false);
        // Opened reads _isLocal, so the fields are set before the transport can call back.
        _endpoint = transport.Connect(host, port, this);
    }

    internal void Stop()
    {
        if (!IsActive) return;

        Connection?.Disconnect(DisconnectReasons.Left);
        // A host's server shares these objects, so they are cleared only for a client that is not
        // local.
        if (_isLocal) Network.Objects.StopHostClient();
        else Network.Objects.Clear();

        IsActive = false;
        _endpoint?.Dispose();
        (_endpoint, Connection) = (null, null);
        ForgetHandlers();
    }

    internal void Receive(float seconds)
    {
        _endpoint?.Receive(seconds);
        // A handler that ran during the endpoint's Receive may have stopped the client.
        if (!IsActive) return;

        if (Connection is { IsAuthenticated: true, IsLocal: false } server) Watch(server);
        if (Connection?.CloseReason is { } reason) Fail(reason);
        else if (IsConnecting && Now - _startedAt > Timeout) Fail(DisconnectReasons.NoAnswer);
    }

    internal void Flush(float seconds)
    {
        Connection?.Flush();
        _endpoint?.Send(seconds);
    }

    private protected override void OnControl(NetworkConnection sender, MessageId id, NetworkReader message)
    {
        if (id != MessageId.Welcome || sender.IsAuthenticated)
        {
            OnObjectMessage(id, message);
            return;
        }

        message.Accept();
        // Set before the signal, because handlers may call Ready and AddPlayer, which do nothing
        // until IsConnected is true.
        sender.IsAuthenticated = true;
        Connected.Raise(sender);
    }

    private void Watch(NetworkConnection server)
    {
        KeepAlive(server);
        var isSilent = Now - server.LastHeardAt > HeartbeatLostAfter;
        // Raises only on a change: 3.5 seconds of silence raise true once, and false follows when
        // LastHeardAt has moved on. Silence alone does not end the connection here.
        if (isSilent != _isHeartbeatLost) HeartbeatLost.Raise(_isHeartbeatLost = isSilent);
    }

    private void Fail(string reason)
    {
        // Stop clears Connection, so it is kept for the handlers; it is null if no link opened.
        // They run after Stop, when IsActive is false and networking can be started again.
        var lost = Connection;
        Stop();
        Disconnected.Raise(lost, reason);
    }
}
