namespace Solvane.SocialNetwork;

/// <summary>Takes posts, and serves each player those of the current UTC day by the player and the player's friends.</summary>
public sealed partial class FeedService : SocialService
{
    public const string DbName = "SocialApp_Posts";

    /// <summary>On the author's client, when the server has taken a post.</summary>
    public Signal OnAddPost = new();

    private readonly StoredLists<FeedPost> _postsDict = new(
        DbName, "Deserialization error: {0} - Init new Posts Dictionary", "_postsDict null");
    private Action<List<FeedPost>>? _getFeedResponse;
    private Action<string>? _addPostResponse;

    /// <summary>How long the composer locks itself after a post. The server does not enforce it.</summary>
    [Synced] public partial int PostingDelaySec { get; set; } = 180;

    public void AddPost(string text, Action<string>? callback)
    {
        if (ClientOnly.Refuses()) return;

        _addPostResponse = callback;
        CmdAddPost(OwnIdentity, text);
    }

    public void GetMyFeed(Action<List<FeedPost>>? callback)
    {
        if (ClientOnly.Refuses()) return;

        _getFeedResponse = callback;
        CmdGetPlayerFeed(OwnIdentity);
    }

    public void AddPost(NetworkIdentity player, string text)
    {
        if (ServerOnly.Refuses() || ToolsService.PassportIdOf(player) is not { } authorId) return;

        Log.Info($"add post {authorId} {text.ReplaceLineEndings(" ")}");
        _postsDict.Add(authorId, new FeedPost
        {
            id = Guid.NewGuid().ToString(),
            ownerId = authorId,
            message = SocialNet.WordFilterService.Filter(text),
            utcTime = Time.UtcNow,
        });
        _postsDict.Save(authorId);
        TargetAddFeedResponse(player.Owner, Success);
    }

    /// <summary>Unsorted: the player's own posts, then each friend's in turn.</summary>
    public List<FeedPost> GetPlayerFeed(string playerId)
    {
        if (ServerOnly.Refuses()) return [];

        // A player can be their own friend, and should not read their posts twice for it.
        var friends = SocialNet.ProfilesService.GetProfile(playerId)?.friends ?? [];
        return [.. friends.Prepend(playerId).Distinct().SelectMany(GetPlayerPosts)];
    }

    public List<FeedPost> GetPlayerPosts(string playerId)
    {
        if (ServerOnly.Refuses()) return [];

        var today = Time.UtcNow.Date;
        return _postsDict.ListOf(playerId).FindAll(post => post.utcTime.Date == today);
    }

    public void ClearDb()
    {
        if (!ServerOnly.Refuses()) _postsDict.DeleteStored();
    }

    protected override void OnStartServer() => _postsDict.Load();

    [Command(AnyClient = true)] private partial void CmdAddPost(NetworkIdentity? player, string text);

    private void OnCmdAddPost(NetworkConnection sender, NetworkIdentity player, string text)
    {
        if (IsOwnPlayer(sender, player)) AddPost(player, text);
    }

    [Command(AnyClient = true)] private partial void CmdGetPlayerFeed(NetworkIdentity? whoRequested);

    private void OnCmdGetPlayerFeed(NetworkConnection sender, NetworkIdentity whoRequested)
    {
        if (TryIdentify(sender, whoRequested, out var me)) TargetGetFeedResponse(sender, GetPlayerFeed(me));
    }

    [TargetCall] private partial void TargetAddFeedResponse(NetworkConnection? to, string responseText);

    private void OnTargetAddFeedResponse(string responseText)
    {
        _addPostResponse?.Invoke(responseText);
        OnAddPost.Raise();
    }

    [TargetCall] private partial void TargetGetFeedResponse(NetworkConnection? to, List<FeedPost> feed);

    private void OnTargetGetFeedResponse(List<FeedPost> feed) => _getFeedResponse?.Invoke(feed);
}
