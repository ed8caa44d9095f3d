using Solvane.AI;
using Solvane.Modding;

/// <summary>Picks up money, and then either leaves something in return or runs off with it.</summary>
public sealed class TakeItemGoal(NPC owner) : StandingGoal(owner)
{
    private const float Reach = 3;
    private const float SecondsToPickUp = 3;
    private const int WaysToEnd = 3;

    private SceneObject? _nearestItem;
    private double _timeForAnimating;

    public static SceneObject? MoneyWithinReach(NPC npc) => NPCFeature.GetNearestItemOfType(npc, (int)ModType.Money, Reach);

    public override void Activate()
    {
        _nearestItem = MoneyWithinReach(Owner);
        Status = _nearestItem is null ? GoalStatus.Failed : GoalStatus.Active;
        if (_nearestItem is null) return;

        Steering.LookAt(_nearestItem);
        Stand(NPCState.TakeItem);
        _timeForAnimating = Now + SecondsToPickUp;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();

        // Money that another has taken earlier in this frame is destroyed, though not gone yet.
        if (_nearestItem is not { IsDestroyed: false }) return Status = GoalStatus.Completed;

        if (Now <= _timeForAnimating) return Status;

        Take(_nearestItem);
        return Status = GoalStatus.Completed;
    }

    private void Take(SceneObject money)
    {
        var spot = money.Transform.Position;
        var amount = NPCFeature.DocumentOf(money).Member(ItemFields.MoneyAmount).AsInt();
        money.Destroy();

        // One in three runs off with it.
        if (Random.Range(0, WaysToEnd) == 0) Owner.FeelToRunAway = spot;
        else MoneyTracker.Instance?.TrackMoney(spot, amount);
    }
}
