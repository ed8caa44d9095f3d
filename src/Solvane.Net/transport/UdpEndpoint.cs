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
    private const int SmallestFragment = 900;

    private readonly LiteNetManager _manager;
    private bool _isReceiving;
    private bool _isDisposed;

    static UdpEndpoint() => NetDebug.Logger = new Silence();

    public UdpEndpoint(ILinkEvents events, bool acceptsLinks)
    {
        var listener = new EventBasedLiteNetListener();
        _manager = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            MaxPacketPerManualReceive = PacketsPerFrame,
            MaxFragmentsCount = 2 * NetworkWriter.LargestMessage / SmallestFragment,
            PacketPoolSize = PacketsPerFrame,

            // Connections give up on the app's clock. These only clear away what is left.
            DisconnectTimeout = 30_000,
            MaxConnectAttempts = 60,
        };

        listener.ConnectionRequestEvent += request =>
        {
            if (acceptsLinks) request.AcceptIfKey(Key);
            else request.RejectForce();
        };
        listener.PeerConnectedEvent += peer => events.Opened(LinkOf(peer));
        listener.PeerDisconnectedEvent += (peer, info) => events.Closed(LinkOf(peer), ReasonIn(info));
        listener.NetworkReceiveEvent += (peer, packet, method) => events.Received(
            LinkOf(peer),
            packet.RawData.AsMemory(packet.Position, packet.AvailableBytes),
            method == DeliveryMethod.ReliableOrdered ? Channel.Reliable : Channel.Unreliable);
    }

    public int Port => _manager.LocalPort;

    public bool Open(IPAddress? local, int port)
    {
        var isVersion6 = local?.AddressFamily == AddressFamily.InterNetworkV6;
        _manager.IPv6Enabled = local is null || isVersion6;

        // The library always opens an IPv4 socket; for one IPv6 address, keep that socket to this machine.
        return isVersion6
            ? _manager.StartInManualMode(IPAddress.Loopback, local, port)
            : _manager.StartInManualMode(local ?? IPAddress.Any, IPAddress.IPv6Any, port);
    }

    public void Connect(IPEndPoint server)
    {
        var local = server.AddressFamily == AddressFamily.InterNetworkV6 ? null : IPAddress.Any;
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
            if (_isDisposed) _manager.Stop();
        }
    }

    public void Send(float seconds)
    {
        if (_manager.IsRunning) _manager.ManualUpdate(seconds * 1000);
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (!_isReceiving) _manager.Stop();
    }

    private static Link LinkOf(LiteNetPeer peer) => (Link)(peer.Tag ??= new Link(peer));

    private static string? ReasonIn(DisconnectInfo info) =>
        info is { Reason: DisconnectReason.RemoteConnectionClose, AdditionalData: { AvailableBytes: > 0 } data }
            ? Encoding.UTF8.GetString(data.RawData, data.Position, data.AvailableBytes)
            : null;

    private sealed class Link(LiteNetPeer peer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, Channel channel) =>
            peer.Send(packet, channel == Channel.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Close(string reason)
        {
            // What is still queued would be dropped with the link.
            peer.NetManager.ManualUpdate(0);
            peer.Disconnect(Encoding.UTF8.GetBytes(reason));
        }
    }

    /// <summary>Left alone, the library prints a line for every stray datagram.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
