/*
 * Checks the clock of the game day, the light and sky that follow it, and the displays that show
 * it. The first test drives a lone controller by hand with chosen times. The others run whole
 * towns, hosted or dedicated, and compare the controllers, skies and tablets of several peers
 * after joining late, leaving, dying or a slow server. The day is a fraction from 0 to 1, with
 * daylight in the first half and night in the second.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Player;
using Solvane.Tablet;
using Solvane.WorldState.Scripts;

namespace Solvane.Tests;

public sealed class DayNightTests
{
    [Theory]
    [InlineData(22.5f, 0, 0.25f, 90, 4)]
    [InlineData(17.5f, 0, 1 / 12f, 30, 3.5f)]
    [InlineData(37.5f, 0, 0.75f, 90, 2)]
    [InlineData(31.5f, 10, 0.55f, 10, 1.174f)]
    public void The_light_sweeps_over_the_sky_by_day_and_again_by_night(float time, float offset,
        float timeOfDay, float pitch, float intensity)
    {
        using var box = new Sandbox();
        // Nothing hands the light to the controller, which has to find it in the scene. So the
        // light is added first, and a frame is stepped before the calls below.
        var light = box.Add(new SceneObject("Sun", new Light(), new GlobalLightRecognizer())).Get<Light>();
        var cycle = box.Place(new DayNightCycleController
        {
            lightAngleOffset = offset,
            minNightLightIntensity = 1,
            maxNightLightIntensity = 2,
            minDayLightIntensity = 3,
            maxDayLightIntensity = 4,
        });
        box.Step();

        // The order matters: the scale sets how real seconds map to the day, the conversion uses
        // it to set timeOfDay, and the light is then placed from that.
        cycle.UpdateTimeScale();
        cycle.ConvertGlobalTime(time);
        cycle.UpdateGlobalLight();

        // A day lasts 30 seconds here and time 0 falls at 0.5, so 22.5 gives 0.75 + 0.5, which
        // wraps to 0.25. The offset does not move this value.
        Assert.Equal(timeOfDay, cycle.timeOfDay, 0.001f);
        // Each half day sweeps from minus the offset to 180 plus the offset. For 0.55 and offset
        // 10, a tenth of the night has passed: -10 + 0.1 * 200 = 10 degrees. Comparing directions
        // avoids trouble with different angles that mean the same rotation.
        Assert.Equal(0, Vector3.Angle(Quaternion.Euler(pitch, 0, 0) * Vector3.Forward, light.Transform.Forward), 0.1f);
        // Intensity follows the sine of the pitch between the limits of that half: by day at 30
        // degrees 3 + 0.5 * 1 = 3.5, by night at 10 degrees 1 + 0.174 * 1 = 1.174.
        Assert.Equal(intensity, light.Intensity, 0.01f);
        // Two of 24 hours are a twelfth of the 30-second day, which is 2.5 seconds.
        Assert.Equal(2.5f, cycle.GameHoursToRealSeconds(2), 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_peer_counts_the_days_and_all_players_see_one_sky(bool hosted)
    {
        using var town = Town.Start(hosted);
        Peer[] players = [town.Join(), town.FirstPlayer()];
        Assert.All(players, player => Assert.Equal(Daylight.Morning, player.The<DayNightCycleController>().timeOfDay, 0.01f));

        // ToList makes Hurry run now, once for each peer. Left lazy, the query would subscribe
        // again with new lists whenever it was read.
        var days = town.Peers.Select(Hurry).ToList();
        // The wait ends in the middle of the night, when the stars are fully out, and not before
        // each peer has reported a new day.
        town.StepUntil(() => town.Server.The<DayNightCycleController>().timeOfDay is > 0.7f and < 0.8f
            && days.TrueForAll(seen => seen.Count > 0));

        // Each list must hold exactly one entry, so a peer that announced the day twice would fail
        // as well.
        Assert.All(days, seen => Assert.Equal([1], seen));
        Assert.All(players, player => Assert.Equal(1.5f, player.The<Sky>().StarsAlpha));
        // A server that is also a player shows stars, while a dedicated one leaves its sky without
        // them.
        Assert.Equal(hosted, town.Server.The<Sky>().StarsAlpha > 0);

        static List<int> Hurry(Peer peer)
        {
            var (cycle, seen) = (peer.The<DayNightCycleController>(), new List<int>());
            // Four seconds per day, set on the server and the clients alike, so that they keep
            // counting at one rate.
            cycle.minutesInDay = 4 / 60f;
            cycle.OnDayNumberChanged.Add(seen.Add);
            return seen;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_who_joins_at_night_sees_the_night_that_the_others_see(bool hosted)
    {
        using var town = Town.Start(hosted);
        var early = town.FirstPlayer();
        town.StepSeconds(10 * 60);
        var late = town.Join();
        town.Settle();

        var (seen, sky) = (early.The<DayNightCycleController>(), early.The<Sky>());
        // Checks first that it really is night, just past the half of the day, since equal skies
        // by day would prove little.
        Assert.InRange(seen.timeOfDay, 0.5f, 0.6f);
        Assert.Equal(seen.timeOfDay, late.The<DayNightCycleController>().timeOfDay, 0.001f);
        Assert.Equal(sky.StarsAlpha, late.The<Sky>().StarsAlpha, 0.01f);
    }

    /// <summary>
    /// One player wanders off to the lighthouse, leaves for the editor and comes back (a guest) or dies (the host), while the
    /// server's frames grow long; then both take out their tablets.
    /// </summary>
    /// <summary>The one who acts in the pairing wanders off; the other stays.</summary>
    [Theory]
    [InlineData(Pairing.HostOnGuest), InlineData(Pairing.GuestOnHost), InlineData(Pairing.ClientOnClient)]
    public void Players_far_apart_read_one_time_of_day_on_their_tablets_and_in_the_sky(Pairing pairing)
    {
        using var town = Town.For(pairing);
        var (wanderer, stayer) = town.Meet(pairing);

        wanderer.Teleport(TownPlaces.Named["Lighthouse"].Position);
        town.StepSeconds(90);
        var health = wanderer.BodyOn(town.Server).Get<PlayerHealthView>();
        // The damage is dealt on the server's copy of the body, in each pairing, and five seconds
        // later the player must be alive again.
        town.Server.Do(() => health.DealDamage(500, DamageType.Ranged));
        town.StepSeconds(5);
        Assert.True(health.HealthViewModel.IsAlive);
        // A host cannot leave without ending the town, so this part is for a wanderer who is a
        // guest.
        if (wanderer != town.Server)
        {
            wanderer.ReturnToEditor();
            wanderer.EnterTown();
            wanderer.Teleport(TownPlaces.Named["Lighthouse"].Position);
        }

        // A loaded server: each of its frames takes longer than the game lets a frame count for.
        for (var frame = 0; frame < 200; frame++)
        {
            // 200 frames of 0.6 seconds make two minutes of server time. The clients step 36 short
            // frames for each, which is the same 0.6 seconds at 60 frames per second.
            town.Server.App.Step(0.6);
            foreach (var player in new[] { wanderer, stayer }.Where(player => player != town.Server))
                for (var step = 0; step < 36; step++) player.App.Step(1 / town.FrameRate);
        }

        town.StepSeconds(30);
        var tablets = new[] { wanderer, stayer }.Select(player =>
        {
            // The tablet's clock exists in the scene after the key is pressed and the town has
            // settled. If it is missing, the null becomes "no clock" below and the parsing throws.
            player.Press(Key.T);
            town.Settle();
            return player.Read(() => player.App.Scenes.Find<TabletClock>()?.Get<Text>().Value);
        }).ToList();

        var (far, near) = (wanderer.The<DayNightCycleController>(), stayer.The<DayNightCycleController>());
        // The time must have moved well past morning, so two clocks that both stood still would
        // not pass as equal.
        Assert.InRange(far.timeOfDay, Daylight.Morning + 0.1f, 1);
        Assert.Equal(far.timeOfDay, near.timeOfDay, 0.001f);
        // A guest hears the server's clock a frame late, which may fall on the turn of a minute.
        var minutes = tablets.Select(shown => TimeSpan.ParseExact(shown ?? "no clock", @"hh\:mm", null).TotalMinutes).ToList();
        // The remainder by 1439 handles midnight: 23:59 and 00:00 differ by 1439 minutes, which
        // becomes 0, while a plain difference of one minute stays 1.
        Assert.InRange(Math.Abs(minutes[0] - minutes[1]) % (24 * 60 - 1), 0, 1);
        Assert.Equal(wanderer.The<Sky>().StarsAlpha, stayer.The<Sky>().StarsAlpha, 0.01f);
    }

    [Fact]
    public void The_clock_screen_runs_the_servers_timer_for_the_host_and_a_clients_own_for_a_guest()
    {
        using var town = Town.Hosted();
        var guest = town.Join();
        var screens = town.Peers.Select(peer => peer.Read(() => peer.App.Scenes.Add(ClockScene.Timers()))).ToList();
        // The view belongs to the guest, the second peer, so its server timer shows what came over
        // the network from the host's key press.
        var view = screens[1].Get<TestSceneGlobalTimeUIController>();

        town.Host.Press(Key.Y);
        guest.Press(Key.T);
        town.StepSeconds(3);
        // Three seconds have run off both timers, which fits countdowns from ten. The host's key
        // started one and the guest's key the other.
        Assert.Equal(("00:07", "00:07"), (view.serverTimerText.Value, view.clientTimerText.Value));
        Assert.Equal(view.startTimerColor, view.clientTimerText.Color);
        guest.AssertTextFits();
        town.StepUntil(() => view.clientTimerText.Color == view.endTimerColor);

        guest.Do(() => view.ConvertTimeAndSetInText(view.globalTimeText, 90_125.5f, includeMilliseconds: true));
        // 90,125.5 seconds are one day (86,400), one hour (3,600), two minutes (120) and 5.5
        // seconds, written as days, hours, minutes, seconds and milliseconds.
        Assert.Equal("01:01:02:05.500", view.globalTimeText.Value);
    }
}
