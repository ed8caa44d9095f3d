/*
 * Runs an iterator of waits one step at a time. Step advances it, Await turns the yielded wait
 * into a frame, a due time and a condition, and ResumeIfDue steps again once all three allow it.
 * The end, a failure and a request to stop all go through Stop, which also takes the routine off
 * its owner's list.
 */
namespace Solvane.Engine;

/// <summary>Steps of a component that are spread over time.</summary>
[NotCopied]
public sealed class Routine : IPending
{
    // Sums of frame times fall a hair short of the round numbers that routines wait for.
    private const double Tolerance = 1e-6;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private object? _condition;
    private Routine? _inner;
    private long _yieldedInFrame;
    private double _dueAt;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        (owner.Routines ??= []).Add(this);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame { get; private set; }

    public void Stop()
    {
        if (IsDone) return;

        IsDone = true;
        _owner.Routines!.Remove(this);
        _inner?.Stop();
        // An iterator must not be disposed from inside its own MoveNext, so when the steps stop
        // their own routine, Step disposes them after they return.
        if (!_isStepping) _steps.Dispose();
    }

    internal void ResumeIfDue(Clock time)
    {
        if (IsDone || WaitsForEndOfFrame || time.Frame == _yieldedInFrame || time.Now + Tolerance < _dueAt) return;

        if (IsConditionMet()) Step(time);
    }

    internal void Step(Clock time)
    {
        _isStepping = true;
        try
        {
            if (_steps.MoveNext() && !IsDone) Await(_steps.Current, time);
            else Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _isStepping = false;
        if (IsDone) _steps.Dispose();
    }

    private void Await(Wait wait, Clock time)
    {
        WaitsForEndOfFrame = wait.IsEndOfFrame;
        _yieldedInFrame = time.Frame;
        _dueAt = time.Now + wait.Delay;
        // The inner routine takes its first step here. Even if that ends it, ResumeIfDue holds the
        // outer one back until a later frame.
        _inner = wait.Condition is IEnumerator<Wait> steps ? _owner.StartRoutine(steps) : null;
        _condition = _inner ?? wait.Condition;
    }

    private bool IsConditionMet()
    {
        try
        {
            // No condition counts as met. An inner routine that failed or was stopped is done too,
            // so the outer one goes on.
            return _condition is IPending pending ? pending.IsDone : _condition is not Func<bool> isMet || isMet();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception, _owner);
        Stop();
    }
}
