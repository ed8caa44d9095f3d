/*
 * Presses W and lets a walker cross the yard until a plate's signal is active, then moves it and
 * waits until it has climbed.
 */
using Solvane.Content;
using Solvane.Yard;

namespace Solvane.Game.Tests;

public sealed class YardTests
{
    [Fact]
    public void The_walker_lights_the_gem_and_climbs_the_stairs_and_frames_allocate_next_to_nothing()
    {
        using var box = new Sandbox();
        box.App.Scenes.LoadNow(YardScene.Definition);
        var walker = box.Peer.The<YardWalker>();
        box.App.Input.Feed.Press(Key.W);
        box.StepUntil(() => box.Peer.The<PressurePlate>().signal.IsActive);

        walker.Transform.Position = new Vector3(-7, 0, 2);
        box.StepUntil(() => walker.Transform.Position is { Y: > 1.59f, Z: > 8 });

        const int frames = 600;
        // The counter covers this thread alone, and a total of 614,400 bytes over the 600 frames
        // still passes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++) box.App.Step(1 / box.FrameRate);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 1024);
    }
}
