/*
 * Checks how jobs are taken, changed and left at their boards, and what goes with them, such as
 * the police uniform and the locker. Most tests use two players, so that a change made by one can
 * be checked in the other's app or against the other's rights. Cards on the screen are found by
 * their text.
 */
using Solvane.Modding;
using Solvane.Jobs;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class JobTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_police_get_the_uniform_and_the_locker_and_lose_both_on_leaving(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        // The whole look is kept as text, so that the later comparison covers every part of it and
        // not just the outfit.
        var ownClothes = LookOf(ann.Body).GetJsonFromModel();

        ann.TakeJob(JobType.Police);
        bob.StandAtBoard(JobType.Police);
        // Waits for the uniform on Bob's copy of Ann, which shows that it has travelled over the
        // network.
        town.StepUntil(() => LookOf(ann.BodyOn(bob)).OutfitType == OutfitType.Police);
        // Both stand at the same board, yet each card depends on its own player's job.
        Assert.True(ann.Sees("Leave the job") && bob.Sees("Take the job"));
        Assert.True(OpensLocker(ann));

        ann.LeaveJob();
        town.StepUntil(() => LookOf(ann.BodyOn(bob)).OutfitType != OutfitType.Police);
        Assert.Equal(ownClothes, LookOf(ann.Body).GetJsonFromModel());
        Assert.False(OpensLocker(ann));
    }

    [Fact]
    public void A_job_and_its_uniform_wait_for_their_player_and_obey_nobody_else()
    {
        using var town = Town.Dedicated();
        town.SpoilLink();
        var (ann, bob) = town.JoinTwo();
        ann.TakeJob(JobType.Police);

        var annOnBob = ann.BodyOn(bob).Get<NetworkIdentity>();
        // Bob sends Ann's commands in her name. Neither the one that ends her job nor the one that
        // changes it may take effect.
        bob.Forge(bob.The<JobsManager>(), "CmdStopCurrentJob", annOnBob);
        bob.Forge(bob.The<JobsManager>(), "CmdStartJobInClosestArea", annOnBob, JobType.Medic);
        ann.Do(() => JobsManager.Instance!.StartJobInClosestArea(JobType.Loader));
        town.StepSeconds(1.5);
        Assert.Equal((JobType.Police, JobType.None), (ann.Job, bob.Job));

        // The server has to remember the job between visits, and the uniform has to return with it
        // without a new visit to the board.
        ann = town.Rejoin(ann);
        town.StepUntil(() => ann.Job == JobType.Police && LookOf(ann.Body).OutfitType == OutfitType.Police);
    }

    [Fact]
    public void Every_board_takes_a_click_with_the_pointer_freed_and_changes_the_job()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        // Skip(1) leaves out the lowest value of the enum, so every pass has a job to take.
        foreach (var job in Enum.GetValues<JobType>().Skip(1))
        {
            ann.StandAtBoard(job);
            Assert.True(ann.App.Input.IsCursorLocked);
            ann.AssertTextFits();

            // The cursor is locked during play; holding Alt frees it for the click.
            ann.Hold(Key.Alt);
            // Only the first pass starts without a job, so the later ones find the other label.
            ann.Click(ann.Job == JobType.None ? "Take the job" : "Change to this job");
            ann.Release(Key.Alt);
            town.StepUntil(() => ann.Job == job);
        }

        ann.WalkTo("Orchard");
        ann.FollowTrail();
        ann.Interact();
        Assert.False(ann.Sees("Leave the job"));
        // The loop ended with Farmer, and interacting in the orchard must neither show a board's
        // card nor change the job or add a quest.
        Assert.Equal((JobType.Farmer, 1), (ann.Job, ann.Quests.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_a_board_the_card_gives_way_while_F_would_act_on_the_person_aimed_at(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (officer, offender) = (town.FirstPlayer(), town.Join());
        officer.FetchTool(KnownItems.FineClipboard);
        officer.StandAtBoard(JobType.Police);
        Assert.True(officer.Sees("Leave the job"));

        // To the officer's right the offender is close enough to aim at while the officer stays at
        // the board.
        var beside = officer.Position + officer.Read(() => officer.Body.Transform.Right) * 1.3f;
        offender.StandAt(beside, lookingAt: officer.Position + Vector3.Up * 1.5f);
        town.Settle();
        officer.LookAt(offender.BodyOn(officer));
        Assert.True(officer.Sees("Fine"));
        Assert.False(officer.Sees("Leave the job"), "The card offers F while F means the fine.");

        officer.Press(Key.F);
        town.Settle();
        Assert.True(officer.Sees("Enter amount of\nthe fine"));
        // The same key would have left the job if the card had still been listening.
        Assert.Equal(JobType.Police, officer.Job);

        officer.Click("Cancel");
        offender.Teleport(beside + Vector3.UnitX * 10);
        town.Settle();
        Assert.True(officer.Sees("Leave the job"));
    }

    private static PlayerAppearanceViewModel LookOf(SceneObject body) => body.Get<PlayerAppearanceView>().AppearanceViewModel;

    /// <summary>
    /// Closes the screen again if one opened, so that it does not cover what the test does next.
    /// </summary>
    private static bool OpensLocker(PlayerPeer player)
    {
        player.Open("Police Locker");
        var opened = player.App.Screens.IsAnyScreenOpen;
        if (opened) player.Press(Key.Tab);
        return opened;
    }
}
