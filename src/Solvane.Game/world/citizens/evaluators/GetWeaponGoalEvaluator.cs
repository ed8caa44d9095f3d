namespace Solvane.AI;

/// <summary>The fitter and the worse armed an NPC is, the more it wants a weapon that lies near.</summary>
public sealed class GetWeaponGoalEvaluator(double characterBias) : GoalEvaluator<GetItemGoal<WeaponItem>>(characterBias)
{
    private const int ItemNumber = 0;
    private const float Appeal = 0.15f;

    public override double CalculateDesirability(NPC bot)
    {
        var lack = 1 - NPCFeature.IndividualWeaponStrength(bot, ItemNumber);
        return GetItemObject.Desirability(bot, ItemNumber, need: NPCFeature.Health(bot) * Appeal * lack);
    }

    protected override GetItemGoal<WeaponItem> NewGoal(NPC owner) => new(owner, ItemNumber);
}
