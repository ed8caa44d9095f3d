using System.Diagnostics;

namespace Solvane.Launcher;

/// <summary>Steps an app by the real clock.</summary>
public static class GameLoop
{
    /// <summary>Twice the rate at which state goes out. More frames would only keep a processor busy.</summary>
    public const int ServerFrameRate = 60;

    /// <summary>Runs until the app quits or the process is told to stop.</summary>
    public static void Run(App app, int maxFrameRate, StopSignals signals) => Run(app, maxFrameRate, () => signals.WereReceived);

    public static void Run(App app, int maxFrameRate, Func<bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = clock.Elapsed;
        var nextFrame = lastFrame;

        while (!app.IsQuitRequested && !isDone())
        {
            var now = clock.Elapsed;
            app.Step((now - lastFrame).TotalSeconds);
            lastFrame = now;

            // Sleep comes in whole milliseconds, so frames follow a timetable; a late one moves it rather than hurrying the next.
            nextFrame += TimeSpan.FromSeconds(1.0 / Math.Min(app.TargetFrameRate, maxFrameRate));
            var spare = nextFrame - clock.Elapsed;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            else nextFrame -= spare;
        }

        if (app.Failure is { } failure) throw failure;
    }
}
