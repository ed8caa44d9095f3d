/*
 * Speaks the game's protocol for one bot without keeping any town objects. Connect opens the
 * endpoint, whose events come back through ILinkEvents; Hear answers the handshake and remembers
 * the few facts that the bot waits for. Outgoing messages are built in _message and gathered in
 * two batches, one reliable and one for unreliable samples. Nothing is handed to the link before
 * Flush, and without a link Flush empties the batches unsent.
 */
using Solvane.Network;

namespace Solvane.Bench;

/// <summary>A bot's connection. It takes every packet apart, and keeps only what is said about its own player.</summary>
internal sealed class BotLine(BotScript script) : ILinkEvents
{
    private const double HeartbeatInterval = 0.5;

    /// <summary>
    /// Scratch space for one message at a time. Send truncates it before writing, so a write
    /// callback must not call Send itself.
    /// </summary>
    private readonly NetworkWriter _message = new(GeneratedNetworkCode.Types);
    private readonly NetworkWriter _messages = new(GeneratedNetworkCode.Types);
    private readonly NetworkWriter _samples = new(GeneratedNetworkCode.Types);
    private readonly NetworkReader _packet = new(GeneratedNetworkCode.Types);
    private readonly NetworkReader _reader = new(GeneratedNetworkCode.Types);
    private UdpEndpoint? _endpoint;
    private ILink? _link;
    private double _lastSentAt;

    public bool IsOpen => _link is not null;
    public long BytesReceived => _endpoint?.BytesReceived ?? 0;

    /// <summary>Zero until the server has spawned this bot's player.</summary>
    public uint PlayerId { get; private set; }

    public bool MayLoadSave { get; private set; }
    public int BalancesHeard { get; private set; }

    public void Connect(string host, int port) => _endpoint = (UdpEndpoint)new UdpTransport().Connect(host, port, this);

    public void Receive() => _endpoint?.Receive(0);

    public void Flush(Clock time)
    {
        // Sent only after more than half a second without traffic. It goes into _messages like any
        // other message, so the next line counts it and the interval starts again.
        if (IsOpen && time.Now - _lastSentAt > HeartbeatInterval) Send(MessageId.Heartbeat);
        if (_messages.Length + _samples.Length > 0) _lastSentAt = time.Now;

        Flush(_messages, Channel.Reliable);
        Flush(_samples, Channel.Unreliable);
        _endpoint?.Send(time.Delta);
    }

    /// <param name="arguments">An <see cref="Address"/> stands for the object that it lies on.</param>
    public void Command(Address target, string name, params object?[] arguments) => Send(MessageId.Call, writer =>
    {
        // Throws unless exactly one call has this name, so a renamed call fails here rather than
        // going out under a wrong id.
        var call = target.Schema.Calls.Single(candidate => candidate.Name == name);
        writer.WriteCompact(target.NetId);
        writer.Write(target.Place);
        writer.Write(call.Id);
        // Pairs arguments with parameters by position and stops at the shorter list, so callers
        // must pass them all, in the call's order.
        foreach (var (type, value) in call.Parameters.Zip(arguments))
        {
            if (value is Address address) writer.Write(address.NetId);
            else writer.WriteBoxed(type, value);
        }
    });

    /// <summary>Field by field, because the message itself would want a live object.</summary>
    public void UpdateInventory(Address inventory, string text, string? gameData = null, string? syncCode = null) =>
        Send((MessageId)WireIds.OfMessage(typeof(UpdateInventoryMessage)), writer =>
        {
            // This order is the wire layout. It differs from the order of the method's parameters,
            // where the text comes before the game data.
            writer.Write(inventory.NetId);
            writer.Write(gameData);
            writer.Write(text);
            writer.Write(syncCode);
        });

    public void Stream(StreamedComponent stream, long tick)
    {
        stream.TakeSample(_message, tick);
        // An urgent sample travels as a reliable message. Another joins the unreliable batch only
        // if it changed on this very tick, so unchanged values cost no bytes.
        if (stream.IsUrgent) Send(MessageId.Sample, writer => writer.WriteBytes(stream.Entry));
        else if (stream.ChangedAtTick == tick) _samples.WriteBytes(stream.Entry);
        stream.IsUrgent = false;
    }

    void ILinkEvents.Opened(ILink link)
    {
        _link = link;
        Send(MessageId.Hello, writer => writer.Write(script.Version));
    }

    void ILinkEvents.Closed(ILink link, string? reason) => _link = null;

    void ILinkEvents.Received(ILink link, ReadOnlyMemory<byte> packet, Channel channel)
    {
        // A packet can hold several entries. Reliable ones are blocks, as Send writes them. A
        // sample's four fields are read only to get past it to the next.
        _packet.Open(packet);
        while (_packet.Remaining > 0)
        {
            if (channel == Channel.Reliable) Hear(_reader.Open(_packet.ReadBlock()));
            else _ = (_packet.ReadCompact(), _packet.ReadRaw<byte>(), _packet.ReadRaw<ushort>(), _packet.ReadBlock());
        }
    }

    private void Hear(NetworkReader message)
    {
        switch (message.ReadRaw<MessageId>())
        {
            case MessageId.Welcome:
                Send(MessageId.Ready);
                Send((MessageId)WireIds.OfMessage(typeof(CreatePlayerMessage)));
                break;
            case MessageId.ReceiptRequest:
                Send(MessageId.Receipt);
                break;
            // Once the player is known the guard fails, and later spawns are dropped unparsed. The
            // id stands before the record, so it has to be read first.
            case MessageId.Spawn when PlayerId == 0:
                var netId = message.ReadCompact();
                if (SpawnRecord.Read(message) is { IsOwned: true, IsPlayer: true }) PlayerId = netId;
                break;
            // Once true it stays true. The place is read only if the id matches; the unread rest
            // does not matter, since the next message opens the reader anew.
            case MessageId.StateUpdate:
                // The first thing that the server says about a player's inventory is that its save is current.
                MayLoadSave |= message.ReadCompact() == PlayerId && message.ReadRaw<byte>() == script.Inventory.Place;
                break;
            // The guard itself reads the id, so a second case for Call below it would start past
            // that id. Any call on the bank's object counts as a balance, whichever it is.
            case MessageId.Call when message.ReadCompact() == script.Bank.NetId:
                BalancesHeard++;
                break;
        }
    }

    private void Send(MessageId id, Action<NetworkWriter>? write = null)
    {
        _message.Truncate();
        _message.WriteRaw(id);
        write?.Invoke(_message);
        // Framed as a block, so that the receiver can tell the messages of a batch apart.
        _messages.WriteBlock(_message.Written);
    }

    private void Flush(NetworkWriter batch, Channel channel)
    {
        if (batch.Length > 0) _link?.Send(batch.Written, channel);
        batch.Truncate();
    }
}
