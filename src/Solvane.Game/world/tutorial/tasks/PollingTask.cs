namespace Solvane.Tutorial;

/// <summary>A task that keeps looking, for as long as it plays, whether the player has done it.</summary>
public abstract class PollingTask : TutorialTask
{
    private Routine? _updater;

    public override void Reset()
    {
        base.Reset();
        _updater?.Stop();
    }

    /// <summary>Completes the task when the steps end.</summary>
    protected void CompleteAfter(IEnumerator<Wait> steps)
    {
        _updater?.Stop();
        _updater = StartRoutine(Follow(steps));
    }

    /// <summary>Looks at once, and then at every interval.</summary>
    protected void CompleteWhen(Func<bool> isDone, float interval) => CompleteAfter(Poll(isDone, interval));

    private static IEnumerator<Wait> Poll(Func<bool> isDone, float interval)
    {
        while (!isDone()) yield return Wait.Seconds(interval);
    }

    private IEnumerator<Wait> Follow(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext()) yield return steps.Current;
        Complete();
    }
}
