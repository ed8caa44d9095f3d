using Solvane.Player;

namespace Solvane.Content;

/// <summary>The players' animator controller: the body moves, the arms carry over that, and actions play over both.</summary>
public sealed class PlayerController
{
    private const float JumpSpeed = 6;

    // A step off a kerb is over before the body falls this fast.
    private const float FallingSpeed = 4.5f;
    private const float MovingSpeed = 0.6f;

    public static readonly AnimatorController Asset = new(Clip.Bones, plan => new PlayerController(plan).Describe());

    private readonly ControllerPlan _plan;
    private readonly AnimatorParameter _state;
    private readonly AnimatorParameter _itemType;
    private readonly AnimatorParameter _isArrested;

    private PlayerController(ControllerPlan plan) =>
        (_plan, _state, _itemType, _isArrested) = (plan, plan.Integer("state"), plan.Integer("itemType"), plan.Bool("isArrested"));

    private Condition IsBusyOrDead => _state.IsNot((int)PlayerAnimationState.Walking);

    private Condition Holding(PlayerAnimationItemType type) => _itemType.Is((int)type);

    private void Describe()
    {
        Body(_plan.Layer("Body"));
        Carrying(_plan.Layer("Carrying", BodyMasks.CarryingArm));
        Stance(_plan.Layer("Stance", BodyMasks.UpperBody));
        Actions(_plan.Layer("Actions", BodyMasks.UpperBody));
    }

    private void Body(AnimatorLayer layer)
    {
        var right = _plan.Float("right", smoothTime: 0.03f);
        var forward = _plan.Float("forward", smoothTime: 0.03f);
        var vertical = _plan.Float("vertical", smoothTime: 0.05f);
        var isGrounded = _plan.Bool("isGrounded", initially: true);
        var jump = _plan.Trigger("jumpTrigger");

        var move = layer.State("Move", Gaits.ByVelocity(right, forward));
        var air = layer.State("Air", new LineBlend(vertical, (-JumpSpeed, Jumps.Fall), (0, Jumps.Float), (JumpSpeed, Jumps.Rise)));
        var land = layer.State("Land", Jumps.Land);
        var farm = layer.State("Farm", Activities.Farming);
        var dead = layer.State("Dead", Deaths.Backward);

        layer.FromAny(dead, fade: 0.1f, _state.Is((int)PlayerAnimationState.Dead))
            .FromAny(farm, fade: 0.3f, _state.Is((int)PlayerAnimationState.Farming))
            .FromAny(air, fade: 0.1f, jump);
        move.To(air, fade: 0.2f, !isGrounded, vertical.Below(-FallingSpeed))
            .To(air, fade: 0.1f, !isGrounded, vertical.Above(MovingSpeed));
        air.To(land, fade: 0.07f, isGrounded, vertical.Below(0));
        land.Then(move, fade: 0.2f);
        foreach (var speed in (AnimatorParameter[])[right, forward])
            land.To(move, fade: 0.22f, speed.Above(MovingSpeed)).To(move, fade: 0.22f, speed.Below(-MovingSpeed));

        farm.To(move, fade: 0.3f);
        dead.To(move, fade: 0.3f);
    }

    private void Carrying(AnimatorLayer layer)
    {
        const float fade = 0.25f;
        var free = layer.State("Free");
        layer.FromAny(free, fade, IsBusyOrDead)
            .FromAny(layer.State("Gun", Stances.GunCarry), fade, Holding(PlayerAnimationItemType.Pistol))
            .FromAny(layer.State("Club", Stances.ClubCarry), fade, Holding(PlayerAnimationItemType.Melee))
            .FromAny(free, fade);
    }

    private void Stance(AnimatorLayer layer)
    {
        const float fade = 0.25f;
        var isRaised = _plan.Bool("isItemRaised");
        var free = layer.State("Free");
        layer.FromAny(free, fade, IsBusyOrDead)
            .FromAny(layer.State("Cuffed", Stances.Cuffed), fade, _isArrested)
            .FromAny(layer.State("Heavy", Stances.HeavyCarry), fade, Holding(PlayerAnimationItemType.Heavy))
            .FromAny(layer.State("Aim", Stances.GunAim), fade, isRaised, Holding(PlayerAnimationItemType.Pistol))
            .FromAny(layer.State("Guard", Stances.ClubGuard), fade, isRaised, Holding(PlayerAnimationItemType.Melee))
            .FromAny(layer.State("Present", Stances.Present), fade, isRaised)
            .FromAny(free, fade);
    }

    private void Actions(AnimatorLayer layer)
    {
        var interact = _plan.Trigger("itemInteractionTrigger");
        var showItem = _plan.Trigger("showBufferTrigger");
        var use = _plan.Trigger("itemUseTrigger");
        var consume = _plan.Trigger("eatTrigger");

        var none = layer.State("None");
        var cross = layer.State("Cross", Fights.Cross);
        var jab = layer.State("Jab", Fights.Jab);
        var swing = layer.State("Swing", Fights.Swing);
        var reach = layer.State("Reach", Gestures.Reach);
        var show = layer.State("Show", Gestures.Show);
        var eat = layer.State("Eat", Gestures.Eat);

        layer.FromAny(none, fade: 0.15f, IsBusyOrDead)
            .FromAny(none, fade: 0.15f, _isArrested)
            .FromAny(none, fade: 0.25f, Holding(PlayerAnimationItemType.Heavy));
        foreach (var state in (AnimatorState[])[none, cross, jab, swing, reach, show, eat])
        {
            state.To(swing, fade: 0.2f, use, Holding(PlayerAnimationItemType.Melee))
                .To(state == cross ? jab : cross, fade: 0.1f, use)
                .To(eat, fade: 0.2f, consume)
                .To(reach, fade: 0.15f, interact)
                .To(show, fade: 0.2f, showItem)
                .Then(none, fade: 0.3f);
        }
    }
}
