/*
 * Visits the social pages twice, first empty and then filled by four players who befriend, post
 * and chat. Everything is seen from the first player's window, while the others only act to give
 * that player something to see. Three local functions share the town and the photographer: Visit
 * opens a page and calls Take, Say sends a line and waits, and Take also checks that the texts
 * fit.
 */
using Solvane.Content;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class SocialTour
{
    [Fact]
    public void Every_page_empty_and_in_use()
    {
        // Made before the town, because the prepare callback draws from this queue as soon as
        // clients start.
        var portraits = TakePortraits(CharacterGender.Female, CharacterGender.Male, CharacterGender.Female);
        using var town = Town.Dedicated(prepare: app =>
        {
            // The server takes no portrait. Players join in the order player, friend, neighbour,
            // stranger, so the three portraits go to the first three and the stranger finds the
            // queue empty.
            if (!app.Options.IsDedicatedServer && portraits.TryDequeue(out var portrait)) PlayerStaticData.Avatar = portrait;
        });
        var player = town.Join();
        using var photos = new Photographer(player);
        var (friend, neighbour, stranger) = (town.Join(), town.Join(), town.Join());

        // Has to come before any friendship or post, or the pages would no longer be empty.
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
        Say(friend, "It was until a minute ago. Now there is a hole in the beach, and the gulls have all left.");
        Say(player, "Уже бегу!");
        Say(friend, "Bring an extinguisher");
        // 71 characters without a space, to see how a bubble copes with a word that offers no
        // place to break.
        Say(player, new string('A', 70) + "!");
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

    private static Queue<Texture> TakePortraits(params CharacterGender[] genders)
    {
        const int side = 256;
        using var studio = new Sandbox();
        using var photos = new Photographer(studio.Peer, side, side);
        studio.Peer.App.Scenes.Add(new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(25, 160, 0)));

        // The queue's constructor runs the lazy Select at once, so all the portraits are taken
        // while the studio and its photographer still exist.
        return new Queue<Texture>(genders.Select((gender, place) =>
        {
            studio.Peer.App.Scenes.Add(new Mannequin(gender).Randomized(OutfitType.Tourist).Rig.At(place, 0, 0));
            // The mannequins stand 1 apart. From a distance of 1, a view of 26 degrees spans about
            // 0.46, so the neighbours stay out of the frame.
            var face = new Vector3(place, 1.63f, 0);
            return photos.Take("social-portrait", from: face + Vector3.UnitZ, towards: face, fieldOfView: 26);
        }));
    }
}
