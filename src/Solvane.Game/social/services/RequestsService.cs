/*
 * Sends the client's wishes to the server and handles them there. A public method first makes sure
 * that it runs on the client, then sends a command with the player's own identity; the matching
 * handler works out the player's id from the connection and that identity, and passes it on to the
 * server's books. Only the two queries and a successful confirmation are answered, by target calls
 * that run a stored callback; sending, rejecting and cancelling stay silent.
 */
namespace Solvane.SocialNetwork;

/// <summary>How two players become friends: one asks, and the other confirms or rejects, unless the first cancels.</summary>
public sealed partial class RequestsService : SocialService
{
    /// <summary>
    /// By the friend's id. An entry stays after its answer, until another confirmation for that id
    /// replaces it.
    /// </summary>
    private readonly Dictionary<string, Action<string>?> _confirmFriendshipResponses = [];

    // Both queries share it, and an answer does not say which it is for.
    private Action<List<string>>? _getIdsResponse;

    public void SendFriendshipRequest(string friendId)
    {
        if (!ClientOnly.Refuses()) CmdFriendshipRequest(OwnIdentity, friendId);
    }

    public void ConfirmFriendship(string friendId, Action<string>? callback)
    {
        if (ClientOnly.Refuses()) return;

        // Stored before the command leaves, so that the answer finds it. It is not run if the
        // server finds no request, since only success is answered.
        _confirmFriendshipResponses[friendId] = callback;
        CmdConfirmFriendship(OwnIdentity, friendId);
    }

    public void RejectFriendship(string friendId)
    {
        if (!ClientOnly.Refuses()) CmdRejectFriendship(OwnIdentity, friendId);
    }

    public void CancelPending(string friendId)
    {
        if (!ClientOnly.Refuses()) CmdCandelPending(OwnIdentity, friendId);
    }

    /// <summary>Those who asked this player.</summary>
    public void GetMyRequests(Action<List<string>>? callback)
    {
        if (ClientOnly.Refuses()) return;

        // Let one query be answered before the next is made: the newer callback replaces this one
        // and would receive both lists.
        _getIdsResponse = callback;
        CmdGetRequests(OwnIdentity);
    }

    /// <summary>Those whom this player asked.</summary>
    public void GetMyPendings(Action<List<string>>? callback)
    {
        if (ClientOnly.Refuses()) return;

        _getIdsResponse = callback;
        CmdGetPendings(OwnIdentity);
    }

    [Command(AnyClient = true)] private partial void CmdFriendshipRequest(NetworkIdentity? whoRequested, string friendId);

    private void OnCmdFriendshipRequest(NetworkConnection sender, NetworkIdentity whoRequested, string friendId)
    {
        if (!TryIdentify(sender, whoRequested, out var me)) return;

        // If A asks B, B is entered under A in the pendings, and A under B in the requests, hence
        // the opposite order of the ids.
        AddPending(me, friendId);
        AddRequest(friendId, me);
    }

    [Command(AnyClient = true)] private partial void CmdConfirmFriendship(NetworkIdentity? whoRequested, string friendId);

    private void OnCmdConfirmFriendship(NetworkConnection sender, NetworkIdentity whoRequested, string friendId)
    {
        // The identity check has to come first, as it yields the id whose requests are searched.
        if (TryIdentify(sender, whoRequested, out var me) && ConfirmFriendship(me, friendId))
            TargetConfirmFriendshipResponse(sender, friendId, Success);
    }

    [Command(AnyClient = true)] private partial void CmdRejectFriendship(NetworkIdentity? whoRequested, string friendId);

    private void OnCmdRejectFriendship(NetworkConnection sender, NetworkIdentity whoRequested, string friendId)
    {
        if (TryIdentify(sender, whoRequested, out var me)) RejectFriendship(me, friendId);
    }

    [Command(AnyClient = true)] private partial void CmdCandelPending(NetworkIdentity? whoRequested, string friendId);

    private void OnCmdCandelPending(NetworkConnection sender, NetworkIdentity whoRequested, string friendId)
    {
        // Here the caller is the one who asked; in confirming and rejecting it is the one who was
        // asked.
        if (TryIdentify(sender, whoRequested, out var me)) CandelPending(me, friendId);
    }

    [Command(AnyClient = true)] private partial void CmdGetRequests(NetworkIdentity? whoRequested);

    private void OnCmdGetRequests(NetworkConnection sender, NetworkIdentity whoRequested)
    {
        // The list is looked up by the id just established, so the command needs no player id of
        // its own.
        if (TryIdentify(sender, whoRequested, out var me)) TargetGetIdsResponse(sender, GetRequests(me));
    }

    [Command(AnyClient = true)] private partial void CmdGetPendings(NetworkIdentity? whoRequested);

    private void OnCmdGetPendings(NetworkConnection sender, NetworkIdentity whoRequested)
    {
        if (TryIdentify(sender, whoRequested, out var me)) TargetGetIdsResponse(sender, GetPengings(me));
    }

    [TargetCall] private partial void TargetGetIdsResponse(NetworkConnection? to, List<string> ids);

    private void OnTargetGetIdsResponse(List<string> ids) => _getIdsResponse?.Invoke(ids);

    [TargetCall]
    private partial void TargetConfirmFriendshipResponse(NetworkConnection? to, string friendId, string responseText);

    private void OnTargetConfirmFriendshipResponse(string friendId, string responseText) =>
        _confirmFriendshipResponses.GetValueOrDefault(friendId)?.Invoke(responseText);
}
