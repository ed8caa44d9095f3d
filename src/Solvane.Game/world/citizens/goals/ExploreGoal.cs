namespace Solvane.AI;

/// <summary>Strolls to somewhere in the town or, in fright, runs from the danger. A few steps cure boredom.</summary>
public sealed class ExploreGoal(NPC owner) : TravelGoal(owner)
{
    private const float Range = 100;
    private const int MostDraws = 8;
    private const float MostDegreesOff = 60;
    private const float FlightLead = 2;
    private const float FlightScatter = 5;
    private const float SecondsToCalmDown = 5;

    private Vector3? _currentDestination;
    private double _explorationStartTime;

    private Vector3 AwayFromDanger => (Owner.Pos - Owner.LastShotReactionPoint).Normalized;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        _explorationStartTime = Owner.Time.Now;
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

    // Taking the first draw, a fugitive would run to and fro, and a citizen far from home would be called back after a step.
    private Vector3 ChooseDestination()
    {
        for (var draw = 1; ; draw++)
        {
            var destination = Owner.IsFleeing ? Refuge() : Owner.GetSteering().GetRandomLocationAround(Owner.Pos, Range);
            if (draw == MostDraws || LeadsTheRightWay(destination)) return destination;
        }
    }

    private bool LeadsTheRightWay(Vector3 destination)
    {
        if (Owner.IsFleeing) return StartsAlong(AwayFromDanger, destination);

        return !Owner.IsFarFromHome || StartsAlong(Owner.HomePoint - Owner.Pos, destination);
    }

    private bool StartsAlong(Vector3 direction, Vector3 destination) =>
        Owner.GetSteering().CalculatePathToTarget(destination).Corners is [_, var firstCorner, ..]
        && Vectors.Angle(firstCorner - Owner.Pos, direction) < MostDegreesOff;

    private Vector3 Refuge()
    {
        var steering = Owner.GetSteering();
        var away = Owner.Pos + AwayFromDanger * FlightLead;
        var refuge = steering.GetRandomLocationAround(away, FlightScatter);
        return refuge == Steering.Nowhere ? steering.GetRandomLocationAround(away, Range) : refuge;
    }
}
