/*
 * Builds the feed page: a composer, the posts, an empty note, a busy mark and a refresh button in
 * one scrolled column. Post makes a single hidden row that FeedPage holds as its pattern, and
 * Composer makes a card driven by its own AddFeedPost component. The two components get their
 * references here and are not linked to each other by this code.
 */
using Solvane.SocialNetwork;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// The feed, with the composer at its head.
public static partial class SocialApp
{
    private const int LongestPost = 500;
    /// <summary>
    /// Caps the nickname so that a long one leaves room for the date beside it.
    /// </summary>
    private const float WidestByline = 240;

    private static SceneObject Feed()
    {
        var page = new FeedPage
        {
            feedPostProt = Post(),
            feedEmptyMsg = EmptyList(Icons.Feed, "A quiet day so far", "Write the first post, or add friends to see theirs."),
            loadingAnimation = Row(BusyMark()).Along(Align.Center).Padded(Theme.Margin).Hidden(),
            updateFeedBtn = ColoredButton("Refresh", Theme.Raised, icon: Icons.Refresh),
        };
        page.feedEmptyMsg.Padded(Theme.Margin);

        // The composer is inside the scrolled column, so it moves away with the posts. The order
        // here is the order on screen.
        var list = Column(Composer(), page.feedPostProt, page.feedEmptyMsg, page.loadingAnimation, page.updateFeedBtn);
        return Page("Feed", "Today's posts by you and your friends.", Scroll(list.Padded(ListPadding))).With(page);
    }

    private static SceneObject Composer()
    {
        var composer = new AddFeedPost
        {
            playerNicknameTxt = Nickname(),
            messageInp = TextArea("What's new on the island?", lines: 2),
            submitBtn = AccentButton("Post").Wide(88),
            readyColor = Theme.Accent,
            lockedColor = Theme.MutedInk,
        };

        // Dimmed, the countdown could not be read.
        composer.submitBtn.DimsWhenDisabled = false;
        // The component gets the button's own label, so what it writes there replaces the word
        // Post.
        composer.submitBtnTxt = composer.submitBtn.Label;
        composer.messageInp.CharacterLimit = LongestPost;
        composer.messageInp.Submitted.Add(_ => composer.Submit());

        return Card(
            Row(Portrait(out composer.playerAvatarImg), composer.playerNicknameTxt.Grow(), composer.submitBtn).Spaced(12),
            composer.messageInp).Padded(12).Named("Composer").With(composer);
    }

    private static FeedPostItem Post()
    {
        var post = new FeedPostItem
        {
            nicknameTxt = Nickname().AtMost(WidestByline),
            dateTxt = Caption(),
            msgTxt = Label().Plain(),
            likesCount = Title("0"),
            unlikedColor = Theme.MutedInk.WithAlpha(0.6f),
            likedColor = BrandColor,
        };
        // Made after the initializer because its tint reads unlikedColor from the same object; a
        // new row therefore starts as not liked.
        post.likeImg = Icon(Icons.FullHeart, tint: post.unlikedColor);
        var likes = Row(post.likeImg, post.likesCount).Named("Like").Padded(12, 6);
        post.likeBtn = Clickable(Backed(likes, Theme.Raised, Theme.Round));

        var byline = Row(post.nicknameTxt, post.dateTxt);
        // Growing takes up the width between the portrait and the like button, which pushes that
        // button to the row's far end.
        var words = Column(byline, post.msgTxt).Spaced(Theme.Unit / 2).Grow();
        return Backed(Row(Portrait(out post.avatarImg), words, post.likeBtn), Theme.Raised)
            .Named("Post row").Across(Align.Start).Padded(12).Spaced(12).Hidden().Add(post);
    }
}
