/*
 * Leads a player through the workshop's panel in the yard scene, by clicks on the labels shown,
 * and stops at four pages. Each click needs the page that the one before it opened, so the order
 * matters.
 */
using Solvane.Content;

namespace Solvane.Tour;

public sealed class WorkshopTour
{
    [Fact]
    public void The_yards_panel()
    {
        using var box = new Sandbox();
        var player = box.Peer;
        using var photographer = new Photographer(player);
        box.App.Scenes.LoadNow(YardScene.Definition);
        box.StepSeconds(1);

        player.Press(Key.Tab);
        player.DoubleClick("Herbs");
        box.StepSeconds(0.3);
        player.Click("Herbs");
        box.StepSeconds(0.3);
        Stop("workshop-shelves");

        player.Click("Take");
        player.Click("Slider");
        Stop("workshop-quantity");

        player.Press(Key.Escape);
        player.Click("Look pad");
        Stop("workshop-look-pad");

        player.Click("Notes");
        player.Click("Write something");
        player.Press(Key.Shift, Key.Up);
        Stop("workshop-notes");

        // The picture comes first, so a page whose text does not fit is still recorded.
        void Stop(string name)
        {
            photographer.Take(name);
            player.AssertTextFits();
        }
    }
}
