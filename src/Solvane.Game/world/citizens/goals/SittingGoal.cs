/*
 * Seats an NPC and, if it stays calm and alone for ten seconds, makes it bored; the inherited
 * Terminate frees it to move again.
 */
using Solvane.AI;

/// <summary>Sits on the ground until somebody comes or it gets boring.</summary>
public sealed class SittingGoal(NPC owner) : StandingGoal(owner)
{
    private const float SecondsUntilBored = 10;

    private double _sitTime;

    public static bool IsAtEase(NPC npc) => npc.Adrenaline == Adrenaline.Calm && !NPCFeature.IsAnybodyAround(npc);

    public override void Activate()
    {
        Status = GoalStatus.Active;
        Stand(NPCState.Sitting);
        _sitTime = Now;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        // Boredom ends the goal one step later, when IsAtEase no longer finds the NPC calm.
        if (!IsAtEase(Owner)) Status = GoalStatus.Completed;
        else if (Now > _sitTime + SecondsUntilBored) Owner.Adrenaline = Adrenaline.Bored;
        return Status;
    }
}
