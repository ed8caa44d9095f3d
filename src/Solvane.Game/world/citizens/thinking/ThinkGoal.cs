using Solvane.AI;

/// <summary>The top of an NPC's goals: it holds the current one, and lets the keenest evaluator replace it.</summary>
public sealed class ThinkGoal(NPC owner, List<GoalEvaluator> evaluators) : CompositeGoal<NPC>(owner)
{
    private readonly List<GoalEvaluator> _evaluators = evaluators;

    public Goal<NPC>? Current => SubGoals.Count > 0 ? SubGoals[0] : null;

    public override void Activate()
    {
        Arbitrate();
        Status = GoalStatus.Active;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (ProcessSubgoals() is GoalStatus.Completed or GoalStatus.Failed) Status = GoalStatus.Inactive;
        return Status;
    }

    /// <summary>Of equal ratings the later wins. Ratings below zero never do.</summary>
    public void Arbitrate()
    {
        var best = 0.0;
        GoalEvaluator? chosen = null;
        foreach (var evaluator in _evaluators)
        {
            var desirability = evaluator.CalculateDesirability(Owner);
            if (desirability >= best) (chosen, best) = (evaluator, desirability);
        }

        chosen?.SetGoal(Owner);
    }

    public bool NotPresent(Type goal) => Current?.GetType() != goal;
}
