namespace Solvane.AI;

/// <summary>Picks whom the NPC attends to, peaceful or not, and rates a fight with them.</summary>
public sealed class AttackTargetGoalEvaluator(double characterBias) : GoalEvaluator<AttackTargetGoal>(characterBias)
{
    private const float NoticeDistance = 3;

    public override double CalculateDesirability(NPC bot)
    {
        var target = bot.GetTarget();
        target.SetTarget(NPCFeature.GetNearestPlayer(bot, NoticeDistance) ?? NPCFeature.GetNearestNPC(bot, NoticeDistance)?.Object);
        return target.IsTargetPresent() ? characterBias * NPCFeature.Health(bot) * NPCFeature.TotalWeaponStrength(bot) : 0;
    }

    protected override AttackTargetGoal NewGoal(NPC owner) => new(owner);
}
