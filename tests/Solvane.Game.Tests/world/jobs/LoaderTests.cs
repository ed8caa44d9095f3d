/*
 * Follows the loader's round from picking up a box to delivering it for a wage, and checks that
 * slow links, rejoining, changing jobs and death neither double nor lose anything. Boxes and cash
 * are counted in the inventory, and progress is read from the quest step.
 */
using Solvane.Content;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class LoaderTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Each_box_adds_five_to_the_cash(bool hosted, bool laggy)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        if (laggy) town.SpoilLink();
        ann.TakeJob(JobType.Loader);
        // Bob waits at the pick-up without the job, so that the end of the test can show that he
        // was given nothing.
        bob.Teleport(TownPlaces.One(Place.LoaderPickUp).Ahead(1.2f));

        // These are running totals after each delivery. The money stays a single item while its
        // amount grows from 5 to 10.
        foreach (var earned in new[] { 5, 10 })
        {
            town.StepUntil(() => ann.QuestStep == "Get the box");
            ann.FollowTrail();
            town.StepUntil(() => ann.Hands.EquippedItem.Key == KnownItems.WoodenBox && ann.QuestStep == "Deliver the box");
            ann.FollowTrail();
            town.StepUntil(() => (ann.Cash, ann.CountOf("Money"), ann.CountOf("Wooden Box")) == (earned, 1, 0));
        }

        ann.LeaveJob();
        ann.WalkTo(TownPlaces.One(Place.LoaderPickUp).Position);
        town.Settle();
        Assert.Equal((0, 0), (ann.CountOf("Wooden Box"), bob.CountOf("Wooden Box")));
        Assert.Empty(ann.Quests);
        Assert.False(ann.Guide.IsRunning);
    }

    [Fact]
    public void Stepping_out_of_a_bay_and_in_again_on_a_slow_link_gives_one_box_and_one_wage()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.TakeJob(JobType.Loader);
        // The delay outlasts each stay of 0.4 seconds, so the player is out and in again before an
        // answer to the first entry can arrive.
        town.Link.Delay = 1;

        EnterTwice(Place.LoaderPickUp);
        Assert.Equal((1, 0), (ann.CountOf("Wooden Box"), ann.WorldItems.Count));
        EnterTwice(Place.LoaderDrop);
        Assert.Equal((LoaderJob.Wage, 1), (ann.Cash, ann.CountOf("Money")));

        void EnterTwice(Place bay)
        {
            foreach (var metresOut in new[] { 0, 3, 0 })
            {
                ann.Teleport(TownPlaces.One(bay).Ahead(metresOut));
                town.StepSeconds(0.4);
            }

            // Allows all delayed messages to arrive, so that a second box or wage would be there
            // to be counted.
            town.StepSeconds(4);
        }
    }

    [Fact]
    public void A_loader_with_a_box_resumes_at_the_delivery_and_gets_no_second_box()
    {
        using var town = Town.Dedicated();
        town.SpoilLink();
        var ann = town.Join();
        ann.TakeJob(JobType.Loader);
        ann.FollowTrail();
        town.StepSeconds(1);

        ann = town.Rejoin(ann);
        // The box survives the rejoin, so the quest must skip its first step.
        town.StepUntil(() => ann.QuestStep == "Deliver the box");

        // Leaving the job and taking it again keeps the box as well, and walking back to the
        // pick-up must not add another.
        ann.LeaveJob();
        ann.TakeJob(JobType.Loader);
        town.StepUntil(() => ann.QuestStep == "Deliver the box");
        ann.WalkTo(TownPlaces.One(Place.LoaderPickUp).Position);
        town.Settle();
        Assert.Equal(1, ann.CountOf("Wooden Box"));

        // The dead drop their load.
        town.Server.Do(() => ann.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.ChangeHealth(-1000));
        town.StepSeconds(6);
        // With the box dropped, the quest has to go back to fetching one.
        Assert.Equal("Get the box", ann.QuestStep);
    }
}
