/*
 * Forwards UDP datagrams between one client and the relay through a single loopback socket,
 * dropping or holding back some of those that come from the relay. It has no thread of its own:
 * datagrams wait in the socket until Carry is called, which tells the direction by the sender's
 * address and learns the client's address from what the client sends. Loss and Reordering are
 * chances that a test may change while traffic flows.
 */
using System.Net;
using System.Net.Sockets;

namespace Solvane.Game.Tests;

/// <summary>Stands between one client and the relay, and loses and delays what the relay sends.</summary>
internal sealed class LossyLine : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly RandomSource _random = new(7);
    /// <summary>
    /// These go out right after the next packet that is not held back: with A and B held, C arrives
    /// first, then A and B.
    /// </summary>
    private readonly Queue<byte[]> _late = [];
    private readonly EndPoint _relay;
    private EndPoint? _client;

    public LossyLine(string relay)
    {
        _relay = IPEndPoint.Parse(new Uri(relay).Authority);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public string Address => $"udp://{_socket.LocalEndPoint}";
    public float Loss { get; set; }

    /// <summary>The share that is held back until after the next packet.</summary>
    public float Reordering { get; set; }

    public void Carry()
    {
        var buffer = new byte[2000];
        while (_socket.Available > 0)
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            var packet = buffer[.._socket.ReceiveFrom(buffer, ref sender)];
            if (!sender.Equals(_relay))
            {
                _client = sender;
                _socket.SendTo(packet, _relay);
            }
            else if (Loss == 0 || !_random.Chance(Loss))
            {
                Deliver(packet);
            }
        }
    }

    public void Dispose() => _socket.Dispose();

    private void Deliver(byte[] packet)
    {
        if (Reordering > 0 && _random.Chance(Reordering))
        {
            _late.Enqueue(packet);
            return;
        }

        _socket.SendTo(packet, _client!);
        while (_late.TryDequeue(out var late)) _socket.SendTo(late, _client!);
    }
}
