using System.Collections.Concurrent;

namespace Solvane.Engine;

/// <summary>Runs slow work off the frame and hands its result back on one. The work itself must not touch the app.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentQueue<Action> _results = new();
    private readonly CancellationTokenSource _stopping = new();
    private readonly object _gate = new();
    private int _running;

    /// <summary>Computes on the thread pool. A failure is logged unless <paramref name="failed"/> takes it.</summary>
    public void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) =>
        Await(_ => Task.FromResult(work()), done, failed);

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action work, Action? done = null, Action<Exception>? failed = null)
    {
        Run(Finish, _ => done?.Invoke(), failed);

        bool Finish()
        {
            work();
            return true;
        }
    }

    /// <summary>Awaits input or output. The token is cancelled when the app ends.</summary>
    public void Await<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception>? failed = null)
    {
        lock (_gate) _running++;

        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work(_stopping.Token);
                _results.Enqueue(() => done(result));
            }
            catch (Exception exception)
            {
                _results.Enqueue(failed is null ? () => Log.Exception(exception) : () => failed(exception));
            }

            lock (_gate)
            {
                _running--;
                Monitor.PulseAll(_gate);
            }
        });
    }

    /// <summary>Blocks until nothing is running; false if that took longer than the limit.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (_gate)
        {
            while (_running > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_gate, (int)left)) return false;
            }
        }

        return true;
    }

    internal void DeliverResults()
    {
        for (var waiting = _results.Count; waiting > 0 && _results.TryDequeue(out var result); waiting--) Log.Guard(result);
    }

    internal void Cancel() => _stopping.Cancel();
}
