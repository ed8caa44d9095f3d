namespace Solvane.AI;

/// <summary>A stroll is what a citizen does when nothing is more pressing.</summary>
public sealed class ExploreGoalEvaluator(double characterBias) : GoalEvaluator<ExploreGoal>(characterBias)
{
    private const float Desirability = 0.05f;

    public override double CalculateDesirability(NPC bot) => Desirability;

    protected override ExploreGoal NewGoal(NPC owner) => new(owner);
}
