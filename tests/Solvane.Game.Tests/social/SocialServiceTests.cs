/*
 * Tests the social services beneath the interface: what the server stores, how it queues messages
 * for absent players, whose commands it obeys and how it copes with bad data. Code passed to a
 * peer's Do or Read runs with that peer's app as the current one, so the same static services act
 * for the server or for a client. StorePosts plants raw data in the current app's store, and the
 * tests restart the server afterwards so that it loads it. Queue shows the messages the server
 * still holds, and Conversation shows a player's own view of a chat.
 */
using Solvane.SocialNetwork;

namespace Solvane.Game.Tests;

public sealed class SocialServiceTests
{
    [Fact]
    public void Everything_is_on_disk_a_second_after_the_last_change()
    {
        using var town = Town.Dedicated();
        var (ann, bob, cat) = (town.Join(), town.Join(), town.Join());
        ann.Befriend(bob);
        cat.AskToBeFriends(ann);
        ann.Post("Still here");
        ann.Click("Like");
        ann.OpenChatWith(bob);
        // Bob leaves before the message is sent, so it has to wait on the server and outlive the
        // crash with the rest.
        bob.Leave();
        ann.Say("For later");
        // One second is the whole time allowed for saving; whatever is not on disk by then is lost
        // in the crash.
        town.StepSeconds(1);

        town.CrashAndRestartServer();
        (ann, bob, cat) = (town.Rejoin(ann), town.Join(bob.Name), town.Rejoin(cat));

        bob.OpenSocial("Feed");
        Assert.True(bob.Sees("Still here") && bob.Sees(ann.Nickname));
        Assert.Equal("1", bob.The<FeedPostItem>().likesCount.Value);
        bob.OpenChatWith(ann);
        // The waiting message is delivered some time after Bob returns, so the test steps until it
        // shows instead of checking at once.
        town.StepUntil(() => bob.Sees("For later"));
        ann.OpenSocial("Requests");
        cat.OpenSocial("Pending");
        Assert.True(ann.Sees(cat.Nickname) && cat.Sees(ann.Nickname));
    }

    [Fact]
    public void A_message_sent_as_its_recipient_drops_arrives_once_on_return()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        var server = town.Server;

        // With the link cut while Bob still counts as present, the server's sending cannot reach
        // him, which differs from writing to someone already gone.
        town.Link.IsCut = true;
        server.Do(() => SocialNet.MessagesService.SendMessage(ann.BodyOn(server).Get<NetworkIdentity>(), bob.PassportId, "Wait"));
        town.StepSeconds(2.5);
        bob.Leave();
        town.Link.IsCut = false;
        // The message must still be queued once: a send that never arrived may not remove it, and
        // trying again may not double it.
        Assert.Single(Queue(town));

