/*
 * Stages a quarrel with the nearest NPC, which Activate looks up once and keeps. Activate turns to
 * that neighbour and picks shouting or silence evenly. Process ends the scene when the neighbour
 * is gone or out of earshot, or by chance after some seconds.
 */
using Solvane.AI;

/// <summary>Stands for a few seconds before another NPC, and either shouts or takes it in silence.</summary>
public sealed class YellingGoal(NPC owner) : StandingGoal(owner)
{
    private const float JostlingDistance = 1;
    private const float Earshot = 2;
    private const int ChancesToGoOn = 9, Chances = 10;
    private const int ShortestQuarrel = 3, LongestQuarrel = 6;

    private NPC? _nearestNPC;
    private double _yellingTime;

    public static NPC? Neighbour(NPC npc) => NPCFeature.GetNearestNPC(npc, JostlingDistance);

    public override void Activate()
    {
        Status = GoalStatus.Active;
        _yellingTime = Now;
        _nearestNPC = Neighbour(Owner);
        if (_nearestNPC is null)
        {
            Status = GoalStatus.Failed;
            return;
        }

        Steering.LookAt(_nearestNPC.Object);
        Stand(Random.Range(0, 2) == 1 ? NPCState.Yelling : NPCState.None);
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (!_nearestNPC.Exists() || Owner.DistanceTo(_nearestNPC.Object) > Earshot) return Status = GoalStatus.Completed;

        // Both draws are repeated at each step: one step in ten may end the quarrel, and only if
        // the time passed exceeds a fresh limit of 3 to 6 seconds.
        if (Random.Range(0, Chances) >= ChancesToGoOn && Now > _yellingTime + Random.Range(ShortestQuarrel, LongestQuarrel + 1))
            Status = GoalStatus.Completed;

        return Status;
    }
}
