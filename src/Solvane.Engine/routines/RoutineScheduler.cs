/*
 * Steps routines from one list that only grows while steps run: finished ones are dropped after
 * the end-of-frame pass, so the indices of a running pass hold.
 */
namespace Solvane.Engine;

/// <summary>Resumes an app's routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock time)
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActiveInScene) routine.Stop();
        else routine.Step(time);

        if (!routine.IsDone) _running.Add(routine);
        return routine;
    }

    public void Resume()
    {
        // The count is read once, so a routine started during the pass, whose first step has
        // already run, waits for a later pass.
        for (int i = 0, count = _running.Count; i < count; i++) _running[i].ResumeIfDue(time);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            if (_running[i] is { IsDone: false, WaitsForEndOfFrame: true } routine) routine.Step(time);

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
