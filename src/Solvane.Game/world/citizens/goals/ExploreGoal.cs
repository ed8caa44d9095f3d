namespace Solvane.AI;

/// <summary>Strolls to somewhere in the town or, in fright, runs from the danger. A few steps cure boredom.</summary>
public sealed class ExploreGoal(NPC owner) : TravelGoal(owner)
{
    private const float Range = 100;
    private const float FlightLead = 2;
    private const float FlightScatter = 5;
    private const float SecondsToCalmDown = 5;

    private Vector3? _currentDestination;
    private double _explorationStartTime;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        RemoveAllSubgoals();
        _explorationStartTime = Owner.Time.Now;

        // A point that was not found has no way to it.
        _currentDestination ??= ChooseDestination();
        SetOutFor(_currentDestination.Value);
    }

    public override GoalStatus Process()
    {
        base.Process();
        if (Owner.Adrenaline == Adrenaline.Bored && Owner.Time.Now > _explorationStartTime + SecondsToCalmDown)
            (Owner.Adrenaline, Status) = (Adrenaline.Calm, GoalStatus.Completed);

        return Status;
    }

    private Vector3 ChooseDestination() =>
        Owner.IsFleeing ? Refuge() : Owner.GetSteering().GetRandomLocationAround(Owner.Pos, Range);

    /// <summary>Somewhere round a point a little further from the danger than the NPC is.</summary>
    private Vector3 Refuge()
    {
        var steering = Owner.GetSteering();
        var away = Owner.Pos + (Owner.Pos - Owner.LastShotReactionPoint).Normalized * FlightLead;
        var refuge = steering.GetRandomLocationAround(away, FlightScatter);
        return refuge == Steering.Nowhere ? steering.GetRandomLocationAround(away, Range) : refuge;
    }
}
