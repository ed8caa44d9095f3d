/*
 * Fetches the player's feed and shows it in rows copied from a hidden prototype. ReloadFeed,
 * called on enabling and by the button, does nothing within five seconds of the last reload, while
 * a new post goes through ReloadFeedForce and skips that check. The answer reaches LoadFeed, which
 * stops a running LoadRows and starts another. Cutting a load short by hiding the page clears
 * _lastReload, so that the next showing fetches again.
 */
namespace Solvane.SocialNetwork;

/// <summary>The day's posts, the newest first. They appear together once each has its author.</summary>
public sealed class FeedPage : Component
{
    private const float RowPollSeconds = 0.1f;
    private const int PlaceOfNewest = 1;

    private static readonly TimeSpan ShortestReloadGap = TimeSpan.FromSeconds(5);

    public FeedPostItem feedPostProt = null!;
    public SceneObject feedEmptyMsg = null!;
    public Button updateFeedBtn = null!;
    public SceneObject loadingAnimation = null!;

    private readonly List<FeedPostItem> _intantiatedPosts = [];
    private Routine? _feedLoader;
    private DateTime? _lastReload;

    public void ReloadFeed()
    {
        // With no earlier reload the sum is null and the comparison false, so the first call goes
        // through.
        if (Time.LocalNow < _lastReload + ShortestReloadGap) return;

        _lastReload = Time.LocalNow;
        ReloadFeedForce();
    }

    public void ReloadFeedForce() => SocialNet.FeedService.GetMyFeed(LoadFeed);

    public void LoadFeed(List<FeedPost> postsData)
    {
        if (!IsRunning)
        {
            ForgetUnfinishedReload();
            return;
        }

        // Two routines at once would fill and clear the same list of rows.
        _feedLoader?.Stop();
        _feedLoader = StartRoutine(LoadRows(postsData));
    }

    protected override void OnCreate()
    {
        feedPostProt.Object.IsActive = false;
        updateFeedBtn.Clicked.Add(ReloadFeed);
    }

    protected override void OnEnable()
    {
        ReloadFeed();
        SocialNet.FeedService.OnAddPost.Add(ReloadFeedForce);
    }

    protected override void OnDisable()
    {
        SocialNet.FeedService.OnAddPost.Remove(ReloadFeedForce);
        // The animation still being on tells that LoadRows did not reach its end.
        if (loadingAnimation.IsActive) ForgetUnfinishedReload();
        loadingAnimation.IsActive = false;
    }

    /// <summary>Or a player who came straight back would find a blank page, without even the reload button.</summary>
    private void ForgetUnfinishedReload() => _lastReload = null;

    private IEnumerator<Wait> LoadRows(List<FeedPost> posts)
    {
        loadingAnimation.IsActive = true;
        updateFeedBtn.Object.IsActive = false;
        feedEmptyMsg.IsActive = false;
        _intantiatedPosts.DestroyAndClear();

        // One at a time, since only one callback can wait for each author.
        foreach (var post in posts.OrderBy(post => post.utcTime))
        {
            // Posts come oldest first and each takes the same place, pushing the earlier ones
            // down: those of 9, 10 and 11 o'clock end as 11, 10, 9.
            var row = feedPostProt.CopyToPlace(PlaceOfNewest);
            row.Load(post);
            _intantiatedPosts.Add(row);
            while (row.loading) yield return Wait.Seconds(RowPollSeconds);
        }

        foreach (var row in _intantiatedPosts) row.Object.IsActive = true;
        loadingAnimation.IsActive = false;
        feedEmptyMsg.IsActive = _intantiatedPosts.Count == 0;
        updateFeedBtn.Transform.SiblingIndex = int.MaxValue;
        updateFeedBtn.Object.IsActive = true;
    }
}
