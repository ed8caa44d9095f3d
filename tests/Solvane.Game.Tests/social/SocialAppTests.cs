/*
 * Plays the social app the way its users do, with peers that click, type and drag in a simulated
 * town, and compares what each of them sees. Input goes through a Peer, while the town moves time
 * and the network on, so a test steps or settles the town before it reads what another peer has
 * caused. PostsOf and MessagesOf collect the rows of a feed or conversation page in child order,
 * and that page has to exist in the reader's scene.
 */
using Solvane.SocialNetwork;

namespace Solvane.Game.Tests;

public sealed class SocialAppTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Two_players_become_friends_post_like_and_chat(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());

        // No profile has this id, so the search reports that, while Ann's own passport id stays in
        // view.
        ann.SearchFor("1");
        Assert.True(ann.Sees("Profile not found") && ann.Sees(ann.PassportId));
        ann.Befriend(bob);
        Assert.True(ann.Sees(bob.Nickname) && ann.Sees("Cancel"));

        ann.Post("Damn, <b>ёлки</b>");
        // The four letters of the first word become four asterisks, the tags appear as plain text,
        // and the countdown to the next post has begun just below three minutes.
        Assert.True(ann.Sees("****, <b>ёлки</b>") && ann.Sees("02:59"));
        town.StepSeconds(5);
        // Ann's countdown still has most of its time left, so Bob's post shows that the wait is
        // counted per player.
        bob.Post("Second");
        Assert.Equal(["Second", "****, <b>ёлки</b>"], PostsOf(bob).Select(post => post.msgTxt.Shown));

        // Newest comes first, so index 1 is Ann's post. Two clicks must still leave one like,
        // neither two nor none.
        bob.Click(PostsOf(bob)[1].likeBtn);
        bob.Click(PostsOf(bob)[1].likeBtn);
        // Ann opens the feed again to get the new count, whereas Bob's page is read as his own
        // clicks left it.
        ann.OpenSocial("Feed");
        Assert.All([ann, bob], reader => Assert.Equal(["0", "1"], PostsOf(reader).Select(post => post.likesCount.Value)));

        ann.OpenChatWith(bob);
        ann.Say("Привет, <i>Bob</i>");
        town.StepSeconds(1);
        bob.OpenSocial("Chats");
        bob.Click(ann.Nickname);
        town.Settle();
        bob.Say("Hello");
        town.StepSeconds(1);
        Assert.All([ann, bob], reader => Assert.Equal(["Привет, <i>Bob</i>", "Hello"], MessagesOf(reader)));

        bob.Leave();
        ann.Say("Come back");
        town.StepSeconds(2);
        // Joining again gives a new peer, so the variable is replaced. The name ties it to the
        // same player, whose earlier messages must be there beside the one sent while he was away.
        bob = town.Join(bob.Name);
        bob.OpenChatWith(ann);
        town.StepSeconds(1);
        Assert.Equal(["Привет, <i>Bob</i>", "Hello", "Come back"], MessagesOf(bob));
        bob.AssertTextFits();
        bob.Click("Close chat");
        Assert.False(bob.Sees("Come back"));
    }

    [Fact]
    public void A_rejected_request_stays_pending_and_a_cancelled_one_cannot_be_confirmed()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();

        ann.AskToBeFriends(bob);
        bob.OpenSocial("Requests");
        bob.Click("Reject");
        bob.OpenSocial("Requests");
        ann.OpenSocial("Pending");
        // The rejection clears Bob's list, but Ann's request still shows as pending on her side.
        Assert.True(bob.Sees("No requests") && ann.Sees(bob.PassportId));

        ann.AskToBeFriends(bob);
        // Bob opens the page before Ann cancels, so his Confirm button belongs to a request that
        // is gone by the time he clicks it.
        bob.OpenSocial("Requests");
        ann.Click("Cancel");
        town.Settle();
        bob.Click("Confirm");
        foreach (var player in new[] { ann, bob })
        {
            player.OpenSocial("Friends");
            Assert.True(player.Sees("No friends yet"));
        }
    }

    [Fact]
    public void Quick_tab_switches_on_a_slow_line_leave_each_page_with_its_own_rows()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        ann.Post("News");
        bob.AskToBeFriends(ann);
        ann.OpenSocial("Friends");
        town.StepSeconds(5);
        // The delay starts after the set-up, so that it slows just the tab switches under test.
        town.Link.Delay = 0.3f;

        ann.Click("Feed");
        ann.Click("Requests");
        ann.OpenSocial("Pending");
        town.Settle();
        // Bob's id belongs to the Requests tab. Seeing it here would mean that a late answer had
        // filled the page opened after it.
        Assert.True(ann.Sees("Nothing pending") && !ann.Sees(bob.PassportId));

        ann.OpenSocial("Feed");
        ann.Click("Friends");
        ann.OpenSocial("Feed");
        Assert.True(ann.Sees("News"));
    }

    // A slow machine draws few frames, and the list must not spring back before the page has seen where it was let go.
    [Theory]
    [InlineData(60), InlineData(8)]
    public void A_conversation_of_250_messages_pages_both_ways_by_dragging(double framesPerSecond)
    {
        using var town = Town.Dedicated();
        town.FrameRate = framesPerSecond;
        var (ann, bob) = town.JoinTwo();
        ann.Befriend(bob);
        // The messages go straight through the service, numbered in sending order, so each page
        // can be checked by its numbers.
        for (var number = 1; number <= 250; number++)
            bob.Do(() => SocialNet.MessagesService.SendMessage(ann.PassportId, $"m{number}"));
        town.StepSeconds(1.5);

        ann.OpenChatWith(bob);
        // A page holds 100 messages and the newest opens first: 250 - 100 + 1 = 151.
        AssertPage(151, 250, inView: 250);
        Pull(older: false);
        AssertPage(151, 250, inView: 250);
        Pull(older: true);
        // After a pull to older messages, the one next to the previous page is in view: 150 comes
        // just before 151.
        AssertPage(51, 150, inView: 150);
        Pull(older: true);
        // Just fifty messages remain before 51, so the oldest page is shorter.
        AssertPage(1, 50, inView: 50);
        Pull(older: true);
        // With nothing older left, the pull keeps the page and leaves its top in view.
        AssertPage(1, 50, inView: 1);
        Pull(older: false);
        AssertPage(51, 150, inView: 51);

        var app = ann.The<SocialApplication>();
        ann.Do(app.HideScreen);
        ann.Do(app.ShowScreen);
        // Hiding the app closes the conversation, so opening it again starts from the newest page
        // and not from where Ann had scrolled.
        Assert.Null(ann.App.Scenes.Find<DialoguePage>());
        ann.OpenChatWith(bob);
        AssertPage(151, 250, inView: 250);

        void Pull(bool older)
        {
            // The list is scrolled to its end first, so that the drag pulls beyond it, which is
            // what asks for another page.
            ann.Scroll("Messages", notches: older ? 200 : -200);
            var middle = ann.PointOf("Messages");
            ann.Drag(middle, middle + new Vector2(0, older ? -200 : 200));
            town.StepSeconds(1.2);
        }

        void AssertPage(int first, int last, int inView)
        {
            Assert.Equal(Enumerable.Range(first, last - first + 1).Select(number => $"m{number}"), MessagesOf(ann));
            Assert.Contains($"m{inView}", ann.TextsOnShow());
        }
    }

    [Fact]
    public void The_composer_unlocks_after_the_servers_delay_even_if_its_page_was_hidden()
    {
        using var town = Town.Dedicated();
        town.Server.Do(() => SocialNet.FeedService.PostingDelaySec = 3);
        var ann = town.Join();

        ann.Post("First");
        ann.TypeInto("What's new on the island?", "Too soon");
        // This attempt falls within the three seconds and must leave no post, so the final list
        // has two entries.
        ann.Press(Key.Control, Key.Enter);
        // Leaving the page during the wait makes the unlocking depend on elapsed time and not on a
        // visible page.
        ann.OpenSocial("Friends");
        town.StepSeconds(3);
        ann.Post("Second");

        Assert.Equal(["Second", "First"], PostsOf(ann).Select(post => post.msgTxt.Value));
    }

    private static List<FeedPostItem> PostsOf(Peer reader) => reader.The<FeedPage>().Object.FindAllInChildren<FeedPostItem>();

    private static List<string> MessagesOf(Peer reader) =>
        reader.The<DialoguePage>().Object.FindAllInChildren<MessageItem>().ConvertAll(row => row.messageTxt.Shown);
}