        bob = town.Join(bob.Name);
        // The queue empties once the message has been delivered. The conversation is read after
        // that, so a second copy would show up there.
        town.StepUntil(() => Queue(town).Length == 0, seconds: 30);
        Assert.Equal(["Wait"], Conversation(bob, ann));
    }

    [Fact]
    public void Messages_are_cut_between_characters_and_one_to_oneself_is_stored_once()
    {
        using var town = Town.Hosted();
        var host = town.Host;
        // The limit is 300 UTF-16 units. 299 letters and "ab" make 301, so "b" is cut. The emoji
        // takes two units and would be split at 300, so it goes entirely and 299 letters remain.
        // An empty text is kept.
        var start = new string('я', 299);

        foreach (var text in new[] { "", start + "ab", start + "😀" })
            host.Do(() => SocialNet.MessagesService.SendMessage(host.PassportId, text));
        town.StepSeconds(1.5);

        // Sender and recipient are the same here, so storing a copy for each side would give six
        // entries instead of three.
        Assert.Equal(["", start + "a", start], Conversation(host, host));
        Assert.Empty(Queue(town));
    }

    [Fact]
    public void Nobody_reads_or_acts_as_another_player()
    {
        using var town = Town.Dedicated();
        var (ann, eve) = town.JoinTwo();
        eve.AskToBeFriends(ann);
        // Both identities are taken from Eve's own game: Ann's body as Eve sees it, and Eve's
        // body.
        var (victim, herself) = (ann.BodyOn(eve).Get<NetworkIdentity>(), eve.Body.Get<NetworkIdentity>());
        var answered = false;
        // Eve has received no requests, so a filled list could just be Ann's, which contains Eve.
        // The callback waits before the forged calls go out.
        eve.Do(() => SocialNet.RequestsService.GetMyRequests(ids => answered |= ids.Count > 0));

        eve.Forge(eve.The<RequestsService>(), "CmdGetRequests", victim);
        eve.Forge(eve.The<RequestsService>(), "CmdConfirmFriendship", victim, eve.PassportId);
        eve.Forge(eve.The<ProfilesService>(), "CmdAddConnection", victim, eve.PassportId);
        eve.Forge(eve.The<FeedService>(), "CmdAddPost", victim, "I am silly");
        eve.Forge(eve.The<MessagesService>(), "CmdSendMessage", victim, "1", "I owe you");
        // Here the identity is Eve's own, but the profile id is not, so the server has to compare
        // the two.
        eve.Forge(eve.The<ProfilesService>(), "CmdCreateProfile", new SocialProfile { id = "7" }, herself);
        // An ordinary call, not a forged one: Eve sent this request herself and may not confirm it
        // in Ann's place, so the callback must not run.
        eve.Do(() => SocialNet.RequestsService.ConfirmFriendship(ann.PassportId, _ => answered = true));
        town.Settle();

        Assert.False(answered);
        Assert.Empty(Queue(town));
        // The outcome is read on the server, since a client's view alone would not show what had
        // been stored.
        town.Server.Do(() =>
        {
            Assert.Null(SocialNet.ProfilesService.GetProfile("7"));
            Assert.Empty(SocialNet.ProfilesService.GetProfile(ann.PassportId)!.friends);
            Assert.Empty(SocialNet.FeedService.GetPlayerPosts(ann.PassportId));
        });
    }

    [Fact]
    public void A_feed_too_large_to_send_or_a_broken_avatar_fails_alone()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        town.Server.Do(() =>
        {
            SocialNet.ProfilesService.AddProfile(new SocialProfile { id = "7", nickname = "<b>Seven", avatar = [1, 2, 3] });
            var post = new FeedPost { message = new string('x', 30_000), utcTime = App.Current.Time.UtcNow };
            // 150 posts of 30,000 characters make 4,500,000, too much for one reply. They share
            // one post object, which is written out 150 times.
            StorePosts(ann.PassportId, [.. Enumerable.Repeat(post, 150)]);
        });
        town.RestartServer();
        // The error is announced before Ann opens the feed, because it is a wanted result here and
        // must not fail the test.
        town.Server.ExpectError("TargetGetFeedResponse");
        ann = town.Rejoin(ann);

        ann.OpenSocial("Feed");
        ann.SearchFor("7");

        // The failed feed leaves the server answering: the search still finds the profile, despite
        // three bytes that make no picture, and shows the tag in its name as text.
        Assert.True(town.Server.HasLogged("TargetGetFeedResponse") && ann.Sees("<b>Seven"));
    }

    [Fact]
    public void Yesterdays_posts_leave_the_feed_and_an_unreadable_store_is_kept_aside()
    {
        using var town = Town.Dedicated();
        town.Server.Do(() =>
        {
            var midnight = App.Current.Time.UtcNow.Date;
            // The two posts lie one tick apart on either side of midnight UTC: the earlier one is
            // dropped, and the one at midnight itself stays.
            StorePosts("7", [new() { id = "old", utcTime = midnight.AddTicks(-1) }, new() { id = "new", utcTime = midnight }]);
            App.Current.Store.SetString(ProfilesService.DbName, "{ broken");
        });

        town.RestartServer();
        var ann = town.Join();

        Assert.Equal("new", Assert.Single(town.Server.Read(() => SocialNet.FeedService.GetPlayerFeed("7"))).id);
        Assert.True(town.Server.HasLogged("Init new Profiles Dictionary"));
        // The unreadable text must be kept word for word under the backup key, while the main key
        // gets a new store that already holds Ann.
        Assert.Equal("{ broken", town.Server.App.Store.GetString("SocialApp_Profiles_Backup"));
        Assert.Contains(ann.PassportId, town.Server.App.Store.GetString(ProfilesService.DbName));
    }

    [Fact]
    public void A_server_cannot_make_a_client_write_outside_its_data_folder()
    {
        using var town = Town.Dedicated();
        // The name is changed before the client joins, since a client receives it from the server.
        // The client must then fall back to its own file name inside its folder.
        town.Server.Do(() => SocialNet.DbService.clientDbName = "../outside.db");

        var folder = town.Join().App.Options.DataFolder;

        Assert.False(File.Exists(Path.Combine(folder, "../outside.db")));
        Assert.True(File.Exists(Path.Combine(folder, "socialappClient.db")));
    }

    /// <summary>
    /// In this raw string double braces insert values and single ones are literal, giving a JSON
    /// object from author id to posts. It replaces the whole stored feed, and the current app must
    /// be the server's.
    /// </summary>
    private static void StorePosts(string authorId, List<FeedPost> posts) =>
        App.Current.Store.SetString(FeedService.DbName, $$"""{"{{authorId}}": {{Json.Write(posts)}}}""");

    /// <summary>
    /// The array is made inside Read, while the server's app is current, so the caller gets a
    /// snapshot that later steps do not change.
    /// </summary>
    private static Message[] Queue(Town town) =>
        town.Server.Read(() => SocialNet.DbService.GetData<Message>("SocialApp_Messages", DbSide.Server).All.ToArray());

    private static IEnumerable<string> Conversation(Peer reader, PlayerPeer other) =>
        reader.Read(() => SocialNet.MessagesService.GetMessages(other.PassportId, skip: 0, limit: 10))
            .Select(message => message.text);
}
