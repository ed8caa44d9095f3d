/*
 * Photographs two ways into a town: two guests who join a dedicated server, and a player who
 * starts hosting from the connect scene.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class MeetingTour
{
    [Fact]
    public void Two_guests_meet_on_a_dedicated_server()
    {
        using var town = Town.Dedicated();
        var (first, second) = town.JoinTwo();
        // From an offset of (1, 0, 2) the way back to the first guest is a yaw of about 207
        // degrees, so 200 makes the second nearly face them.
        second.Teleport(first.Position + new Vector3(1, 0, 2), yaw: 200);

        using var photos = new Photographer(first);
        photos.Take("meeting", from: first.Position + new Vector3(4, 2, -2), towards: first.Position + new Vector3(0, 1, 1));
    }

    [Fact]
    public void The_town_started_by_hand()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        using var photos = new Photographer(player);
        player.App.Scenes.LoadNow(ConnectScene.Name);
        town.Settle();
        photos.Take("connect");

        player.HostWithADummy();
        photos.Take("connect-hosting");
        player.Release(Key.Alt);
    }
}
