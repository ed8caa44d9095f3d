/*
 * Runs the benchmark named by the first argument and prints its figures, or plays the crowd when
 * started as its child process.
 */
using Solvane.Bench;

// Checked before the lookup, because this command is not in the table.
if (args is [CrowdPlayers.Command, var port, var players])
{
    CrowdPlayers.Play(int.Parse(port), int.Parse(players));
    return 0;
}

var benchmarks = new Dictionary<string, Func<BenchOptions, Figures>>
{
    ["voice"] = VoiceBench.Measure,
    ["startup"] = StartupBench.Measure,
    ["frame"] = FrameBench.Measure,
    ["crowd"] = CrowdBench.Measure,
};

if (args is not [var name, .. var rest] || !benchmarks.TryGetValue(name, out var measure)
    || BenchOptions.Parse(rest) is not { } options)
{
    Console.Error.WriteLine($"usage: ./bench {string.Join('|', benchmarks.Keys)} [--players N]");
    return 2;
}

Console.WriteLine(measure(options));
return 0;
