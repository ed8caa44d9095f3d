namespace Solvane.SocialNetwork;

/// <summary>
/// Carries private messages. The server holds one only until its recipient has it; each client keeps its own conversations.
/// </summary>
public sealed partial class MessagesService : SocialService
{
    /// <summary>On the client, after a message has entered its store.</summary>
    public Signal<Message> OnClientDbUpdate = new();

    /// <summary>On the client, before a message is sent.</summary>
    public Signal OnClientSendMessage = new();

    /// <summary>The collection's name, in the server's database and in the client's.</summary>
    [Synced] public partial string DbName { get; set; } = "SocialApp_Messages";

    [Synced] public partial int MessageMaxLength { get; set; } = 300;

    /// <summary>The messages on one page of a conversation.</summary>
    [Synced] public partial int MaxPreloadMessages { get; set; } = 100;

    /// <summary>The seconds between two delivery passes.</summary>
    [Synced] public partial float ServerHandleUnreceivedMsgsDelay { get; set; } = 1;

    private DocumentCollection<Message> Store => SocialNet.DbService.GetData<Message>(DbName, DbSide.Client);

    public void SendMessage(string recipientId, string text)
    {
        if (ClientOnly.Refuses()) return;

        OnClientSendMessage.Raise();
        CmdSendMessage(OwnIdentity, recipientId, text);
    }

    /// <summary>The oldest first.</summary>
    public Message[] GetMessages(string friendId, int skip, int limit) => ClientOnly.Refuses()
        ? []
        : ConversationWith(friendId).OrderBy(message => message.utcTime).Skip(skip).Limit(limit).ToArray();

    /// <summary>The newest first.</summary>
    public Message[] GetLastMessages(string friendId, int skip, int limit) => ClientOnly.Refuses()
        ? []
        : ConversationWith(friendId).OrderByDescending(message => message.utcTime).Skip(skip).Limit(limit).ToArray();

    protected override void OnStartClient() => SocialNet.DbService.GetDb(DbSide.Client);

    private DocumentQuery<Message> ConversationWith(string friendId) =>
        Store.Where(message => message.recipientId == friendId || message.senderId == friendId);

    [Command(AnyClient = true)] private partial void CmdSendMessage(NetworkIdentity? sender, string recipientId, string text);

    private void OnCmdSendMessage(NetworkConnection connection, NetworkIdentity sender, string recipientId, string text)
    {
        if (IsOwnPlayer(connection, sender)) SendMessage(sender, recipientId, text);
    }

    [TargetCall] private partial void TargetDbUpdate(NetworkConnection? to, Message message);

    private void OnTargetDbUpdate(Message message)
    {
        Log.Info($"OnDbUpdate:\n\ti:{message.id}\n\tr:{message.recipientId}\n\ts:{message.senderId}\n\tt:{message.text}\n"
            + $"\tu:{message.utcTime}\n");

        // It comes twice when it is to oneself, or when the receipt for it was lost.
        if (!Store.Update(message)) Store.Insert(message);
        OnClientDbUpdate.Raise(message);
    }
}
