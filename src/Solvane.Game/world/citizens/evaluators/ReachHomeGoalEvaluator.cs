namespace Solvane.AI;

/// <summary>Draws a citizen back once it has strayed too far, unless it is running for its life.</summary>
public sealed class ReachHomeGoalEvaluator(double characterBias) : GoalEvaluator<ReachHomeGoal>(characterBias)
{
    private const float Ceiling = 0.06f;

    /// <summary>The share of the far distance within which it counts as home again.</summary>
    private const float NearShare = 0.5f;

    public override double CalculateDesirability(NPC bot)
    {
        if (bot.Adrenaline > Adrenaline.Survive) return 0;

        var distance = Vector3.Distance(bot.Pos, bot.HomePoint);
        if (distance > bot.MaxFarPoint) bot.IsFarFromHome = true;
        else if (distance < bot.MaxFarPoint * NearShare) bot.IsFarFromHome = false;

        return bot.IsFarFromHome ? MathF.Min(Ceiling, 1 - bot.MaxFarPoint / distance) : 0;
    }

    protected override ReachHomeGoal NewGoal(NPC owner) => new(owner);
}
