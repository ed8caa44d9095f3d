using Solvane.Content;
using Solvane.HelpersModule.Scripts;
using Solvane.Jobs;
using Solvane.Tablet;

namespace Solvane.Game.Tests;

public sealed class TabletTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_call_colours_its_sector_for_all_and_only_an_officer_can_finish_it(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (officer, caller) = (town.FirstPlayer(), town.Join());
        officer.TakeJob(JobType.Police);
        officer.OpenTablet("Map");
        caller.Teleport(new Vector3(0, 0, -20));

        caller.OpenTablet("Call for help");
        caller.Click("Call");
        town.Settle();
        Assert.True(caller.Sees("04:59"));
        caller.OpenTablet("Map");
        foreach (var player in new[] { officer, caller }) Assert.Equal(CallStatistics.Bands[1].color.A, ShadeAt(player, caller.Position), 0.01);

        caller.Forge(caller.Body.Get<PlayerTaskController>(), "CmdRemoveTask", JobType.Police, 0);
        officer.OpenTablet("Police calls");
        Assert.Equal(MapPoint(officer, caller.Position), officer.The<JobTaskMarker>().Transform.LocalPosition);
        officer.Click("Call 1");
        officer.Click("Finish");
        town.Settle();
        Assert.Empty(caller.The<JobTasksManager>().CurrentTasks);

        caller.OpenTablet("Call for help");
        town.FrameRate = 4;
        town.StepSeconds(300);
        Assert.True(caller.The<JobTaskCreationApp>().createButton.Interactable);
    }

    [Fact]
    public void The_map_opens_on_the_player_pans_and_zooms()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        player.Teleport(TownPlaces.Named["Orchard"].Position);
        player.OpenTablet("Map");
        var (map, marker) = (player.The<MapController>(), player.The<PlayerMarker>().Transform);
        var middle = map.Object.Layout.ScreenRect.Center;
        Assert.InRange(Vector2.Distance(middle, marker.Position.AsVector2()), 0, 1);

        player.Drag(middle, middle + new Vector2(100, 50));
        Assert.InRange(Vector2.Distance(middle + new Vector2(100, 50), marker.Position.AsVector2()), 0, 15);

        player.Scroll("Map view", notches: 20);
        Assert.Equal((map.mapMaxScale, 1 / map.mapMaxScale), (map.MapScale, marker.LocalScale.X));

        player.Press(Key.Escape);
        Assert.False(player.App.Screens.IsAnyScreenOpen);
    }

    [Fact]
    public void A_transfer_reaches_the_number_in_the_others_bank_app_and_a_wrong_one_is_reported()
    {
        using var town = Town.Dedicated();
        var (payer, payee) = town.JoinTwo();
        payee.OpenTablet("Bank");
        payer.OpenTablet("Bank");

        payer.TypeInto("Recipient", payee.The<BankApplication>().BankingId.Value);
        Send("30");
        town.StepUntil(() => (payer.Balance, payee.Balance) == (70, 130) && payer.The<BankApplication>().BalanceText.Value.Contains("70"));

        Send("500");
        town.StepUntil(() => payer.TextsOnShow().Any(text => text.Contains("Nothing was sent")));
        Assert.Equal(70, payer.Balance);

        void Send(string amount)
        {
            payer.TypeInto("Amount field", amount);
            payer.Click("Send");
        }
    }

    [Fact]
    public void Every_app_fits_and_the_card_is_not_doubled_by_a_second_look()
    {
        using var town = Town.Hosted();
        foreach (var app in new[] { "My ID", "Bank", "Call for help", "My ID" })
        {
            town.Host.OpenTablet(app);
            town.Host.AssertTextFits();
        }

        Assert.Single(town.Host.TextsOnShow(), text => text == town.Host.Read(() => PlayerStaticData.Nickname));
    }

    [Fact]
    public void Floods_of_calls_and_tasks_push_out_the_oldest_and_a_newcomer_still_gets_in()
    {
        using var town = Town.Dedicated();
        var caller = town.Join();
        var tasks = caller.Body.Get<PlayerTaskController>();
        caller.Do(() =>
        {
            for (var i = 0; i < 1100; i++) CriminalityController.Instance.RegisterCall(JobType.Medic, tasks.Identity);
            for (var i = 0; i < 300; i++) tasks.AddNewTask(JobType.Medic);
            tasks.AddNewTask(JobType.Police);
        });
        caller.Forge(tasks, "CmdAddTask", """{"coordinates":{"x":1e99,"y":0,"z":0},"requiredJob":3}""");
        town.StepSeconds(1);

        var newcomer = town.Join();
        var statistics = newcomer.The<CriminalityController>();
        Assert.Equal((CriminalityController.MostCallsKept, 1100), (statistics.Calls.Count, statistics.SectorsCalls.Values.Sum()));
        Assert.InRange(newcomer.The<JobTasksManager>().CurrentTasks.Count, 150, 299);
        Assert.Equal(JobType.Police, newcomer.The<JobTasksManager>().CurrentTasks[^1].requiredJob);

        town.Server.Do(() => town.Server.The<CriminalityController>().dayNightCycle.OnDayNumberChanged.Raise(30));
        town.StepUntil(() => statistics.Calls.Count == 0 && statistics.SectorsCalls.Values.All(count => count == 0));
    }

    private static Vector3 MapPoint(PlayerPeer player, Vector3 position) => player.The<GlobalMapController>().WorldToMap(position);

    private static float ShadeAt(PlayerPeer player, Vector3 position)
    {
        var pixel = MapPoint(player, position) + new Vector3(CallStatistics.MapSide / 2);
        return player.The<MapController>().layers[0].texture!.Texture[(int)pixel.X + 1, (int)pixel.Y].A;
    }
}
