/*
 * Builds one animator graph of four layers, in the order in which they cover each other: the whole
 * body, the carrying arm, the upper body's stance and short actions. The constructor declares the
 * parameters that several layers read, and Describe then adds the layers. An instance lives only
 * to share those parameters during the description. Within a layer, transitions are listed by
 * priority, and a state without a clip leaves the view to the layers below.
 */
using Solvane.Player;

namespace Solvane.Content;

/// <summary>The players' animator controller: the body moves, the arms carry over that, and actions play over both.</summary>
public sealed class PlayerController
{
    private const float JumpSpeed = 6;

    // A step off a kerb is over before the body falls this fast.
    private const float FallingSpeed = 4.5f;
    /// <summary>
    /// Movement starts above 0.3 and stillness ends at 0.2. The gap keeps a speed that hovers
    /// around one limit, such as 0.25, from flipping the body between Move and a planted stance.
    /// </summary>
    private const float MovingSpeed = 0.3f;
    private const float StillSpeed = 0.2f;

    public static readonly AnimatorController Asset = new(Clip.Bones, plan => new PlayerController(plan).Describe());

    private readonly ControllerPlan _plan;
    private readonly AnimatorParameter _state;
    private readonly AnimatorParameter _itemType;
    private readonly AnimatorParameter _isArrested;
    private readonly AnimatorParameter _isRaised;
    private readonly AnimatorParameter _use;
    private readonly AnimatorParameter _right;
    private readonly AnimatorParameter _forward;

    private PlayerController(ControllerPlan plan)
    {
        _plan = plan;
        _state = plan.Integer("state");
        _itemType = plan.Integer("itemType");
        _isArrested = plan.Bool("isArrested");
        _isRaised = plan.Bool("isItemRaised");
        _use = plan.Trigger("itemUseTrigger");
        _right = plan.Float("right", smoothTime: 0.03f);
        _forward = plan.Float("forward", smoothTime: 0.03f);
    }

    /// <summary>
    /// True for every state but Walking, so that farming and death both free the arms and cut
    /// actions short.
    /// </summary>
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
        var vertical = _plan.Float("vertical", smoothTime: 0.05f);
        // Starts grounded, so that a figure whose isGrounded is not set, as in the lineup, stands
        // on its feet.
        var isGrounded = _plan.Bool("isGrounded", initially: true);
        var jump = _plan.Trigger("jumpTrigger");

        // Blends by vertical speed: at -3 the pose lies halfway between Fall and Float, and at 3
        // halfway between Float and Rise.
        var flight = new LineBlend(vertical, (-JumpSpeed, Jumps.Fall), (0, Jumps.Float), (JumpSpeed, Jumps.Rise));
        var move = layer.State("Move", Gaits.ByVelocity(_right, _forward));
        var air = layer.State("Air", flight);
        var land = layer.State("Land", Jumps.Land);
        var brace = layer.State("Brace", Fights.Brace);
        var footing = layer.State("Footing", Fights.Footing);
        var farm = layer.State("Farm", Activities.Farming);
        var dead = layer.State("Dead", Deaths.Backward);

        // These are tested from the top, ahead of the states' own transitions, so death and
        // farming take the body before a jump can.
        layer.FromAny(dead, fade: 0.1f, _state.Is((int)PlayerAnimationState.Dead))
            .FromAny(farm, fade: 0.3f, _state.Is((int)PlayerAnimationState.Farming))
            .FromAny(air, fade: 0.1f, jump);
        // A fall without a jump must be both off the ground and fast. A use plants the feet only
        // when both speeds are near zero; a moving player keeps striding while the arms act. Brace
        // is in the list itself, so that a further use can start it again.
        foreach (var standing in (AnimatorState[])[move, brace, footing])
        {
            standing.To(air, fade: 0.2f, !isGrounded, vertical.Below(-FallingSpeed))
                .To(brace, fade: 0.18f, _use, _right.Within(StillSpeed), _forward.Within(StillSpeed));
        }

