namespace Solvane.Tour;

public sealed class SocialTour
{
    [Fact]
    public void Every_page_empty_and_in_use()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        var (friend, neighbour, stranger) = (town.Join(), town.Join(), town.Join());

        foreach (var tab in new[] { "Feed", "Chats", "Friends", "Requests", "Pending" }) Visit(tab, $"{tab}-empty");

        player.Befriend(friend);
        player.Befriend(neighbour);
        stranger.AskToBeFriends(player);
        Visit("Requests");
        Visit("Friends");
        player.SearchFor(stranger.PassportId);
        Take("search");
        player.Click("Add friend");
        Visit("Pending");

        friend.Post("Who left a barrel on the beach? The damn thing is ticking. I have called the fire station twice already, "
            + "and all they say is to stand well back.");
        neighbour.Post("Яблоки в саду созрели, приходите собирать!");
        town.StepSeconds(5);
        player.Post("First day on the island. Where do I get a job?");
        player.Click("Like");
        Take("feed");

        player.OpenChatWith(friend);
        Take("chat-empty");
        friend.OpenChatWith(player);
        Say(player, "Is the barrel still there?");
        Say(friend, "It was until a minute ago. Now there is a hole in the beach, and the gulls have all moved to the lighthouse.");
        Say(player, "Уже бегу!");
        Say(friend, "Bring an extinguisher");
        player.Type("On my way");
        Take("chat");
        Visit("Chats");

        void Say(PlayerPeer speaker, string text)
        {
            speaker.Say(text);
            town.StepSeconds(1);
        }

        void Visit(string tab, string? picture = null)
        {
            player.OpenSocial(tab);
            town.Settle();
            Take(picture ?? tab);
        }

        void Take(string picture)
        {
            photos.Take($"social-{picture.ToLowerInvariant()}");
            player.AssertTextFits();
        }
    }
}
