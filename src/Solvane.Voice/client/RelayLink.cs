using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solvane.Voice;

/// <summary>
/// A socket that talks to the relay alone. Any thread may use it; what cannot be sent counts as lost on the way.
/// </summary>
internal sealed class RelayLink : IDisposable
{
    private readonly Lock _gate = new();
    private Socket? _socket;
    private bool _isFinding;
    private bool _isDisposed;

    public bool IsOpen => _socket is not null;

    /// <summary>Looks the host up off the frame. If that fails the link stays closed, and this may be called again.</summary>
    public void Open(Uri relay)
    {
        if (_isFinding) return;

        _isFinding = true;
        App.Current.Background.Await(stopping => Connect(relay, stopping), Adopt, _ => _isFinding = false);
    }

    public void Send<T>(PacketKind kind, in T header, ReadOnlySpan<byte> tail = default) where T : unmanaged
    {
        var packet = Packet.Write(stackalloc byte[Packet.LargestSize], kind, header, tail);
        lock (_gate) _socket?.Send(packet, SocketFlags.None, out _);
    }

    public void SendToken(PacketKind kind, Ticket ticket, string name, string token)
    {
        // A token too long for a datagram is none of ours; cut short, it is refused like any other.
        var tail = Encoding.UTF8.GetBytes($"{name}{Packet.Separator}{token}");
        Send(kind, ticket, tail.AsSpan(0, Math.Min(tail.Length, Packet.LargestSize / 2)));
    }

    /// <returns>The length of the next datagram, or 0 if none is waiting.</returns>
    public int Receive(Span<byte> buffer)
    {
        lock (_gate) return _socket?.Receive(buffer, SocketFlags.None, out _) ?? 0;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _socket?.Dispose();
            (_socket, _isDisposed) = (null, true);
        }
    }

    private static async Task<Socket> Connect(Uri relay, CancellationToken stopping)
    {
        // A relay that listens on one address only most likely has an IPv4 one.
        var addresses = await Dns.GetHostAddressesAsync(relay.IdnHost, stopping);
        var address = addresses.OrderBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork).First();
        var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(address, relay.Port);
        socket.Blocking = false;
        return socket;
    }

    private void Adopt(Socket socket)
    {
        lock (_gate)
        {
            if (_isDisposed) socket.Dispose();
            else _socket = socket;
        }
    }
}
