/*
 * Checks when routines resume and what ends them. The Waiting routine notes the frame number at
 * its start and after each wait, so the list in _frames is the evidence for both tests.
 */
namespace Solvane.Engine.Tests;

public sealed class RoutineTests : Sandbox
{
    private readonly List<long> _frames = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = Place(new Owner());

    [Fact]
    public void Each_wait_ends_in_its_frame()
    {
        _owner.StartRoutine(
            Waiting(Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.For(Nothing()), Wait.Until(() => App.Time.Frame == 40)));
        StepSeconds(1);

        // The start runs at once in frame 0. The end of frame falls in the same frame as the wait
        // before it, half a second takes 30 frames, and even an empty inner routine costs one.
        Assert.Equal([0, 1, 1, 31, 32, 40], _frames);
    }

    [Theory]
    [InlineData("stop", true), InlineData("deactivate", true), InlineData("destroy", true), InlineData("disable", false)]
    public void A_routine_and_its_inner_steps_end_with_their_object(string change, bool ends)
    {
        var routine = _owner.StartRoutine(Waiting(Wait.For(Waiting(Wait.NextFrame))));
        // Drops what was noted on starting, so that later entries can only come from a routine
        // that went on.
        _frames.Clear();

        if (change == "stop") routine.Stop();
        if (change == "destroy") _owner.Destroy();
        _owner.Object.IsActive = change != "deactivate";
        _owner.Enabled = change != "disable";
        // Switching the object on again shows that the routine was ended by the deactivation and
        // not merely paused.
        _owner.Object.IsActive = true;
        Step(3);

        Assert.Equal(ends, _frames.Count == 0);
    }

    private static IEnumerator<Wait> Nothing()
    {
        yield break;
    }

    /// <summary>
    /// An iterator's body does not run when it is called, so nothing is noted until the routine is
    /// first advanced.
    /// </summary>
    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        _frames.Add(App.Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(App.Time.Frame);
        }
    }

    private sealed class Owner : Component;
}
