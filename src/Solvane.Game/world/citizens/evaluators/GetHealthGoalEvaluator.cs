namespace Solvane.AI;

/// <summary>The more an NPC is hurt and the nearer something to heal with, the more it wants it.</summary>
public sealed class GetHealthGoalEvaluator(double characterBias) : GoalEvaluator<GetItemGoal<HealthItem>>(characterBias)
{
    private const int ItemNumber = 1;
    private const float Appeal = 0.2f;

    public override double CalculateDesirability(NPC bot) =>
        GetItemObject.Desirability(bot, ItemNumber, need: (1 - NPCFeature.Health(bot)) * Appeal);

    protected override GetItemGoal<HealthItem> NewGoal(NPC owner) => new(owner, ItemNumber);
}
