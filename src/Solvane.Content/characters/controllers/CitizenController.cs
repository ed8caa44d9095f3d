/*
 * Describes two layers from three parameters that are set from outside. The body rests in Move and
 * leaves it according to specialAction, with a death reachable from any state, while the arms
 * layer lays only the cuffed pose over the legs' movement. Each activity leads back to Move before
 * another can begin.
 */
namespace Solvane.Content;

/// <summary>The animator controller of citizens, sellers and the figures at their posts.</summary>
public static class CitizenController
{
    private const float Fade = 0.3f;

    public static readonly AnimatorController Asset = new(Clip.Bones, Describe);

    /// <summary>The values of "specialAction".</summary>
    private enum Doing { Dead = -1, Nothing, Sitting, Yelling, TakeItem, Boxing, Arrested }

    private static void Describe(ControllerPlan plan)
    {
        var forward = plan.Float("forward", smoothTime: 0.1f);
        var action = plan.Integer("specialAction");
        var deathVariant = plan.Float("random");

        var body = plan.Layer("Body");
        var move = body.State("Move", Gaits.ByVelocity(right: null, forward));
        var sitDown = body.State("Sit Down", Activities.SitDown);
        var sit = body.State("Sit", Activities.Sitting);
        var standUp = body.State("Stand Up", Activities.StandUp);

        // The order runs from the highest threshold down because the first transition that matches
        // wins. With three deaths, a random of 1.5 fails Above(2) and takes variant 1. Variant 0
        // has no real lower bound, so that low values still find a death.
        for (var variant = Deaths.All.Count - 1; variant >= 0; variant--)
        {
            var death = body.State(Deaths.All[variant].Name, Deaths.All[variant]).To(move, fade: 0.6f, IsNot(Doing.Dead));
            body.FromAny(death, fade: 0.12f, Is(Doing.Dead), deathVariant.Above(variant > 0 ? variant : float.MinValue));
        }

        move.To(sitDown, Fade, Is(Doing.Sitting));
        // Sitting down can be broken off straight back to Move, but once seated the way back leads
        // through Stand Up.
        sitDown.To(move, Fade, IsNot(Doing.Sitting)).Then(sit, Fade);
        sit.To(standUp, fade: 0.1f, IsNot(Doing.Sitting));
        standUp.Then(move, Fade).To(move, fade: 0.5f, forward.Above(0.5f));
        While(Doing.Yelling, Activities.Yelling);
        While(Doing.TakeItem, Activities.PickUp);
        While(Doing.Boxing, Fights.Boxing);

        var arms = plan.Layer("Arms", BodyMasks.UpperBody);
        var free = arms.State("Free");
        arms.FromAny(arms.State("Cuffed", Stances.Cuffed), Fade, Is(Doing.Arrested)).FromAny(free, Fade);

        Condition Is(Doing doing) => action.Is((int)doing);

        Condition IsNot(Doing doing) => action.IsNot((int)doing);

        void While(Doing doing, AnimationClip clip) =>
            move.To(body.State(clip.Name, clip).To(move, Fade, IsNot(doing)), Fade, Is(doing));
    }
}
