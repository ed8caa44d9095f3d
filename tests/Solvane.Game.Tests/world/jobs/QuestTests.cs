using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Tutorial;

namespace Solvane.Game.Tests;

public sealed class QuestTests
{
    private static readonly LoaderJobQuest Errand = new() { startingPoint = new(5, 0, -56), endingPoint = new(30, 0, -56) };

    [Fact]
    public void Quests_run_in_order_of_arrival_and_leave_when_finished_or_cancelled()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        Send(ann, Errand, id: 1);
        Send(ann, new UnknownQuest(), id: 2);
        Send(ann, new ArrestQuest(), id: 3);
        Send(ann, new ArrestQuest(), id: 3);
        Send(ann, new FarmerJobQuest(), id: 4);
        Send(ann, new ArrestQuest(), id: 5);
        Assert.Equal((5, "Get the box"), (ann.Quests.Count, ann.QuestStep));
        ann.AssertTextFits();

        Cancel(ann, id: 3);
        ann.Do(() => NavigationManager.Instance!.ClearPath());
        Assert.InRange(Vector3.Distance(ann.TrailEnd, Errand.startingPoint), 0, 0.2f);

        foreach (var state in new[] { 2, 1 }) Report(ann, state);
        Assert.Equal("Deliver the box", ann.QuestStep);
        Report(ann, 2);
        Assert.Equal((2, "Reach farm area"), (ann.Quests.Count, ann.QuestStep));

        Cancel(ann, id: 4);
        Assert.Equal(("Take handcuffs in hand", false), (ann.QuestStep, ann.Guide.IsRunning));
        Cancel(ann, id: 5);
        Assert.Single(ann.Read(() => ann.App.Scenes.FindAll<QuestView>(includeInactive: true)));
        Assert.False(ann.The<QuestGroupView>().panel.IsActive);
    }

    [Fact]
    public void A_quest_and_the_frame_fold_and_open()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        Send(ann, Errand, id: 1);
        ann.Hold(Key.Alt);

        (string Button, bool Title, bool Rows)[] clicks =
        [
            ("Fold quest", true, false), ("Unfold quest", true, true), ("Hide quests", false, false), ("Show quests", true, true),
        ];
        foreach (var (button, title, rows) in clicks)
        {
            ann.Click(button);
            Assert.Equal((title, rows), (ann.Sees("Move box to the point"), ann.Sees("Get the box")));
        }
    }

    [Fact]
    public void The_arrest_quest_leads_to_a_citizen_and_ends_with_the_handcuffs()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        ann.Teleport(new Vector3(0, 0, -56));
        var citizen = town.SpawnCitizen(new Vector3(8, 0, -56), paused: true);
        ann.Do(() => QuestManager.Instance!.CmdTest());
        town.Settle();

        ann.TakeInHand(KnownItems.Handcuffs);
        Assert.InRange(Vector3.Distance(ann.TrailEnd, citizen.Transform.Position), 0, 0.2f);
        ann.WalkTo(new Vector3(7, 0, -56));
        town.StepUntil(() => ann.QuestStep == "Try arrest him");
        ann.Interact(citizen.Object);
        Assert.Empty(ann.Quests);
    }

    private static void Send(PlayerPeer to, QuestModel quest, int id) =>
        OnServer(to, player => QuestManager.Instance!.SendQuest(player, quest, id));

    private static void Cancel(PlayerPeer of, int id) => OnServer(of, player => QuestManager.Instance!.CancelQuest(player, id));

    private static void Report(PlayerPeer to, int state) =>
        OnServer(to, player => JobsManager.Instance!.SendJobUpdateState(new Job { Player = player }, state));

    private static void OnServer(PlayerPeer player, Action<NetworkIdentity> act)
    {
        var identity = player.Connection.Player!;
        player.Town.Server.Do(() => act(identity));
        player.Town.Settle();
    }

    private sealed class UnknownQuest : QuestModel
    {
        public override Quest Build() => throw new InvalidOperationException("Only known kinds are built.");
    }
}
