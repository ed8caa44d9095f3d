/*
 * Picks one point around home and keeps it, so a repeated activation heads for the same place.
 */
namespace Solvane.AI;

/// <summary>Walks back to somewhere near home, but not through danger.</summary>
public sealed class ReachHomeGoal(NPC owner) : TravelGoal(owner)
{
    private const float Scatter = 5;

    private Vector3? _currentDestination;

    public override void Activate()
    {
        // Danger is weighed only before a point is chosen; once one is set, fleeing no longer
        // fails the activation.
        if (_currentDestination is null && Owner.IsFleeing)
        {
            Status = GoalStatus.Failed;
            return;
        }

        Status = GoalStatus.Active;
        _currentDestination ??= Owner.GetSteering().GetRandomLocationAround(Owner.HomePoint, Scatter);
        SetOutFor(_currentDestination.Value);
    }
}
