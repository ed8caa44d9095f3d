/*
 * Runs a LiteNetLib manager in manual mode, so sockets are read in Receive and written to in Send,
 * on the caller's thread. The library's events are turned into ILinkEvents, with one Link for each
 * peer. A server packs its reliable packets and a client unpacks them; the other way they travel
 * as they are. Open or Connect must have started the manager before the two pumping calls do
 * anything.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Solvane.Net;

/// <summary>One UDP socket with its links, pumped by the frame.</summary>
internal sealed class UdpEndpoint : IEndpoint
{
    private const string Key = "Solvane";
    private const int PacketsPerFrame = 4096;
    /// <summary>
    /// Divides the largest message in the limit on fragments: one of 90,000 bytes would give 2 *
    /// 90,000 / 900 = 200.
    /// </summary>
    private const int SmallestFragment = 900;
    private const int IpAndUdpHeaders = 28;

    private readonly LiteNetManager _manager;
    private readonly PacketPacker _packer = new();
    private readonly ILinkEvents _events;
    private readonly bool _isServer;
    private bool _isReceiving;
    private bool _isDisposed;

    /// <summary>
    /// The logger is shared by the whole library, so it is set once, before the first manager
    /// exists.
    /// </summary>
    static UdpEndpoint() => NetDebug.Logger = new Silence();

    public UdpEndpoint(ILinkEvents events, bool acceptsLinks)
    {
        (_events, _isServer) = (events, acceptsLinks);
        var listener = new EventBasedLiteNetListener();
        _manager = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            EnableStatistics = !_isServer,
            MaxPacketPerManualReceive = PacketsPerFrame,
            MaxFragmentsCount = 2 * NetworkWriter.LargestMessage / SmallestFragment,
            PacketPoolSize = PacketsPerFrame,

            // Connections give up on the app's clock. These only clear away what is left.
            DisconnectTimeout = 30_000,
            MaxConnectAttempts = 60,
        };

        // A server takes only peers that bring the same key as Connect sends; a client's socket
        // turns everyone away.
        listener.ConnectionRequestEvent += request =>
        {
            if (acceptsLinks) request.AcceptIfKey(Key);
            else request.RejectForce();
        };
        listener.PeerConnectedEvent += peer => events.Opened(LinkOf(peer));
        listener.PeerDisconnectedEvent += (peer, info) => events.Closed(LinkOf(peer), ReasonIn(info));
        listener.NetworkReceiveEvent += OnReceived;
    }

    public int Port => _manager.LocalPort;

    /// <summary>On a client, all that has come down its line, headers and repeats included.</summary>
    public long BytesReceived => _manager.Statistics.BytesReceived + _manager.Statistics.PacketsReceived * IpAndUdpHeaders;

    public bool Open(IPAddress? local, int port)
    {
        var isVersion6 = local?.AddressFamily == AddressFamily.InterNetworkV6;
        // Must be set before the start, which opens the sockets. No address means both versions,
        // an IPv4 address means IPv4 alone.
        _manager.IPv6Enabled = local is null || isVersion6;

        // The library always opens an IPv4 socket; for one IPv6 address, keep that socket to this machine.
        return isVersion6
            ? _manager.StartInManualMode(IPAddress.Loopback, local, port)
            : _manager.StartInManualMode(local ?? IPAddress.Any, IPAddress.IPv6Any, port);
    }

    public void Connect(IPEndPoint server)
    {
        var local = server.AddressFamily == AddressFamily.InterNetworkV6 ? null : IPAddress.Any;
        // The endpoint may have been disposed while the host's name was being looked up, and must
        // not open a socket then.
        if (!_isDisposed && Open(local, port: 0)) _manager.Connect(server, Key);
    }

    public void Receive(float seconds)
    {
        if (!_manager.IsRunning) return;

        _isReceiving = true;
        try
        {
            _manager.PollEvents();
        }
        finally
        {
            _isReceiving = false;
            // A handler may call Dispose during the poll. It then only sets the flag, and the
            // manager is stopped here, once the library is out of its own loop, even if a handler
            // threw.
            if (_isDisposed) _manager.Stop();
        }
    }

    public void Send(float seconds)
    {
        // The library counts in milliseconds: a frame of 0.02 seconds is passed as 20.
        if (_manager.IsRunning) _manager.ManualUpdate(seconds * 1000);
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (!_isReceiving) _manager.Stop();
    }

    /// <summary>
    /// The peer's Tag keeps its link, so the same object comes with Opened, Received and Closed.
    /// Only a server's links get the packer, which they share.
    /// </summary>
    private Link LinkOf(LiteNetPeer peer) => (Link)(peer.Tag ??= new Link(peer, _isServer ? _packer : null));

    private void OnReceived(LiteNetPeer peer, NetPacketReader data, DeliveryMethod method)
    {
        // A view of the library's buffer, which AutoRecycle takes back after the event; hence a
        // packet is valid only during the call.
        ReadOnlyMemory<byte> packet = data.RawData.AsMemory(data.Position, data.AvailableBytes);
        // Unreliable packets are never packed, so they skip the unpacking. A reliable one that a
        // client cannot unpack is reported as the link's end.
        if (method != DeliveryMethod.ReliableOrdered) _events.Received(LinkOf(peer), packet, Channel.Unreliable);
        else if (_isServer || _packer.TryUnpack(packet, out packet)) _events.Received(LinkOf(peer), packet, Channel.Reliable);
        else _events.Closed(LinkOf(peer), DisconnectReasons.Unreadable);
    }

    /// <summary>
    /// A timeout, or a goodbye without text, gives null.
    /// </summary>
    private static string? ReasonIn(DisconnectInfo info) =>
        info is { Reason: DisconnectReason.RemoteConnectionClose, AdditionalData: { AvailableBytes: > 0 } data }
            ? Encoding.UTF8.GetString(data.RawData, data.Position, data.AvailableBytes)
            : null;

    private sealed class Link(LiteNetPeer peer, PacketPacker? packer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, Channel channel)
        {
            if (channel == Channel.Unreliable) peer.Send(packet, DeliveryMethod.Unreliable);
            else peer.Send(packer is null ? packet : packer.Pack(packet), DeliveryMethod.ReliableOrdered);
        }

        public void Close(string reason)
        {
            // What is still queued would be dropped with the link.
            peer.NetManager.ManualUpdate(0);
            // ReasonIn decodes these bytes on the other side.
            peer.Disconnect(Encoding.UTF8.GetBytes(reason));
        }
    }

    /// <summary>Left alone, the library prints a line for every stray datagram.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
