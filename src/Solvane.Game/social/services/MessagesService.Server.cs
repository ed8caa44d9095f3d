using Solvane.Helpers;

namespace Solvane.SocialNetwork;

// The server's queue of messages that their recipients do not have yet, and of the senders' own copies likewise.
public sealed partial class MessagesService
{
    // Spares each pass a query for every player who has nothing waiting, which is nearly everyone.
    private readonly HashSet<string> _recipientsWithMail = [];
    private readonly HashSet<NetworkConnection> _awaitingReceipt = [];

    private DocumentCollection<Message> Queue => SocialNet.DbService.GetData<Message>(DbName, DbSide.Server);

    // A sender whose program dies before storing its own copy would otherwise keep only half of the conversation.
    private DocumentCollection<Message> SendersCopies =>
        SocialNet.DbService.GetData<Message>($"{DbName}_SendersCopies", DbSide.Server);

    public void SendMessage(NetworkIdentity sender, string recipientId, string text)
    {
        if (ServerOnly.Refuses() || ToolsService.PassportIdOf(sender) is not { } senderId) return;

        var message = new Message { senderId = senderId, recipientId = recipientId, text = Shorten(text), utcTime = Time.UtcNow };
        AddToUnreceivedQueue(message);
        SendersCopies.Insert(message);
        _recipientsWithMail.Add(senderId);
        if (sender.Owner is not { } connection) return;

        TargetDbUpdate(connection, message);
        _awaitingReceipt.Add(connection);
        connection.WhenDelivered(() =>
        {
            _awaitingReceipt.Remove(connection);
            SendersCopies.Delete(message.id);
        });
    }

    /// <summary>Gives the message its id.</summary>
    public void AddToUnreceivedQueue(Message message)
    {
        if (ServerOnly.Refuses()) return;

        Queue.Insert(message);
        _recipientsWithMail.Add(message.recipientId);
    }

    protected override void OnStartServer()
    {
        _recipientsWithMail.UnionWith(Queue.All.ToArray().Select(message => message.recipientId));
        _recipientsWithMail.UnionWith(SendersCopies.All.ToArray().Select(message => message.senderId));
        StartRoutine(HandleUnreceived());
    }

    protected override void OnStopServer() => StopRoutines();

    private IEnumerator<Wait> HandleUnreceived()
    {
        while (true)
        {
            // A pass that fails, on a bad disk for one, must not be the last.
            if (_recipientsWithMail.Count > 0) Log.Guard(DeliverToOnlinePlayers, Object);
            yield return Wait.Seconds(ServerHandleUnreceivedMsgsDelay);
        }
    }

    private void DeliverToOnlinePlayers()
    {
        _awaitingReceipt.RemoveWhere(connection => !connection.IsOpen);
        foreach (var (passportId, player) in SocialNet.ToolsService.FindOnlinePlayers())
        {
            if (_recipientsWithMail.Contains(passportId) && !_awaitingReceipt.Contains(player.Owner!))
                Deliver(passportId, player.Owner!);
        }
    }

    private void Deliver(string recipientId, NetworkConnection connection)
    {
        var waiting = Queue.Where(message => message.recipientId == recipientId).ToArray();
        var ownCopies = SendersCopies.Where(message => message.senderId == recipientId).ToArray();
        if (waiting.Length == 0 && ownCopies.Length == 0)
        {
            _recipientsWithMail.Remove(recipientId);
            return;
        }

        foreach (var message in waiting.Concat(ownCopies)) TargetDbUpdate(connection, message);

        // They stay queued until the client has stored them, so that a connection that drops now loses nothing.
        _awaitingReceipt.Add(connection);
        connection.WhenDelivered(() =>
        {
            _awaitingReceipt.Remove(connection);
            foreach (var message in waiting) Queue.Delete(message.id);
            foreach (var message in ownCopies) SendersCopies.Delete(message.id);
        });
    }

    /// <summary>Never cuts between the two halves of a character, which could be neither stored nor sent.</summary>
    private string Shorten(string text)
    {
        var kept = text.Truncate(MessageMaxLength)!;
        return kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept;
    }
}
