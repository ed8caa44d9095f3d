/*
 * Walks through the yard scene in a sandbox, without a town or server, and pictures the pressure
 * plate and the crates.
 */
using Solvane.Content;
using Solvane.Yard;

namespace Solvane.Tour;

public sealed class YardTour
{
    [Fact]
    public void Over_the_plate_and_through_the_crates()
    {
        using var box = new Sandbox();
        using var photos = new Photographer(box.Peer);
        box.App.Scenes.LoadNow(YardScene.Definition);
        box.StepSeconds(2);
        photos.Take("yard");
        photos.Take("yard-from-above", from: new(-13, 11, -19), towards: new(1, 0, 1));

        var (walker, keys) = (box.Peer.The<YardWalker>(), box.App.Input.Feed);
        keys.Press(Key.W);
        box.StepUntil(() => box.Peer.The<PressurePlate>().signal.IsActive);
        photos.Take("yard-plate");

        // W was pressed and not released, so a new yaw is enough to send the walker off towards
        // the crates.
        walker.look.yaw = -72;
        keys.Press(Key.Shift);
        box.StepSeconds(1.1);
        photos.Take("yard-crates", from: new(-2, 3, -9), towards: new(-5, 1, -2));
    }
}
