/*
 * Runs a server with the town in this process and starts a second process for the players. Tasks
 * in the background read that process's output while the server's loop runs: the line about the
 * gathered bots starts the recording, and the JSON report ends the loop. The figures combine the
 * server's own frame times and memory with the traffic and join time from the report.
 */
using System.Diagnostics;
using System.Text.Json;
using Solvane.Content;
using Solvane.Launcher;

namespace Solvane.Bench;

/// <summary>This process is a dedicated server with its services, run by the real clock. The players come from another.</summary>
internal static class CrowdBench
{
    private const int DefaultPlayers = 250;
    private const int MostPlayers = 2000;
    private const int Citizens = 100;

    public static Figures Measure(BenchOptions options)
    {
        // No number gives 250, 0 is raised to 1, which is the real client alone, and 5000 is cut
        // to 2000.
        var (players, port) = (Math.Clamp(options.Players ?? DefaultPlayers, 1, MostPlayers), RunningProgram.FreePort());
        using var data = new TempFolder();
        using var signals = new StopSignals();
        using var services = ServiceConnection.For(LaunchOfServer(data.Path, port, players));
        using var server = GameApp.Create(services.Launch.AppOptions, services.Launch.Game);
        var meter = new FrameMeter(server);
        server.Scenes.LoadNow(TownScene.Name);
        server.Step(0);

        using var crowd = RunningProgram.StartAssembly("Solvane.Bench.dll", CrowdPlayers.Command, $"{port}", $"{players}");
        var gathered = Task.Run(() => crowd.WaitForLine(CrowdPlayers.GatheredLine));
        // Starts only when the first wait is over, so the two never read the output at the same
        // time. A failed wait also counts as completed, so the loop can still quit.
        var report = gathered.ContinueWith(_ => crowd.WaitForLine("{"));
        server.Frame.Add(FramePhase.FrameEnd, () =>
        {
            meter.IsRecording = gathered.IsCompleted;
            if (report.IsCompleted) server.Quit();
        });
        GameLoop.Run(server, GameLoop.ServerFrameRate, signals);

        // Rethrows a failure of the first wait before the report is looked at.
        gathered.GetAwaiter().GetResult();
        var seen = JsonSerializer.Deserialize<CrowdReport>(report.GetAwaiter().GetResult())!;
        // Only frames that sent updates enter the percentiles; the frames between them would pull
        // the numbers down.
        var sending = meter.Frames.Where(frame => frame.HasSent).Select(frame => frame.Ms).ToList();
        Console.WriteLine($"The server sent {sending.Count / meter.Seconds:F1} updates a second. {meter.Describe()}");
        Console.WriteLine($"The bots made {seen.Trades} trades; the one that was sent most got {seen.MostDownKbS:F1} kB/s.");
        Console.WriteLine($"The real client among them draws nothing. {seen.RealClient}");
        return new Figures
        {
            ["players"] = seen.Players,
            ["frame_ms_p50"] = Figures.Percentile(sending, 50),
            ["frame_ms_p99"] = Figures.Percentile(sending, 99),
            ["down_kb_s"] = seen.DownKbS,
            ["join_s"] = seen.JoinSeconds,
            ["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024),
        };
    }

    private static Launch LaunchOfServer(string dataFolder, int port, int players) =>
        Launch.Read(dataFolder, new Dictionary<string, string?>
        {
            ["Port"] = $"{port}",
            ["Bind"] = CrowdPlayers.Host,
            ["Server:MaxPlayers"] = $"{players}",
            ["Server:Citizens"] = $"{Citizens}",
        }).Serving();
}
