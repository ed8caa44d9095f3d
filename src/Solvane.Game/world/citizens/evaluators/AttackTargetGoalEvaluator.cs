namespace Solvane.AI;

/// <summary>Picks whom the NPC attends to, peaceful or not, and rates a fight with them.</summary>
public sealed class AttackTargetGoalEvaluator(double characterBias) : GoalEvaluator<AttackTargetGoal>(characterBias)
{
    private const float NoticeDistance = 3;

    public override double CalculateDesirability(NPC bot)
    {
        var target = bot.GetTarget();
        var player = NPCFeature.GetNearestPlayer(bot, NoticeDistance);
        target.SetTarget(player ?? NPCFeature.GetNearestNPC(bot, NoticeDistance)?.Object);
        if (!target.IsTargetPresent()) return 0;

        return characterBias * NPCFeature.Health(bot) * NPCFeature.TotalWeaponStrength(bot);
    }

    protected override AttackTargetGoal NewGoal(NPC owner) => new(owner);
}
