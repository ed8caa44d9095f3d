/*
 * Checks the shared countdown, which a host starts and a client only watches, and the countdown a
 * client runs for itself against the server's clock. Both compare what the two sides see.
 */
namespace Solvane.Game.Tests;

public sealed class ClockTests
{
    [Fact]
    public void Only_a_host_starts_the_servers_countdown_and_a_late_joiner_sees_it_run_out()
    {
        using var town = Town.Hosted();
        var clock = town.Host.The<GlobalTimeController>();
        town.Host.Do(() => clock.StartGlobalTimer(2));
        var client = town.Join();
        var seen = client.The<GlobalTimeController>();

        Assert.False(seen.IsServerTimerOver);
        Assert.InRange(seen.GlobalTimerValue, 1, 2.85);
        town.StepUntil(() => seen.IsServerTimerOver, seconds: 3);

        var announced = 0f;
        seen.onGlobalTimerStart.Add(seconds => announced = seconds);
        client.Do(() => seen.StartGlobalTimer(5));
        // The client tries twice, by a plain call and by a forged message. The host's countdown
        // must stay over, although the client's own listener hears of 5 seconds.
        client.Forge(seen, "StartGlobalTimer", 5f);
        town.Settle();

        Assert.Equal((true, 5), (clock.IsServerTimerOver, announced));
        Assert.True(client.HasLogged("[Server] function 'System.Void GlobalTimeController::StartGlobalTimer(System.Single)'"));
    }

    [Fact]
    public void A_clients_countdown_ends_once_and_not_before_the_servers_clock_says_so()
    {
        using var town = Town.Dedicated();
        var client = town.Join();
        var clock = client.The<GlobalTimeController>();
        var (startedAt, endings) = (clock.GlobalTime, new List<float>());

        client.Do(() => clock.StartClientTimer(1, () => endings.Add(clock.GlobalTime)));
        // The line slows down after the countdown has begun, so 1 second takes at least 1.85.
        // Assert.Single also fails if the callback comes twice or not at all.
        town.Link.Delay = 0.5f;
        town.StepSeconds(4);

        Assert.InRange(Assert.Single(endings) - startedAt, 1.85, 2.5);
    }
}
