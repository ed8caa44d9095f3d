namespace Solvane.AI;

/// <summary>A calm NPC with nobody around may sit down.</summary>
public sealed class SittingGoalEvaluator(double characterBias) : GoalEvaluator<SittingGoal>(characterBias)
{
    private const double Appeal = 0.06;

    public override double CalculateDesirability(NPC bot) => SittingGoal.IsAtEase(bot) ? Appeal * characterBias : 0;

    protected override SittingGoal NewGoal(NPC owner) => new(owner);
}
