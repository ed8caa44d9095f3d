/*
 * Follows the farmer's job from the orchard to the grocery, through the quest steps, the inventory
 * and the pose that players see. Picking takes standing still at a spot for a while, so the tests
 * choose their waits to fall just short of that time or just past it. RipeSpots reads the orchard
 * as one given player sees it, which lets a test compare what different players see.
 */
using Solvane.Content;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class FarmerTests
{
    private static Spot FirstSpot => TownPlaces.All(Place.FruitSpot).First();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_farmer_picks_the_orchard_empty_follows_the_trail_sells_and_starts_again(bool hosted, bool laggy)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        if (laggy) town.SpoilLink();
        ann.TakeJob(JobType.Farmer);
        Assert.Equal("Reach farm area", ann.QuestStep);
        ann.FollowTrail();

        // The ripe spots are read again after each pick, and the loop ends when none is left.
        while (RipeSpots(ann) is [var spot, ..])
        {
            Assert.Equal("Pickup fruits", ann.QuestStep);
            Assert.InRange(ann.CountOf("Apple"), 0, 15);
            ann.Pick(spot);
        }

        // Bob has no job, yet he must see the orchard as empty as Ann does.
        Assert.Empty(RipeSpots(bob));
        Assert.Equal("Get to the shop", ann.QuestStep);
        ann.FollowTrail();
        Assert.Equal("Sell fruits", ann.QuestStep);

        ann.Interact(ann.Store("Grocery").Object);
        // Two lots of two apples sell the harvest of the four spots, after which the quest returns
        // to its first step without a second quest being added.
        for (var lot = 0; lot < 2; lot++) SellApples(ann, 2);
        Assert.Equal(("Reach farm area", 1), (ann.QuestStep, ann.Quests.Count));
        Assert.True(ann.Balance > 100);
    }

    [Fact]
    public void Moving_starts_a_pick_again_and_leaving_the_job_or_dying_ends_it()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.TakeJob(JobType.Farmer);
        ann.Teleport(FirstSpot.Position);
        town.StepSeconds(2.5);
        Assert.Equal(PlayerAnimationState.Farming, StateOf(ann));

        // Neither stay of 2.5 seconds is long enough for a pick, which takes three. Together they
        // would be, so an apple here would mean that moving had not started the count again.
        ann.Teleport(FirstSpot.Ahead(0.1f));
        town.StepSeconds(2.5);
        ann.Do(() => JobsManager.Instance!.StopCurrentJob());
        town.StepSeconds(2);
        Assert.Equal((0, PlayerAnimationState.Walking), (ann.CountOf("Apple"), StateOf(ann)));

        ann.TakeJob(JobType.Farmer);
        ann.Teleport(FirstSpot.Position);
        town.StepSeconds(2);
        town.Server.Do(() => ann.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.ChangeHealth(-1000));
        town.StepSeconds(2);
        // All four spots are still ripe, so the pick that death cut short used nothing up.
        Assert.Equal((4, PlayerAnimationState.Dead), (RipeSpots(ann).Count, StateOf(ann)));
    }

    [Fact]
    public void Two_farmers_share_a_spot_which_stays_picked_for_a_latecomer_and_grows_back_under_foot()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        bob.Give(KnownItems.Bat, bob.Inventory.GetCellsCount() - 1);
        ann.TakeJob(JobType.Farmer);
        ann.Teleport(FirstSpot.Ahead(0.5f));
        bob.TakeJob(JobType.Farmer);
        bob.Teleport(FirstSpot.Ahead(-0.5f), yaw: 180);
        town.StepSeconds(4.5);

        // Bob has no room for his.
        Assert.Equal((1, KnownItems.Apple), (ann.CountOf("Apple"), Assert.Single(bob.WorldItems).Item.Key));
        // The newcomer was not there for the pick, so three ripe spots out of four must come from
        // the state sent on joining.
        Assert.Equal(3, RipeSpots(town.Join()).Count);

        // The only spot picked grows back within ten seconds, and a pick takes three more.
        town.StepSeconds(13.5);
        Assert.Equal(2, ann.CountOf("Apple"));
    }

    [Fact]
    public void A_farmer_who_comes_back_starts_again_and_is_still_heard_selling()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.TakeJob(JobType.Farmer);
        ann.Pick(FirstSpot);

        // Rejoining gives a new peer, and the old one must not be used afterwards.
        ann = town.Rejoin(ann);
        town.StepUntil(() => ann.QuestStep == "Reach farm area");
        ann.Teleport(FirstSpot.Ahead(-2));
        town.StepUntil(() => ann.QuestStep == "Pickup fruits");

        ann.Open("Grocery");
        // The apple picked before leaving is still there to sell, and the sale must move on the
        // quest that was started anew.
        SellApples(ann, 1);
        Assert.Equal(("Reach farm area", 1), (ann.QuestStep, ann.Quests.Count));
    }

    /// <summary>
    /// A picked spot is not found in the player's scene, so the areas found are the ripe ones.
    /// </summary>
    private static List<Spot> RipeSpots(PlayerPeer player) =>
        player.Read(() => player.App.Scenes.FindAll<FarmingArea>().ConvertAll(spot => new Spot(spot.Transform.Position, 0)));

    /// <summary>
    /// Reads the pose from the animator's own parameter, so it tells what is shown and not merely
    /// what was asked for.
    /// </summary>
    private static PlayerAnimationState StateOf(PlayerPeer player) =>
        (PlayerAnimationState)player.Body.Get<Animator>().GetInteger(Animator.IdOf("state"));

    /// <summary>
    /// The sale is confirmed and its notice closed, so that the next lot finds no dialog in its
    /// way; the second of waiting lets the sale reach the quest.
    /// </summary>
    private static void SellApples(PlayerPeer farmer, int units)
    {
        farmer.DragAcross("Apple", units);
        farmer.Click("Yes");
        farmer.Click("OK");
        farmer.Town.StepSeconds(1);
    }
}
