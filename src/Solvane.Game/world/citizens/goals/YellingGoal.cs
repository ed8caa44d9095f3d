using Solvane.AI;

/// <summary>Stands for a few seconds before another NPC, and either shouts or takes it in silence.</summary>
public sealed class YellingGoal(NPC owner) : StandingGoal(owner)
{
    private const float JostlingDistance = 1;
    private const float Earshot = 2;
    private const float ChanceToShout = 0.5f;
    private const float ChanceToReconsider = 0.1f;
    private const int ShortestQuarrel = 3, LongestQuarrel = 6;

    private NPC? _nearestNPC;
    private double _yellingTime;

    public static NPC? Neighbour(NPC npc) => NPCFeature.GetNearestNPC(npc, JostlingDistance);

    public override void Activate()
    {
        _yellingTime = Now;
        _nearestNPC = Neighbour(Owner);
        Status = _nearestNPC is null ? GoalStatus.Failed : GoalStatus.Active;
        if (_nearestNPC is null) return;

        Stand(Random.Chance(ChanceToShout) ? NPCState.Yelling : NPCState.None);
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (!_nearestNPC.Exists() || Owner.DistanceTo(_nearestNPC.Object) > Earshot) return Status = GoalStatus.Completed;

        Steering.LookAt(_nearestNPC.Object);

        // Without boredom the two would still be side by side at the next appraisal, and quarrel for ever.
        if (HasHadEnough()) (Owner.Adrenaline, Status) = (Adrenaline.Bored, GoalStatus.Completed);
        return Status;
    }

    private bool HasHadEnough() =>
        Random.Chance(ChanceToReconsider) && Now > _yellingTime + Random.Range(ShortestQuarrel, LongestQuarrel + 1);
}
