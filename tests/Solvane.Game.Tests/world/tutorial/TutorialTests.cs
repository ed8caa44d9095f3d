using Solvane.Content;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;
using Solvane.Tutorial;

namespace Solvane.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_gets_from_the_editor_to_a_job_board_by_the_hints_and_begins_again_after_a_restart(bool byTouch)
    {
        using var town = Town.Dedicated();
        var bystander = town.Join();
        (town.JoinsAsNewcomer, town.JoinsByTouch) = (true, byTouch);
        var player = town.OpenEditor();
        player.EnterTown();
        Reading(player).LearnControls();
        player.WalkTo(player.TrailEnd);
        player.WaitForHint("the shop shows its goods");

        // A lesson left half-way is played again from its first row.
        player = town.Rejoin(player);
        Reading(player).LearnControls();
        Reading(player).GoShopping();
        Reading(player).FindJob();
        Assert.Contains("tutorial_completed", File.ReadAllText(Path.Combine(player.App.Options.DataFolder, "events.jsonl")));

        player = town.Rejoin(player);
        town.StepSeconds(2);
        Assert.All([player, bystander], peer => Assert.False(peer.Hint != "" || peer.Sees("Look around")));
    }

    [Theory]
    [InlineData(JobType.Police, Place.PoliceLocker, "Handcuffs", "Aim at a citizen")]
    [InlineData(JobType.Medic, Place.MedicLocker, "Syringe", "someone hurt")]
    [InlineData(JobType.Emergency, Place.EmergencyLocker, "Fire Extinguisher", "left sprays")]
    public void A_job_has_its_own_lesson_after_the_first_steps_again(JobType job, Place locker, string tool, string lastHint)
    {
        using var town = Town.Hosted();
        var player = town.Host;
        player.Do(() => TutorialManager.Instance!.DeleteAllSaves());
        player.WaitForHint("Move the mouse");
        player.SkipLesson("First steps");

        // Progress is kept for each job, and the first steps belong to every job's tutorial.
        player.TakeJob(job);
        player.WaitForHint("Move the mouse");
        player.SkipLesson("First steps");
        Reading(player).FetchTool(locker, tool);
        player.WaitForHint(lastHint);
        if (job != JobType.Police) return;

        var citizen = town.SpawnCitizen(TownPlaces.Named["Police"].Position, paused: true);
        player.StandAt(citizen.Transform.Position + Vector3.UnitX * 1.5f, citizen.Transform.Position);
        player.Interact(citizen);
        player.WaitForHint("You are on duty");
    }

    [Fact]
    public void A_job_taken_in_mid_tutorial_begins_the_first_steps_again_with_one_row_playing()
    {
        using var town = Town.Dedicated();
        town.JoinsAsNewcomer = true;
        var player = town.Join();
        player.WaitForHint("Move the mouse");
        player.MoveMouseBy(500, 0);
        player.WaitForHint("Walk a few steps");

        player.Do(() => JobsManager.Instance!.StartJobInClosestArea(JobType.Medic));
        town.Settle();
        player.WaitForHint("Move the mouse");
        Assert.Equal(["Look around"], PlayingRows(player));
        player.Hold(Key.Alt);
        player.Click("Fold");
        Assert.False(player.Sees("Look around"));
        player.Click("Tasks");
        player.Click("Skip");
        player.WaitForHint("Walk a few steps");
        Assert.Equal(["Walk a few steps"], PlayingRows(player));
    }

    [Fact]
    public void A_lesson_ends_with_its_job_and_leaves_nothing_on_the_screen()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        player.Do(() => TutorialManager.Instance!.DeleteAllSaves());
        player.WaitForHint("Move the mouse");
        player.SkipLesson("First steps");

        player.TakeJob(JobType.Police);
        player.WaitForHint("Move the mouse");
        player.SkipLesson("First steps");
        town.StepUntil(() => player.Sees("On the beat"));
        player.LeaveJob();
        town.StepSeconds(2);
        Assert.False(player.Sees("On the beat") || player.Sees("Go to the locker"), "The lesson of a job left goes on.");
        Assert.Equal("", player.Hint);
    }

    [Fact]
    public void A_group_starts_again_from_its_first_row_after_a_respawn()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        TutorialTask[] rows = [new JumpingTutorial(), new MovingTutorial { distance = 1000 }];
        var group = new TutorialTaskGroup { isPartOfGroup = true, showGroupView = false, _tasks = rows };
        player.Do(() =>
        {
            player.App.Scenes.Add(new SceneObject("Group", group).WithChildren(rows.Select(row => new SceneObject("Row", row))));
            group.Run();
        });
        player.Press(Key.Space);
        town.StepUntil(rows[1].IsPlaying);

        town.Server.Do(() => player.Body.Get<PlayerHealthView>().HealthViewModel.ChangeHealth(0));
        town.StepUntil(rows[0].IsPlaying);
    }

    /// <summary>The camera swings over a fallen player, and the way to the hospital is long: neither is the player's doing.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_fall_and_the_wake_at_the_hospital_tick_neither_the_look_nor_the_walk(bool hosted)
    {
        using var town = Town.Start(hosted);
        town.JoinsAsNewcomer = true;
        var player = town.FirstPlayer();
        if (hosted) player.Do(() => TutorialManager.Instance!.DeleteAllSaves());
        player.WaitForHint("Move the mouse");
        var health = player.BodyOn(town.Server).Get<PlayerHealthView>();

        // A heal on the ground revives at once, far from the hospital here; the way there still comes.
        void FallAndWake(string hint, bool healed = false)
        {
            town.Server.Do(() => health.DealDamage(500, Modules.Modding.DamageType.Ranged));
            town.StepSeconds(1);
            if (healed)
            {
                var farAway = TownPlaces.Named["Police"].Position;
                player.Do(() => player.Body.Get<Solvane.Net.NetworkTransform>().Teleport(farAway, Quaternion.Identity));
                town.Server.Do(() => health.HealHp(100));
                town.StepSeconds(1);
                Assert.True(Vector3.Distance(farAway, player.Position) < 3, $"The player lies at {player.Position}.");
            }

            town.StepSeconds(6);
            Assert.Equal(100, health.HealthViewModel.Health);
            Assert.Contains(hint, player.Hint);
        }

        FallAndWake("Move the mouse");
        player.MoveMouseBy(500, 0);
        player.WaitForHint("Walk a few steps");
        FallAndWake("Walk a few steps");
        FallAndWake("Walk a few steps", healed: true);
        player.Hold(Key.W, seconds: 2.5);
        player.Release(Key.W);
        player.WaitForHint("Space");
    }

    /// <summary>
    /// As the rows are played, all of them stay on show under the longest quest, from 4:3 to 16:9, and only the one that
    /// plays is lit; the list covers no button, on a phone neither those over the left stick.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void The_checklist_shows_every_row_under_a_quest_and_covers_no_button(bool byTouch)
    {
        using var town = Town.Dedicated();
        (town.JoinsAsNewcomer, town.JoinsByTouch) = (true, byTouch);
        var player = town.Join();
        player.TakeJob(JobType.Farmer);
        town.StepUntil(() => player.Sees("Reach farm area") && PlayingRows(player).SequenceEqual(["Look around"]));
        player.SkipRows(4);
        town.StepSeconds(1.5);

        var lesson = player.Read(() => Playing(player)!);
        var playing = lesson.tasks.FindIndex(row => row.task.IsPlaying());
        var rows = player.Read(() => lesson.view.Object.FindAllInChildren<TaskGroupElement>());
        Assert.Equal(
            Enumerable.Range(0, lesson.tasks.Count).Select(index => (index < playing, index <= playing)),
            player.Read(() => rows.Select(row => (row.taskScratcher.Object.IsActive, IsLit(row)))));

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            player.App.Display.Resize(width, height);
            player.Stage.Step(2);
            Assert.All(lesson.tasks, row => Assert.True(player.Sees(row.taskName), $"{width}x{height}: {row.taskName}"));
            var covered = player.Read(() =>
            {
                var list = lesson.view.panel.Layout.ScreenRect;
                var column = lesson.view.Object.Parent!.Transform;
                return ScreenInspection.Objects(player.App)
                    .Where(member => member.Find<Button>() is not null && !member.Transform.IsWithin(column))
                    .Where(button => button.Layout.ScreenRect.Overlaps(list)).Select(button => button.Name).ToList();
            });
            Assert.True(covered.Count == 0, $"{width}x{height}: the checklist covers {string.Join(", ", covered)}");
        }

        player.AssertTextFits();
    }

    [Fact]
    public void The_hints_say_only_what_is_true_of_what_the_player_carries()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        player.Do(() => TutorialManager.Instance!.DeleteAllSaves());
        player.WaitForHint("Move the mouse");
        player.SkipRows(4);
        player.WaitForHint("Follow the trail to the grocer's counter");

        player.Press(Key.Tab);
        player.WaitForHint("Only a passport so far. Time to go shopping.");
        player.Press(Key.Tab);
        player.Drop("Passport");
        player.Press(Key.Tab);
        player.WaitForHint("Time to go shopping.");
        Assert.DoesNotContain("passport", player.Hint);
        player.Give(KnownItems.WaterBottle);
        player.Give(KnownItems.Banana, 3);
        player.Give(KnownItems.Rifle);
        player.WaitForHint("Time to go shopping.");
        Assert.DoesNotContain("passport", player.Hint);
        player.Press(Key.Tab);

        // Food that is not an apple leaves the shop's hints waiting; the steps after it name no apple, which may be eaten.
        player.SkipRows(1);
        player.WaitForHint("the shop shows its goods");
        player.Give(KnownItems.BeerBottle);
        town.StepSeconds(1.5);
        Assert.Contains("the shop shows its goods", player.Hint);
        player.Give(KnownItems.Apple);
        player.WaitForHint("double-click something that you carry");
        player.SkipRows(1);
        player.WaitForHint("drag something out of it");
    }

    private static TutorialTaskGroup? Playing(PlayerPeer player) =>
        player.The<TutorialManager>().TutorialTasks.OfType<TutorialTaskGroup>().SingleOrDefault(group => group.IsPlaying());

    private static List<string> PlayingRows(PlayerPeer player) => player.Read(() =>
        Playing(player)?.tasks.Where(row => row.task.IsPlaying()).Select(row => row.taskName).ToList() ?? []);

    private static bool IsLit(TaskGroupElement row) =>
        Vector4.Distance(row.taskNameTxt.Color.ToVector(), row.activeColor.ToVector()) < 0.01f;

    private static Newcomer Reading(PlayerPeer player) => new(player, seen: _ => player.AssertTextFits());
}
