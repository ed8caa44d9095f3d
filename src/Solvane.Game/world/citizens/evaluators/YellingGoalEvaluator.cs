/*
 * Scores 0.075 with a neighbour and 0.025 without, which puts it above or below the stroll's
 * constant 0.05. Boredom and panic rule yelling out.
 */
namespace Solvane.AI;

/// <summary>Two citizens who bump into each other have words.</summary>
public sealed class YellingGoalEvaluator(double characterBias) : GoalEvaluator<YellingGoal>(characterBias)
{
    private const float Jostled = 0.075f;
    private const float Alone = 0.025f;

    public override double CalculateDesirability(NPC bot)
    {
        if (bot.Adrenaline is Adrenaline.Bored or Adrenaline.Panic) return 0;

        return YellingGoal.Neighbour(bot) is null ? Alone : Jostled;
    }

    protected override YellingGoal NewGoal(NPC owner) => new(owner);
}
