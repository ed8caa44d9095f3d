/*
 * Runs two transform helpers in a Sandbox and compares the positions, angles and scales that
 * result.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class MotionHelperTests
{
    /// <summary>
    /// At speed 1 and a turn every 2 seconds, the object is 2 up at second 2, back at 0 by second 4
    /// and 2 up again at 6. With -1 it does not turn, so 6 seconds give 6.
    /// </summary>
    [Theory, InlineData(2, 1, 1), InlineData(2, 2, 2), InlineData(2, 4, 0), InlineData(2, 6, 2), InlineData(-1, 6, 6)]
    public void An_object_swings_or_drifts(float timeToInvert, double seconds, double rise)
    {
        using var box = new Sandbox();
        var mover = new SimpleAnimationsHelper { moveSpeed = Vector3.Up, timeToInvertMoving = timeToInvert };
        box.Place(mover, Vector3.One);
        box.StepSeconds(seconds);

        Assert.Equal(1 + rise, mover.Transform.Position.Y, 0.05);
    }

    [Fact]
    public void Pinned_axes_stay_while_the_parent_carries_the_others()
    {
        using var box = new Sandbox();
        var blocker = new TransformBlocker
        {
            fixYPosition = true, fixedYPosition = 5, fixYRotation = true, fixedYRotation = -30, fixXScale = true, fixedXScale = 2,
        };
        var parent = box.Add(new SceneObject("Parent").WithChildren(new SceneObject("Pinned", blocker)));
        parent.At(1, 2, 3, yaw: 90);
        box.Step();

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 5, 3), blocker.Transform.Position), 0.001);
        // The pinned yaw of -30 reads back as 330, and the parent's 90 has no part in it.
        Assert.Equal(330, blocker.Transform.EulerAngles.Y, 0.01);
        Assert.Equal(new Vector3(2, 1, 1), blocker.Transform.LocalScale);
    }
}
