namespace Solvane.Bench;

/// <param name="Players">None leaves the number to the benchmark.</param>
internal sealed record BenchOptions(int? Players)
{
    public static BenchOptions? Parse(string[] arguments) => arguments switch
    {
        [] => new BenchOptions(Players: null),
        ["--players", var text] when int.TryParse(text, out var players) && players >= 0 => new BenchOptions(players),
        _ => null,
    };
}
