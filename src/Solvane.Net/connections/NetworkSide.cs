namespace Solvane.Net;

/// <summary>What server and client have in common: composing messages, taking packets apart, and handing messages on.</summary>
public abstract class NetworkSide
{
    /// <summary>Seconds of silence after which the other side counts as gone.</summary>
    public const float Timeout = 10;

    private const float HeartbeatInterval = 0.5f;

    private readonly Dictionary<Type, Action<NetworkConnection, object>> _handlers = [];
    private readonly NetworkReader _packet;
    private readonly NetworkReader _message;

    private protected NetworkSide(NetworkSystem network)
    {
        Network = network;
        Outgoing = new NetworkWriter(network.Types);
        _packet = new NetworkReader(network.Types);
        _message = new NetworkReader(network.Types, network.Objects.Find);
    }

    /// <summary>Started and not stopped since. A client is active while it is still connecting, too.</summary>
    public bool IsActive { get; private protected set; }

    internal NetworkSystem Network { get; }

    /// <summary>The message that is being composed. It is encoded once, however many connections it is queued on.</summary>
    internal NetworkWriter Outgoing { get; }

    /// <summary>Play time, so that a stall of this app is not held against the other side.</summary>
    internal double Now => Network.App.Time.Now;

    /// <summary>
    /// Takes a message of the table from authenticated connections, in place of any earlier handler, until it stops.
    /// </summary>
    public void Handle<T>(Action<NetworkConnection, T> handler) where T : struct =>
        _handlers[typeof(T)] = (sender, message) => handler(sender, (T)message);

    internal NetworkWriter Begin(MessageId id) => Begin((ushort)id);

    internal bool TryCompose<T>(T message) where T : struct =>
        TryCompose(WireIds.OfMessage(typeof(T)), typeof(T).Name, message, static (writer, value) => writer.Write(value));

    /// <summary>Composes a message of the game's. If it cannot be written, that is logged and nothing is to be sent.</summary>
    internal bool TryCompose<T>(ushort id, string name, T content, Action<NetworkWriter, T> write)
    {
        SendWhatMustComeFirst();
        try
        {
            write(Begin(id), content);
            if (Outgoing.Length <= NetworkWriter.LargestMessage) return true;

            Log.Error($"{name} was not sent. Its {Outgoing.Length} bytes are more than a message can hold.");
        }
        catch (WireException error)
        {
            Log.Error($"{name} was not sent. {error.Message}");
        }

        return false;
    }

    private protected virtual void SendWhatMustComeFirst() { }

    private protected abstract void OnControl(NetworkConnection sender, MessageId id, NetworkReader message);

    private protected void ForgetHandlers() => _handlers.Clear();

    private protected void KeepAlive(NetworkConnection connection)
    {
        if (connection.IsLocal) return;

        if (Now - connection.LastHeardAt > Timeout) connection.Disconnect(DisconnectReasons.Lost);
        else if (Now - connection.LastSentAt > HeartbeatInterval) connection.Queue(MessageId.Heartbeat);
    }

    private protected void Unpack(NetworkConnection sender, ReadOnlyMemory<byte> packet, Channel channel)
    {
        sender.LastHeardAt = Now;
        _packet.Open(packet);
        while (sender.IsOpen && _packet.Remaining > 0)
        {
            try
            {
                _message.Open(default);
                if (channel == Channel.Unreliable) Network.Streams.Receive(sender, _packet, _message, isReliable: false);
                else Dispatch(sender, _message.Open(_packet.ReadBlock()));
            }
            catch (Exception error) when (_message.IsAccepted)
            {
                Log.Exception(error);
            }
            catch (Exception error)
            {
                Log.Warning($"Closed {sender}, which sent something unreadable. {error.Message}");
                sender.Disconnect(DisconnectReasons.Unreadable);
            }
        }
    }

    private NetworkWriter Begin(ushort id)
    {
        Outgoing.Truncate();
        Outgoing.WriteRaw(id);
        return Outgoing;
    }

    private void Dispatch(NetworkConnection sender, NetworkReader message)
    {
        var id = message.ReadRaw<MessageId>();
        if (!sender.IsAuthenticated && id is not (MessageId.Hello or MessageId.Welcome or MessageId.Heartbeat))
            throw new WireException("It spoke before it was let in.");

        switch (id)
        {
            case MessageId.Heartbeat:
                message.Accept();
                break;
            case MessageId.ReceiptRequest:
                message.Accept();
                sender.Queue(MessageId.Receipt);
                break;
            case MessageId.Receipt:
                var delivered = sender.TakeReceipt();
                message.Accept();
                delivered();
                break;
            case MessageId.Call:
                RemoteCall.Receive(this, sender, message);
                break;
            case MessageId.Sample:
                Network.Streams.Receive(sender, message, message, isReliable: true);
                break;
            default:
                if (Network.Types.MessageWithId((ushort)id) is { } type) DispatchCustom(sender, type, message);
                else OnControl(sender, id, message);
                break;
        }
    }

    private void DispatchCustom(NetworkConnection sender, Type type, NetworkReader message)
    {
        var content = message.ReadBoxed(type)!;
        message.Accept();
        if (_handlers.TryGetValue(type, out var handler)) handler(sender, content);
        else Log.Warning($"Nothing here handles the {type.Name} from {sender}.");
    }
}
