/*
 * Scores 1 as soon as TakeItemGoal finds money within reach, and 0 when it finds none.
 */
namespace Solvane.AI;

/// <summary>Money on the ground comes before everything.</summary>
public sealed class GetNearestItemGoalEvaluator(double characterBias) : GoalEvaluator<TakeItemGoal>(characterBias)
{
    public override double CalculateDesirability(NPC bot) => TakeItemGoal.MoneyWithinReach(bot) is null ? 0 : 1;

    protected override TakeItemGoal NewGoal(NPC owner) => new(owner);
}
