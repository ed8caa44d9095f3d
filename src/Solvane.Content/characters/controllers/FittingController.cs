/*
 * Keeps a figure in Idle until the Turn or Walk trigger starts that clip, whichever state is
 * current, and fades back to Idle when the clip has ended.
 */
namespace Solvane.Content;

/// <summary>The animator controller of the two characters in the editor.</summary>
public static class FittingController
{
    public static readonly AnimatorController Asset = new(Clip.Bones, plan =>
    {
        var layer = plan.Layer("Body");
        var idle = layer.State("Idle", Gaits.Idle);
        var turn = layer.State("Turn", Activities.Admire).Then(idle, fade: 0.5f);
        var walk = layer.State("Walk", Gaits.Stroll.Strides[0]).Then(idle, fade: 0.35f);
        layer.FromAny(turn, fade: 0.3f, plan.Trigger("Turn")).FromAny(walk, fade: 0.2f, plan.Trigger("Walk"));
    });
}
