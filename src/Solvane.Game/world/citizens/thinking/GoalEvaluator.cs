namespace Solvane.AI;

/// <summary>Rates how much an NPC wants one kind of goal, and installs that goal when it is chosen.</summary>
public abstract class GoalEvaluator(double characterBias)
{
    protected readonly double characterBias = characterBias;

    public abstract double CalculateDesirability(NPC bot);

    public abstract void SetGoal(NPC owner);
}

/// <summary>An evaluator that leaves its goal alone while it is the current one, so that the goal's timers run on.</summary>
public abstract class GoalEvaluator<TGoal>(double characterBias) : GoalEvaluator(characterBias) where TGoal : Goal<NPC>
{
    public sealed override void SetGoal(NPC owner)
    {
        var thinking = owner.ThinkingGoal;
        if (!thinking.NotPresent(typeof(TGoal))) return;

        thinking.RemoveAllSubgoals();
        thinking.AddSubgoal(NewGoal(owner));
    }

    protected abstract TGoal NewGoal(NPC owner);
}
