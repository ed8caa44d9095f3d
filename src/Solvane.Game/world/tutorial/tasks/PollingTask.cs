using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>A task that keeps looking, for as long as it plays, whether the player has done it.</summary>
public abstract class PollingTask : TutorialTask
{
    private Routine? _updater;
    private bool _wasDown;

    public override void Run()
    {
        base.Run();
        _wasDown = false;
    }

    public override void Reset()
    {
        base.Reset();
        _updater?.Stop();
    }

    /// <summary>
    /// False while the local player is down, and at the first look after it stands again: the swing of the camera over
    /// the fallen body and the way to the hospital are none of the player's doing. A step measures from there again.
    /// </summary>
    protected bool PlayerIsInCharge()
    {
        var isDown = PlayerManager.Instance?.PlayerHealth is { IsDown: true };
        var inCharge = !isDown && !_wasDown;
        _wasDown = isDown;
        return inCharge;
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
