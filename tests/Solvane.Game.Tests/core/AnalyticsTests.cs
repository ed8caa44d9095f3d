/*
 * Plays one player through two sessions and reads back the JSON lines in that player's data
 * folder, to check that time in town carries over from run to run.
 */
using System.Text.Json.Nodes;
using Solvane.Player;

namespace Solvane.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Time_in_town_adds_up_over_runs_and_each_milestone_is_written_once()
    {
        using var town = Town.Dedicated(prepare: app =>
        {
            // The 297 seconds are set only when no time is stored, so what the first run saved is
            // kept. They lie past 3 minutes and 3 seconds short of 5, so the later milestone is
            // left for the second run.
            if (!app.Store.HasKey(InGameEvents.TimeKey)) app.Store.SetFloat(InGameEvents.TimeKey, 297);
        });
        var player = town.Join();
        town.StepSeconds(1.5);
        var events = Lines(player, "events.jsonl").Select(line => (string?)line["event"]);
        Assert.Equal(["3_min_in_game", "tutorial_completed"], events);

        player = town.Rejoin(player);
        town.StepSeconds(1.5);
        player.Do(() => PlayerManager.Instance!.ReportRevival());

        var achievements = Lines(player, "achievements.jsonl").Where(line => (string?)line["event"] == "af_achievement_unlocked");
        Assert.Equal(
            ["3_min_in_game", "5_min_in_game", "player_revived"],
            achievements.Select(line => (string?)line["parameters"]!["achievement"]));
    }

    private static IEnumerable<JsonNode> Lines(Peer peer, string file) =>
        File.ReadAllLines(Path.Combine(peer.App.Options.DataFolder, file)).Select(line => JsonNode.Parse(line)!);
}
