namespace Solvane.Engine.Animation;

/// <summary>One thing that a layer can be doing. A state without a motion lets the layers below show.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Motion? motion) => (Name, Motion) = (name, motion);

    public string Name { get; }

    internal Motion? Motion { get; }
    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a way out, taken when all conditions hold. Earlier ones win.</summary>
    public AnimatorState To(AnimatorState next, float fade, params Condition[] when) => Exit(new(next, fade, when));

    /// <summary>Adds a way out that fades over the end of the motion.</summary>
    public AnimatorState Then(AnimatorState next, float fade, params Condition[] when) => Exit(new(next, fade, when, Lead: fade));

    /// <summary>Adds a way out that is taken some seconds after the end of the motion.</summary>
    public AnimatorState After(float seconds, AnimatorState next, float fade) => Exit(new(next, fade, [], Lead: -seconds));

    private AnimatorState Exit(Transition transition)
    {
        Exits.Add(transition);
        return this;
    }
}

/// <param name="Lead">How long before the end of the motion the way opens.</param>
internal sealed record Transition(AnimatorState Next, float Fade, Condition[] Conditions, float Lead = float.PositiveInfinity)
{
    public bool IsOpen(ParameterValues parameters, float secondsLeft)
    {
        if (secondsLeft > Lead) return false;

        foreach (var condition in Conditions)
            if (!condition.Holds(parameters[condition.Parameter])) return false;

        return true;
    }
}
