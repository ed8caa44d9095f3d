namespace Solvane.Engine.Animation;

/// <summary>States of which one plays at a time, on top of the earlier layers. It starts in its first state.</summary>
public sealed class AnimatorLayer
{
    private readonly ControllerPlan _plan;

    internal AnimatorLayer(ControllerPlan plan, string name, BoneMask? mask)
    {
        (_plan, Name) = (plan, name);
        BoneWeights = [.. plan.Bones.Select(bone => mask?.Weights.GetValueOrDefault(bone) ?? 1)];
        if (mask?.Steady is var (bone, parent)) Steady = (plan.Bones.IndexOf(bone), plan.Bones.IndexOf(parent));
    }

    public string Name { get; }

    internal float[] BoneWeights { get; }
    internal (int Bone, int Parent)? Steady { get; }
    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> Interrupts { get; } = [];

    public AnimatorState State(string name, Motion? motion = null)
    {
        foreach (var clip in motion is null ? [] : motion.Clips)
            if (clip.BoneCount != _plan.Bones.Length) throw new ArgumentException($"{clip.Name} is made for another skeleton.");

        States.Add(new AnimatorState(name, motion));
        return States[^1];
    }

    /// <summary>
    /// Adds a way into a state from all others. These are tried first, in order; while one holds, the layer stays in
    /// its state, so an earlier one outranks all that follow.
    /// </summary>
    public AnimatorLayer FromAny(AnimatorState next, float fade, params Condition[] when)
    {
        Interrupts.Add(new Transition(next, fade, when));
        return this;
    }
}
