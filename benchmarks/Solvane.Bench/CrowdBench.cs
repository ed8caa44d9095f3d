/*
 * Times the server's step inside this process. A dedicated town with a hundred citizens and no
 * players first runs for a minute of simulated time, then each further step is timed on its own.
 * The percentiles of those times and the process's resident memory become the figures.
 */
using System.Diagnostics;

namespace Solvane.Bench;

/// <summary>What a hundred citizens cost a dedicated server, stepped at the rate at which it sends state.</summary>
internal static class CrowdBench
{
    private const int Citizens = 100;
    private const int FrameRate = 30;
    private const int SecondsToSettle = 60;
    private const int SecondsMeasured = 120;

    public static Figures Measure(BenchOptions options)
    {
        if (options.Players > 0) Console.Error.WriteLine("No players join this benchmark: it measures the citizens alone.");

        using var town = Town.Dedicated(Town.Quiet with { Citizens = Citizens });
        town.FrameRate = FrameRate;
        town.StepSeconds(SecondsToSettle);

        // 120 seconds at 30 frames make 3600 samples. Each step advances the town by 1/30 s,
        // however long it really takes.
        var samples = new double[SecondsMeasured * FrameRate];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            town.Server.App.Step(1.0 / FrameRate);
            samples[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return new Figures
        {
            ["players"] = 0,
            ["frame_ms_p50"] = Figures.Percentile(samples, 50),
            ["frame_ms_p99"] = Figures.Percentile(samples, 99),
            ["rss_mb"] = Figures.ResidentMegabytes,
        };
    }
}
