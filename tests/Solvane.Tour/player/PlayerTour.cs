/*
 * Shows a player's first moves: arriving beside a friend, running, building on slots, and using
 * the on-screen controls. Both tests act through key presses or clicks on a dedicated server and
 * take pictures between the steps.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class PlayerTour
{
    [Fact]
    public void Arriving_meeting_and_building()
    {
        using var town = Town.Dedicated();
        var (player, friend) = town.JoinTwo();
        using var photos = new Photographer(player);
        friend.Teleport(player.Position + new Vector3(2, 0, 2.5f), yaw: 210);
        town.StepSeconds(2);
        photos.Take("player-arrives");

        player.Hold(Key.Shift);
        player.Hold(Key.A);
        player.Hold(Key.W, seconds: 0.8);
        photos.Take("player-runs");
        player.Release(Key.A);

        var slots = TownPlaces.All(Place.BuildingSlot);
        // The break leaves the last slot without its E press, so the picture shows the player
        // facing slot 8 after B, with the other six slots already handled.
        foreach (var index in new[] { 19, 20, 21, 22, 14, 15, 8 })
        {
            player.Press(Key.B);
            player.StandAt(slots[index].Position + new Vector3(-4, 0, -1), lookingAt: slots[index].Position);
            if (index == 8) break;

            player.Press(Key.E);
            player.Press(Key.B);
        }

        photos.Take("player-builds");
    }

    [Fact]
    public void On_screen_controls()
    {
        using var town = Town.Dedicated();
        // Set before Join, since it governs how the next player joins.
        town.JoinsByTouch = true;
        var player = town.Join();
        using var photos = new Photographer(player);
        town.StepSeconds(1);
        photos.Take("touch-sticks");
        player.AssertTextFits();

        player.Click("Look");
        player.Click("Build");
        photos.Take("touch-pad");
        player.Click("Build");
        // The crosshair is set directly on the camera view, so no rifle has to be armed.
        player.Do(() => player.Body.Get<PlayerCameraView>().SetCrosshair(CrosshairMode.SniperOptical, true));
        photos.Take("touch-scope");
    }
}
