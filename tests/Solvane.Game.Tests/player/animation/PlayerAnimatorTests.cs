/*
 * Checks that animation states and triggers reach all copies of a player's body, with one client
 * as the owner and another as the onlooker. Calls are made on a chosen peer, and the town is
 * stepped until the copies agree or the traffic has settled.
 */
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class PlayerAnimatorTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void The_server_changes_a_state_through_the_owner_and_everyone_sees_it(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = town.JoinTwo();
        var own = ann.Body.Get<PlayerAnimator>();
        var (onServer, seen) = (town.Server.CopyOf(own), bob.CopyOf(own));

        town.Server.Do(() => onServer.SetAnimationState(PlayerAnimationState.Farming));
        // Read before any step: the server's own copy is still at 0, because the call does not set
        // it directly and the change has to come through the owner.
        Assert.Equal(0, onServer.animator.GetInteger(Animator.IdOf("state")));
        town.StepUntil(() => own.animator.StateOf() == "Farm" && seen.animator.StateOf() == "Farm");

        ann.Do(own.HandleDeath);
        town.StepUntil(() => seen.animator.StateOf() == "Dead");
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_trigger_that_every_peer_fires_plays_once_on_each(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = town.JoinTwo();
        var own = ann.Body.Get<PlayerAnimator>();
        var (onServer, seen) = (town.Server.CopyOf(own), bob.CopyOf(own));
        var (ownPlays, seenPlays) = (0, 0);
        own.animator.Triggered += _ => ownPlays++;
        seen.animator.Triggered += _ => seenPlays++;

        // All three peers fire the same trigger, so a copy that played both its own call and the
        // one from the network would count 2.
        ann.Do(own.SetItemUseTrigger);
        town.Server.Do(onServer.SetItemUseTrigger);
        bob.Do(seen.SetItemUseTrigger);
        town.Settle();

        Assert.Equal((1, 1), (ownPlays, seenPlays));
    }
}
