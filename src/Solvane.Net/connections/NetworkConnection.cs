namespace Solvane.Net;

/// <summary>The other side of a link: on the server one of its clients, on a client the server.</summary>
public sealed class NetworkConnection
{
    private const int LargestBatch = 32 * 1024;

    private readonly NetworkSide _side;
    private readonly NetworkWriter _messages;
    private readonly NetworkWriter _samples;
    private readonly Queue<Action> _awaitingReceipt = [];

    internal NetworkConnection(NetworkSide side, ILink link, int id, bool isLocal)
    {
        (_side, Link, Id, IsLocal) = (side, link, id, isLocal);
        _messages = new NetworkWriter(side.Network.Types);
        _samples = new NetworkWriter(side.Network.Types);
        OpenedAt = LastHeardAt = LastSentAt = side.Now;
    }

    public int Id { get; }

    /// <summary>The link between a host's server and its own client.</summary>
    public bool IsLocal { get; }

    public bool IsOpen => CloseReason is null;
    public string? CloseReason { get; internal set; }

    /// <summary>The server has let it in. Nothing but its greeting is heard before that.</summary>
    public bool IsAuthenticated { get; internal set; }

    /// <summary>It has been sent the world, and is kept up to date.</summary>
    public bool IsReady { get; internal set; }

    public NetworkIdentity? Player { get => field.OrNone(); internal set; }

    /// <summary>All that was sent over it, without the transport's own headers.</summary>
    public long BytesSent { get; private set; }

    internal ILink Link { get; }
    internal double OpenedAt { get; }
    internal double LastHeardAt { get; set; }
    internal double LastSentAt { get; private set; }
    internal bool HasJoined { get; set; }
    internal SampleBudget Budget { get; } = new();

    public void Send<T>(T message) where T : struct
    {
        if (_side.TryCompose(message)) Queue(_side.Outgoing.Written);
    }

    /// <summary>Calls back once the other side has handled all that was sent to it so far; never, if it drops first.</summary>
    public void WhenDelivered(Action delivered)
    {
        _awaitingReceipt.Enqueue(delivered);
        Queue(MessageId.ReceiptRequest);
    }

    /// <summary>Ends the connection. The other side is shown the reason; see <see cref="DisconnectReasons"/>.</summary>
    public void Disconnect(string reason)
    {
        if (!IsOpen) return;

        Flush();
        CloseReason = reason;
        Link.Close(reason);
    }

    public override string ToString() => $"connection {Id}";

    internal void Queue(MessageId emptyMessage) => Queue(_side.Begin(emptyMessage).Written);

    internal void Queue(ReadOnlySpan<byte> message)
    {
        if (!IsOpen) return;

        _messages.WriteBlock(message);
        if (_messages.Length >= LargestBatch) Flush(_messages, Channel.Reliable);
    }

    internal void QueueSample(ReadOnlySpan<byte> sample)
    {
        if (_samples.Length + sample.Length > ILink.LargestUnreliablePacket) Flush(_samples, Channel.Unreliable);
        _samples.WriteBytes(sample);
    }

    internal void Flush()
    {
        Flush(_messages, Channel.Reliable);
        Flush(_samples, Channel.Unreliable);
    }

    internal Action TakeReceipt() =>
        _awaitingReceipt.TryDequeue(out var delivered) ? delivered : throw new WireException("Nobody asked for this receipt.");

    private void Flush(NetworkWriter batch, Channel channel)
    {
        if (batch.Length > 0 && IsOpen)
        {
            Link.Send(batch.Written, channel);
            BytesSent += batch.Length;
            LastSentAt = _side.Now;
        }

        batch.Truncate();
    }
}
