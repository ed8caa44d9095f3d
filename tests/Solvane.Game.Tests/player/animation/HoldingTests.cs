/*
 * Checks how the holding rig places the hands of a puppet that carries a raised rifle. The
 * constructor equips the rifle and waits for the pose, and xUnit makes a new instance for each
 * test case, so no case inherits the pose of another. The tests then change the aim, the left
 * hand's goal, the camera distance or the item itself, step the sandbox and measure bones in world
 * space.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class HoldingTests : Sandbox
{
    private readonly Puppet _puppet;
    private readonly ItemHoldingSettings _rifle;

    public HoldingTests()
    {
        _puppet = new Puppet(this, PlayerController.Asset);
        _rifle = PracticeProps.Rifle().Get<ItemHoldingSettings>();
        _puppet.Animator.Object.Add(
            new PropHandler { prop = _rifle, itemType = PlayerAnimationItemType.Pistol, isRaised = true });
        // The tests measure from a finished pose, so the rifle gets two seconds to come up first.
        StepSeconds(2);
    }

    /// <summary>
    /// Measured anew at each read, so it follows both the rifle and the hand as they move.
    /// </summary>
    private float LeftHandFromGrip => LeftHandFrom(_rifle.GetTargetByEffectorType(Effector.LeftHand)!.Transform);

    [Theory, InlineData(0, 1.5f, 20), InlineData(6, 9, 10), InlineData(-3, 0, 4)]
    public void A_raised_rifle_points_at_the_target_in_both_hands_while_running(float x, float y, float z)
    {
        var target = Add(new SceneObject("Target").At(x, y, z)).Transform;
        _puppet.Holding.ChangeAimTarget(target);
        _puppet.Set("right", 5);
        StepSeconds(2);

        Assert.InRange(Vector3.Angle(_rifle.aimTransform!.Forward, target.Position - _rifle.aimTransform.Position), 0, 1);
        Assert.InRange(LeftHandFromGrip, 0, 0.01f);
    }

    [Fact]
    public void The_left_hand_goes_to_the_pocket_and_back_without_trailing_a_running_body()
    {
        _puppet.Holding.StartInteractWithLeftPocket();
        for (var frame = 0; frame < 40; frame++)
        {
            _puppet.Transform.Position += Vector3.Forward * 0.1f;
            Step();
            // The body advances 0.1 in each frame, so a hand placed by the body's previous
            // position would lag by that much, twice the 0.05 allowed.
            Assert.True(_puppet[Bone.LeftHand].Position.Z > _puppet.Transform.Position.Z - 0.05f);
        }

        Assert.InRange(LeftHandFrom(_puppet.Holding.leftPocket), 0, 0.02f);
        _puppet.Holding.StopInteractWithLeftPocket();
        StepSeconds(1);
        Assert.InRange(LeftHandFromGrip, 0, 0.01f);
    }

    [Fact]
    public void Offsets_do_not_pile_up_on_a_distant_character_that_is_posed_less_often()
    {
        // The camera stands 100 away from the puppet, which makes it the distant character. If
        // offsets were added again in frames without a fresh pose, the hand would drift further
        // from `near` with each step.
        Add(Camera.CreateMain().Object.At(0, 0, 100));
        var near = _puppet[Bone.RightHand].Position;
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            Assert.InRange(Vector3.Distance(near, _puppet[Bone.RightHand].Position), 0, 0.02f);
        }
    }

    [Fact]
    public void Nothing_of_a_destroyed_item_stays_in_the_pose()
    {
        // This puppet gets the same animator parameters but never an item, so its hand shows where
        // the other one belongs once the rifle is gone.
        var emptyHanded = new Puppet(this, PlayerController.Asset);
        emptyHanded.Set("itemType", (int)PlayerAnimationItemType.Pistol);
        emptyHanded.Set("isItemRaised", 1);
        _rifle.Object.Destroy();
        StepSeconds(2);

        var hand = _puppet[Bone.RightHand].Position;
        Assert.InRange(Vector3.Distance(emptyHanded[Bone.RightHand].Position, hand), 0, 0.02f);
    }

    private float LeftHandFrom(Transform place) => Vector3.Distance(place.Position, _puppet[Bone.LeftHand].Position);
}
