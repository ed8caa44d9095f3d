/*
 * Changes and saves the two books when the command handlers ask for it. Requests are keyed by
 * receiver and pendings by sender, so a step on both books swaps the two ids. Confirming takes the
 * entries out and turns them into friendships through the profiles service; rejecting touches the
 * requests alone. A change is saved at once, for the one player whose list changed.
 */
namespace Solvane.SocialNetwork;

// The server's books. A request is entered twice: among the receiver's requests, and among the sender's pendings.
public sealed partial class RequestsService
{
    public const string DbRequests = "SocialApp_Requests";
    public const string DbPendings = "SocialApp_Pendings";

    private readonly StoredLists<string> _requestsDict = new(
        DbRequests, "Deserialization error: {0} - Init new Requests Dictionary", "_requestsDict null");
    private readonly StoredLists<string> _pendingDict = new(
        DbPendings, "Deserialization error: {0} - Init new Pendings Dictionary", "_pendingDict null");

    public List<string> GetRequests(string playerId) => ServerOnly.Refuses() ? [] : _requestsDict.ListOf(playerId);

    public List<string> GetPengings(string playerId) => ServerOnly.Refuses() ? [] : _pendingDict.ListOf(playerId);

    public void AddRequest(string playerId, string whoSentRequestId)
    {
        if (ServerOnly.Refuses()) return;

        if (_requestsDict.Add(playerId, whoSentRequestId)) SaveDbRequests(playerId);
    }

    public void AddPending(string playerId, string pendingPlayerId)
    {
        if (ServerOnly.Refuses()) return;

        if (_pendingDict.Add(playerId, pendingPlayerId)) SaveDbPendings(playerId);
    }

    /// <summary>False if no such request waited.</summary>
    public bool ConfirmFriendship(string playerId, string friendId)
    {
        if (ServerOnly.Refuses()) return false;

        var wasRequested = TakeRequest(playerId, friendId);
        // Without a request it goes on only if the receiver has no list at all. The sender's
        // pending then still counts, but befriends only the sender, and the result stays false.
        if (!wasRequested && _requestsDict.HasList(playerId)) return false;

        if (wasRequested) SocialNet.ProfilesService.AddConnection(playerId, friendId);
        // A friendship is one-sided, so each direction needs its own call, and each rests on the
        // entry in its own book.
        if (TakePending(friendId, playerId)) SocialNet.ProfilesService.AddConnection(friendId, playerId);
        return wasRequested;
    }

    /// <summary>The sender is not told: the request stays among their pendings until they cancel it.</summary>
    public void RejectFriendship(string playerId, string friendId)
    {
        if (!ServerOnly.Refuses()) TakeRequest(playerId, friendId);
    }

    public void CandelPending(string playerId, string friendId)
    {
        if (ServerOnly.Refuses()) return;

        // If the sender has a list of pendings without this one, the request stays. After a
        // rejection the pending is taken but no request is left, so only the pendings are saved.
        if (TakePending(playerId, friendId) || !_pendingDict.HasList(playerId)) TakeRequest(friendId, playerId);
    }

    public void ClearDbs()
    {
        if (ServerOnly.Refuses()) return;

        _requestsDict.DeleteStored();
        _pendingDict.DeleteStored();
    }

    protected override void OnStartServer()
    {
        _requestsDict.Load();
        _pendingDict.Load();
    }

    /// <summary>
    /// Receiver first here, sender first in TakePending: both are plain strings, so a swap would
    /// compile and miss the entry.
    /// </summary>
    private bool TakeRequest(string receiverId, string senderId)
    {
        if (!_requestsDict.Remove(receiverId, senderId)) return false;

        SaveDbRequests(receiverId);
        return true;
    }

    private bool TakePending(string senderId, string receiverId)
    {
        if (!_pendingDict.Remove(senderId, receiverId)) return false;

        SaveDbPendings(senderId);
        return true;
    }

    private void SaveDbRequests(string changedId) => _requestsDict.Save(changedId);

    private void SaveDbPendings(string changedId) => _pendingDict.Save(changedId);
}
