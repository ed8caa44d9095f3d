namespace Solvane.Net;

/// <summary>The serving side of an app: it lets clients in, and sees them out.</summary>
public sealed partial class NetworkServer : NetworkSide, ILinkEvents
{
    /// <summary>Seconds in which a connection must have got its player.</summary>
    public const float JoinTimeLimit = 20;

    private readonly List<NetworkConnection> _connections = [];
    private readonly Dictionary<ILink, NetworkConnection> _byLink = [];
    private IEndpoint? _endpoint;
    private IEndpoint? _localEndpoint;
    private bool _isAttachingLocalClient;
    private int _lastConnectionId;

    internal NetworkServer(NetworkSystem network) : base(network) { }

    /// <summary>A client was let in. It has no player yet.</summary>
    public Signal<NetworkConnection> Connected { get; } = new();

    /// <summary>A client is gone. Its player and what else it owned still exist, and are destroyed next.</summary>
    public Signal<NetworkConnection> Disconnected { get; } = new();

    public int MaxPlayers { get; set; } = int.MaxValue;
    public IReadOnlyList<NetworkConnection> Connections => _connections;

    /// <summary>The connection of a host's own client.</summary>
    public NetworkConnection? LocalConnection { get; private set; }

    /// <summary>The port that it listens on, also when it was asked for any free one.</summary>
    public int Port => _endpoint?.Port ?? 0;

    internal Signal<NetworkConnection> PlayerRequested { get; } = new();

    // Only players count, so connections that never finish joining keep nobody out.
    private bool IsFull => _connections.Count(connection => connection is { IsOpen: true, HasJoined: true }) >= MaxPlayers;

    void ILinkEvents.Opened(ILink link)
    {
        var connection = new NetworkConnection(this, link, ++_lastConnectionId, _isAttachingLocalClient);
        _connections.Add(_byLink[link] = connection);
        if (connection.IsLocal) LocalConnection = connection;
    }

    void ILinkEvents.Received(ILink link, ReadOnlyMemory<byte> packet, Channel channel)
    {
        if (_byLink.TryGetValue(link, out var sender)) Unpack(sender, packet, channel);
    }

    void ILinkEvents.Closed(ILink link, string? reason)
    {
        // A client's own words are not worth repeating.
        if (_byLink.TryGetValue(link, out var connection))
            connection.CloseReason ??= reason is null ? DisconnectReasons.Lost : DisconnectReasons.Left;
    }

    internal void Start(string? address, int port)
    {
        _endpoint = Network.Transport.Listen(address, port, this);
        IsActive = true;
    }

    /// <summary>Joins the app's own client at once, so that a host's objects never start as a bare server's.</summary>
    internal void AttachLocalClient()
    {
        var link = new MemoryTransport();
        _localEndpoint = link.Listen(null, Port, this);
        Network.Client.Connect(link, "", Port, isLocal: true);

        _isAttachingLocalClient = true;
        _localEndpoint.Receive(0);
        _isAttachingLocalClient = false;
        Network.Client.Receive(0);
        _localEndpoint.Receive(0);
        Network.Client.Receive(0);
        Network.Client.Flush(0);
        _localEndpoint.Receive(0);
    }

    internal void Stop()
    {
        foreach (var connection in _connections) connection.Disconnect(DisconnectReasons.ServerStopped);
        RemoveClosedConnections();
        Network.Objects.Clear();
        IsActive = false;
        _endpoint?.Dispose();
        _localEndpoint?.Dispose();
        _endpoint = _localEndpoint = null;
        ForgetHandlers();
    }

    internal void Receive(float seconds)
    {
        SpawnSceneObjects();
        _localEndpoint?.Receive(seconds);
        _endpoint?.Receive(seconds);

        foreach (var connection in _connections)
        {
            KeepAlive(connection);
            if (connection is { HasJoined: false, IsLocal: false } && Now - connection.OpenedAt > JoinTimeLimit)
                connection.Disconnect(DisconnectReasons.JoinTooSlow);
        }

        RemoveClosedConnections();
    }

    internal void Flush(float seconds)
    {
        foreach (var connection in _connections) connection.Flush();
        _endpoint?.Send(seconds);
    }

    /// <summary>Queues the composed message for every ready client.</summary>
    internal void Broadcast(NetworkConnection? except = null, bool includeLocal = true)
    {
        foreach (var connection in _connections)
            if (connection.IsReady && connection != except && (includeLocal || !connection.IsLocal))
                connection.Queue(Outgoing.Written);
    }

    private protected override void OnControl(NetworkConnection sender, MessageId id, NetworkReader message)
    {
        switch (id)
        {
            case MessageId.Hello when !sender.IsAuthenticated:
                var version = message.ReadString();
                message.Accept();
                Admit(sender, version);
                break;
            case MessageId.Ready:
                message.Accept();
                MakeReady(sender);
                break;
            case MessageId.AddPlayer:
                message.Accept();
                PlayerRequested.Raise(sender);
                break;
            default:
                throw new WireException($"A client cannot send message {id}.");
        }
    }

    private void Admit(NetworkConnection newcomer, string? version)
    {
        if (version != Network.Version) newcomer.Disconnect(DisconnectReasons.OtherVersion);
        else if (IsFull) newcomer.Disconnect(DisconnectReasons.ServerFull);
        if (!newcomer.IsOpen) return;

        newcomer.IsAuthenticated = true;
        newcomer.Queue(MessageId.Welcome);
        newcomer.Flush();
        Connected.Raise(newcomer);
    }

    private void RemoveClosedConnections()
    {
        while (_connections.Find(static connection => !connection.IsOpen) is { } closed)
        {
            _connections.Remove(closed);
            _byLink.Remove(closed.Link);
            if (closed == LocalConnection) LocalConnection = null;
            if (closed.IsAuthenticated) Disconnected.Raise(closed);
            ReleaseObjectsOf(closed);
        }
    }
}
