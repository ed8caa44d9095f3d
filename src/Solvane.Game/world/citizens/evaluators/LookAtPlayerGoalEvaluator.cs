namespace Solvane.AI;

/// <summary>An NPC that is not afraid turns to a player who comes close.</summary>
public sealed class LookAtPlayerGoalEvaluator(double characterBias) : GoalEvaluator<LookAtPlayerGoal>(characterBias)
{
    private const double Appeal = 0.06;

    public override double CalculateDesirability(NPC bot)
    {
        if (bot.Adrenaline >= Adrenaline.Survive) return 0;

        return NPCFeature.GetNearestPlayer(bot, bot.PlayerFeelDistance) is null ? 0 : Appeal * characterBias;
    }

    protected override LookAtPlayerGoal NewGoal(NPC owner) => new(owner);
}
