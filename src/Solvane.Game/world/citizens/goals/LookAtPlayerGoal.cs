/*
 * The player is looked up once on activation and kept, so the NPC goes on facing that one even if
 * another comes nearer.
 */
using Solvane.AI;

/// <summary>Stands and turns to a player for as long as they stay close.</summary>
public sealed class LookAtPlayerGoal(NPC owner) : StandingGoal(owner)
{
    private const float Range = 2;

    private SceneObject? _nearestPlayer;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        _nearestPlayer = NPCFeature.GetNearestPlayer(Owner, Range);
        Stand(NPCState.None);
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        // This covers both a search that found nobody and a player destroyed since then.
        if (!_nearestPlayer.Exists()) return Status = GoalStatus.Completed;

        Steering.LookAt(_nearestPlayer);
        if (Owner.DistanceTo(_nearestPlayer) > Range) Status = GoalStatus.Completed;
        return Status;
    }
}