        // Conditions inside one transition must all hold, so moving sideways or forward takes two
        // transitions.
        foreach (var planted in (AnimatorState[])[land, brace, footing])
            planted.To(move, fade: 0.2f, _right.Beyond(MovingSpeed)).To(move, fade: 0.2f, _forward.Beyond(MovingSpeed));

        foreach (var weapon in (Condition[])[Holding(PlayerAnimationItemType.Pistol), Holding(PlayerAnimationItemType.Melee)])
            move.To(footing, fade: 0.3f, weapon, _isRaised, _right.Within(StillSpeed), _forward.Within(StillSpeed));

        footing.To(move, fade: 0.35f, !_isRaised);
        brace.Then(move, fade: 0.35f);
        // Just after the jump trigger the ground may still be reported. Asking for a downward
        // speed keeps the body from landing while it rises.
        air.To(land, fade: 0.07f, isGrounded, vertical.Below(0));
        land.Then(move, fade: 0.2f);
        // Neither this nor the next transition needs a condition: as long as the state is Farming
        // or Dead, the matching FromAny above comes first and holds the body there.
        farm.To(move, fade: 0.3f);
        dead.To(move, fade: 0.3f);
    }

    private void Carrying(AnimatorLayer layer)
    {
        const float fade = 0.25f;
        var free = layer.State("Free");
        // The last entry catches what has no carrying pose here, such as Heavy, which the Stance
        // layer poses with both arms.
        layer.FromAny(free, fade, IsBusyOrDead)
            .FromAny(layer.State("Gun", Stances.GunCarry), fade, Holding(PlayerAnimationItemType.Pistol))
            .FromAny(layer.State("Club", Stances.ClubCarry), fade, Holding(PlayerAnimationItemType.Melee))
            .FromAny(layer.State("Food", Stances.FoodCarry), fade, Holding(PlayerAnimationItemType.Food))
            .FromAny(free, fade);
    }

    private void Stance(AnimatorLayer layer)
    {
        const float fade = 0.25f;
        var free = layer.State("Free");
        // The order settles overlaps: cuffs beat any item, and Present takes only raised items
        // that are neither pistol nor melee. A lowered pistol falls through to Free, which lets
        // the Gun pose of the Carrying layer show.
        layer.FromAny(free, fade, IsBusyOrDead)
            .FromAny(layer.State("Cuffed", Stances.Cuffed), fade, _isArrested)
            .FromAny(layer.State("Heavy", Stances.HeavyCarry), fade, Holding(PlayerAnimationItemType.Heavy))
            .FromAny(layer.State("Aim", Stances.GunAim), fade, _isRaised, Holding(PlayerAnimationItemType.Pistol))
            .FromAny(layer.State("Guard", Stances.ClubGuard), fade, _isRaised, Holding(PlayerAnimationItemType.Melee))
            .FromAny(layer.State("Present", Stances.Present), fade, _isRaised)
            .FromAny(free, fade);
    }

    private void Actions(AnimatorLayer layer)
    {
        var interact = _plan.Trigger("itemInteractionTrigger");
        var showItem = _plan.Trigger("showBufferTrigger");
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
        // Each action can break into another, so each state gets the same exits. The melee swing
        // must precede the plain use, which would otherwise take its trigger. Repeated plain uses
        // alternate: None to Cross, Cross to Jab, Jab to Cross.
        foreach (var state in (AnimatorState[])[none, cross, jab, swing, reach, show, eat])
        {
            state.To(swing, fade: 0.2f, _use, Holding(PlayerAnimationItemType.Melee))
                .To(state == cross ? jab : cross, fade: 0.1f, _use)
                .To(eat, fade: 0.2f, consume)
                .To(reach, fade: 0.15f, interact)
                .To(show, fade: 0.2f, showItem)
                .Then(none, fade: 0.3f);
        }
    }
}
