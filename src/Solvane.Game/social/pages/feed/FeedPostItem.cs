/*
 * Fills one row from two separate answers: the author's profile, which also brings in the post's
 * text and date, and the list of those who like it. Load asks for both, and the feed polls the
 * loading field to learn when the row is ready.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.SocialNetwork;

/// <summary>One post with its author and its likes. The like button works once.</summary>
public sealed class FeedPostItem : Component
{
    public RawImage avatarImg = null!;
    public Text nicknameTxt = null!;
    public Text msgTxt = null!;
    public Text dateTxt = null!;
    public Button likeBtn = null!;
    public Image likeImg = null!;
    public Text likesCount = null!;
    public Color unlikedColor;
    public Color likedColor;

    /// <summary>Until the author is shown; the likes may come later.</summary>
    public bool loading;

    public void Load(FeedPost post)
    {
        // Set before the request, so that an answer given at once can still clear it.
        loading = true;
        SocialNet.ProfilesService.GetProfile(post.ownerId, author => ShowPost(post, author));
        SocialNet.LikesService.GetLikes(post.id, whoLikes => ShowLikes(post.id, whoLikes));
    }

    public void LikeClicked(string postId, int currentLikesCount)
    {
        SocialNet.LikesService.AddLike(postId);
        likeImg.Color = likedColor;
        likesCount.Value = $"{currentLikesCount + 1}";
        // Without its action the button cannot send a second like.
        likeBtn.Clicked.Clear();
    }

    private void ShowPost(FeedPost post, SocialProfile? author)
    {
        // A reload may have destroyed the row while the answer was on its way.
        if (!this.Exists()) return;

        nicknameTxt.Value = author?.nickname ?? "";
        avatarImg.Texture = author is null ? null : SocialNet.ProfilesService.AvatarOf(author);
        msgTxt.Value = post.message;
        dateTxt.Value = post.utcTime.AsLocalText();
        // Cleared for a missing author too, or the feed would keep waiting on this row.
        loading = false;
    }

    private void ShowLikes(string postId, List<string> whoLikes)
    {
        if (!this.Exists()) return;

        var isLiked = whoLikes.Contains(PlayerStaticData.PassportId);
        likeImg.Color = isLiked ? likedColor : unlikedColor;
        likesCount.Value = $"{whoLikes.Count}";
        if (!isLiked) likeBtn.SetAction(() => LikeClicked(postId, whoLikes.Count));
    }
}
