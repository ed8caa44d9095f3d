/*
 * Plays the crowd against a server in another process. A scout client joins first so that the
 * script can be copied from it, then the bots run in flocks on threads of their own, and at last a
 * real client joins and plays on this thread. The printed lines steer the server's process: the
 * first starts its recording and the report ends it.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Solvane.Bench;

/// <summary>What the players' process tells the server's.</summary>
/// <param name="Players">Those who were still in town at the end.</param>
internal sealed record CrowdReport(
    int Players, double DownKbS, double MostDownKbS, double JoinSeconds, int Trades, string RealClient);

/// <summary>The players' process: the bots gather, and then a real client joins them as the last.</summary>
internal static class CrowdPlayers
{
    public const string Command = "crowd-players";
    public const string Host = "127.0.0.1";
    public const string GatheredLine = "The bots have gathered.";

    private const int BotsPerThread = 250;
    private const float SecondsToGather = 15;
    private const float SecondsToSettle = 3;
    private const float SecondsMeasured = 20;

    public static void Play(int port, int players)
    {
        var services = new ServiceSettings { Address = $"http://{Host}:{port + 1}" };
        var settings = new GameSettings { Role = NetworkRole.Client, ServerHost = Host, Port = port, Services = services };
        var script = LearnScript(settings);
        // The real client is one of the players, so 600 players make 599 bots, in flocks of 250,
        // 250 and 99.
        var flocks = Enumerable.Range(0, players - 1).Chunk(BotsPerThread)
            .Select(numbers => new Flock(settings, script, numbers, SecondsToGather)).ToList();
        var bots = flocks.SelectMany(flock => flock.Bots).ToList();
        Thread.Sleep(TimeSpan.FromSeconds(SecondsToGather + SecondsToSettle));

        // Taken with the bots already running and the last client not yet created, so that the
        // later difference leaves out the bots' starting state.
        var heapBefore = GC.GetTotalMemory(forceFullCollection: true);
        using var last = new RealClient(settings);
        // Printed before the join, so that the server's recording covers the join as well.
        Console.WriteLine(GatheredLine);
        var bytesBefore = bots.ConvertAll(bot => bot.BytesReceived);
        var clock = Stopwatch.StartNew();
        var joinSeconds = last.Join();
        last.Meter.IsRecording = true;
        // The clock has run since before the join, so a join of 5 s leaves 15 s of play.
        last.PlayUntil(() => clock.Elapsed.TotalSeconds > SecondsMeasured);

        // Without bots there are no rates; the single 0 put in their place keeps Average and Max
        // from throwing.
        var rates = bots.Zip(bytesBefore, (bot, before) => (bot.BytesReceived - before) / 1000.0 / clock.Elapsed.TotalSeconds)
            .DefaultIfEmpty().ToList();
        var inTown = bots.Count(bot => bot.IsInTown) + (last.IsInTown ? 1 : 0);
        var trades = bots.Sum(bot => bot.Trades);
        var heap = (GC.GetTotalMemory(forceFullCollection: true) - heapBefore) >> 20;
        var realClient = $"{last.Meter.Describe()} Its {last.App.Scenes.ObjectCount} objects hold {heap} MB.";
        var report = new CrowdReport(inTown, rates.Average(), rates.Max(), joinSeconds, trades, realClient);
        Console.WriteLine(JsonSerializer.Serialize(report));
    }

    private static BotScript LearnScript(GameSettings settings)
    {
        using var scout = new RealClient(settings);
        scout.Join();
        return new BotScript(scout.App);
    }
}
