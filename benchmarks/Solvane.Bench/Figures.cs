/*
 * Collects a benchmark's named numbers, offers percentiles and memory to fill them with, and
 * rounds to three decimals when printed.
 */
using System.Text.Json;

namespace Solvane.Bench;

/// <summary>What a benchmark measured. It prints as one JSON object.</summary>
internal sealed class Figures : OrderedDictionary<string, double>
{
    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // Nearest rank, without interpolation: 101 samples at p99 give index 99. An empty sequence
        // throws.
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    public override string ToString() =>
        JsonSerializer.Serialize(this.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)));
}
