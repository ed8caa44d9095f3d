/*
 * Drives the animator controllers of the player and the citizen through their parameters alone and
 * checks which state they reach. Each test sets parameters or fires a trigger on a `Puppet`, steps
 * the sandbox so that the controller can react, and then reads the state by name. The action layer
 * is read separately from the base layer, since blows play on it while the base layer has a state
 * of its own.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class ControllerTests : Sandbox
{
    private const int ActionLayer = 3;

    [Fact]
    public void A_jump_stays_in_the_air_until_it_lands_and_a_kerb_is_no_fall()
    {
        var player = new Puppet(this, PlayerController.Asset);
        // Each call goes on from the state the last one left, so the assertions below form one
        // timeline and cannot be reordered.
        string After(bool grounded, float vertical, int frames = 2)
        {
            player.Set("isGrounded", grounded ? 1 : 0);
            player.Set("vertical", vertical);
            Step(frames);
            return player.Animator.StateOf();
        }

        Assert.Equal("Move", After(grounded: false, -3));
        // The trigger comes while the feet still count as grounded, and the upward speed of 6 must
        // keep that from being taken for a landing.
        player.Fire("jumpTrigger");
        Assert.Equal("Air", After(grounded: true, 6));
        Assert.Equal("Air", After(grounded: false, -6));
        Assert.Equal("Land", After(grounded: true, -2));
        Assert.Equal("Move", After(grounded: true, -2, frames: 40));
    }

    [Theory]
    [InlineData(PlayerAnimationItemType.Fists, "Cross", "Jab")]
    [InlineData(PlayerAnimationItemType.Melee, "Swing", "Swing")]
    public void Blows_follow_each_other_until_death_ends_them(PlayerAnimationItemType item, string first, string second)
    {
        var player = new Puppet(this, PlayerController.Asset);
        player.Set("itemType", (int)item);
        foreach (var blow in (string[])[first, second])
        {
            player.Fire("itemUseTrigger");
            StepSeconds(0.8);
            Assert.Equal(blow, player.Animator.StateOf(ActionLayer));
        }

        player.Set("state", (int)PlayerAnimationState.Dead);
        Step();
        Assert.Equal(("Dead", "None"), (player.Animator.StateOf(), player.Animator.StateOf(ActionLayer)));
    }

    /// <summary>
    /// Action -1 runs with four random values, each of which picks another way to fall.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "Death Backward"), InlineData(-1, 1.5f, "Death Forward"), InlineData(-1, 2.5f, "Death Right")]
    [InlineData(-1, 4, "Death Left"), InlineData(1, 0, "Sit"), InlineData(2, 0, "Yelling"), InlineData(3, 0, "Pick Up")]
    [InlineData(4, 0, "Boxing")]
    public void A_citizen_acts_above_the_ground_and_then_stands_again(int action, float random, string state)
    {
        var citizen = new Puppet(this, CitizenController.Asset);
        citizen.Set("random", random);
        citizen.Set("specialAction", action);
        for (var frame = 0; frame < 150; frame++)
        {
            Step();
            // The lowest bone is looked for anew in each frame, because a falling or sitting body
            // rests on different ones.
            var lowest = Skeleton.Bones.MinBy(bone => citizen[bone].Position.Y);
            Assert.True(citizen[lowest].Position.Y > -0.03f, $"{lowest} is at {citizen[lowest].Position.Y} in frame {frame}.");
        }

        Assert.Equal(state, citizen.Animator.StateOf());
        citizen.Set("specialAction", 0);
        StepSeconds(1);
        Assert.Equal("Move", citizen.Animator.StateOf());
    }
}
