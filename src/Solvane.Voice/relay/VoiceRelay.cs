using System.Net;
using System.Net.Sockets;

namespace Solvane.Voice;

/// <summary>
/// Forwards each client's speech to those in earshot, on a thread of its own. It neither decodes nor keeps any.
/// </summary>
public sealed class VoiceRelay : IDisposable
{
    private const int SocketBuffer = 1 << 20;
    private const int MostPacketsInOneGo = 4096;

    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly Socket _socket;
    private readonly Switchboard _switchboard;
    private readonly SocketAddress _sender;
    private readonly int _addressSize;
    private readonly byte[] _incoming = new byte[Packet.LargestSize];
    private readonly Lock _gate = new();
    private readonly ITimer _sweeper;
    private readonly Thread _thread;
    private volatile bool _isDisposed;

    /// <param name="socket">A bound UDP socket, which the relay takes over.</param>
    public VoiceRelay(Socket socket, string signingKey, TimeProvider time)
    {
        _socket = socket;
        _socket.Blocking = false;
        _socket.ReceiveBufferSize = _socket.SendBufferSize = SocketBuffer;
        _sender = new SocketAddress(socket.AddressFamily);
        _addressSize = _sender.Size;
        _switchboard = new Switchboard(signingKey, time, Send);
        _sweeper = time.CreateTimer(_ => Sweep(), null, SweepInterval, SweepInterval);
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;

        _thread = new Thread(Run) { Name = "Voice relay", IsBackground = true };
        _thread.Start();
    }

    public int Port { get; }

    /// <summary>Bytes of UDP payload that clients have sent.</summary>
    public long BytesReceived { get; private set; }

    public long PacketsReceived { get; private set; }

    /// <summary>
    /// Deals with what has arrived. Whoever steps clients faster than the clock calls this between their frames.
    /// </summary>
    public void Serve()
    {
        lock (_gate)
        {
            for (var count = 0; count < MostPacketsInOneGo && !_isDisposed && _socket.Poll(0, SelectMode.SelectRead); count++)
            {
                ServeOne();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) _isDisposed = true;
        _sweeper.Dispose();
        _socket.Dispose();
        _thread.Join();
    }

    private void Run()
    {
        try
        {
            while (!_isDisposed)
            {
                if (_socket.Poll(SweepInterval, SelectMode.SelectRead)) Serve();
            }
        }
        catch (Exception exception) when (_isDisposed && exception is SocketException or ObjectDisposedException)
        {
            // Closing the socket is how the wait is ended.
        }
    }

    private void ServeOne()
    {
        try
        {
            _sender.Size = _addressSize;
            var length = _socket.ReceiveFrom(_incoming, SocketFlags.None, _sender);
            BytesReceived += length;
            PacketsReceived++;
            _switchboard.Take(_incoming.AsSpan(0, length), _sender);
        }
        catch (SocketException)
        {
            // An oversized datagram, or word that some client has gone.
        }
    }

    private void Sweep()
    {
        lock (_gate) _switchboard.DropTheSilent();
    }

    private void Send(ReadOnlySpan<byte> packet, SocketAddress receiver)
    {
        try
        {
            _socket.SendTo(packet, SocketFlags.None, receiver);
        }
        catch (SocketException)
        {
            // The same as a packet lost on the way; the other listeners still get theirs.
        }
    }
}
