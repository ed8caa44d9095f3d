namespace Solvane.AI;

/// <summary>What a <see cref="GetItemGoal{T}"/> is after. Each kind makes a goal class of its own.</summary>
public class GetItemObject
{
    private const double OutOfSight = 0.99;

    /// <summary>From 0 to 1: a need weighs more, the nearer the item that would meet it.</summary>
    public static double Desirability(NPC bot, int itemNumber, float need)
    {
        var distance = NPCFeature.DistanceToItem(bot, itemNumber);
        return distance > OutOfSight ? 0 : Maths.Clamp01(need / distance);
    }
}

public sealed class HealthItem : GetItemObject;

public sealed class MoneyItem : GetItemObject;

public sealed class WeaponItem : GetItemObject;
