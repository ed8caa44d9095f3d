/*
 * Keeps for each post the ids of the players who like it. Client calls go out as commands, whose
 * handlers on the server check the sender before they touch the stored lists. An answer comes back
 * by target call and runs the callback that waits under the post's id.
 */
namespace Solvane.SocialNetwork;

/// <summary>Records who likes which post: once for each player, and for good.</summary>
public sealed partial class LikesService : SocialService
{
    public const string DbName = "SocialApp_Likes";

    /// <summary>On the client, with the post's id, before a like is sent.</summary>
    public Signal<string> OnAddLike = new();

    private readonly StoredLists<string> _likesDict = new(
        DbName, "Deserialization error: {0} - Init new Likes Dictionary", "_likesDict null");
    private readonly Dictionary<string, Action<List<string>>?> _getLikesResponses = [];

    public void AddLike(string postId)
    {
        if (ClientOnly.Refuses()) return;

        // Raised before the server has decided, so listeners hear of a repeated like too.
        OnAddLike.Raise(postId);
        CmdAddLike(postId, OwnIdentity);
    }

    /// <summary>Replaces a callback that still waits for the same post.</summary>
    public void GetLikes(string postId, Action<List<string>>? callback)
    {
        if (ClientOnly.Refuses()) return;

        // One callback waits per post: after two quick calls for the same post, the first answer
        // runs the second callback and the other answer finds none.
        _getLikesResponses[postId] = callback;
        CmdGetLikes(postId, OwnIdentity);
    }

    public void AddLike(string postId, string playerId)
    {
        if (ServerOnly.Refuses()) return;

        // A repeated like changes nothing, so it costs no write.
        if (_likesDict.Add(postId, playerId)) _likesDict.Save(postId);
    }

    public void ClearDb()
    {
        if (!ServerOnly.Refuses()) _likesDict.DeleteStored();
    }

    protected override void OnStartServer() => _likesDict.Load();

    [Command(AnyClient = true)] private partial void CmdAddLike(string postId, NetworkIdentity? player);

    private void OnCmdAddLike(NetworkConnection sender, string postId, NetworkIdentity player)
    {
        if (TryIdentify(sender, player, out var me)) AddLike(postId, me);
    }

    [Command(AnyClient = true)] private partial void CmdGetLikes(string postId, NetworkIdentity? whoRequested);

    private void OnCmdGetLikes(NetworkConnection sender, string postId, NetworkIdentity whoRequested)
    {
        if (IsOwnPlayer(sender, whoRequested)) TargetGetLikesResponse(sender, postId, _likesDict.ListOf(postId));
    }

    [TargetCall] private partial void TargetGetLikesResponse(NetworkConnection? to, string postId, List<string> whoLikes);

    private void OnTargetGetLikesResponse(string postId, List<string> whoLikes)
    {
        // Taken out before it runs, so that a callback which asks for the same post again keeps
        // its new entry.
        if (_getLikesResponses.Remove(postId, out var callback)) callback?.Invoke(whoLikes);
    }
}
