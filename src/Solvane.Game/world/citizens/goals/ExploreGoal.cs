namespace Solvane.AI;

/// <summary>Strolls to somewhere in the town or, in fright, runs from the danger. A few steps cure boredom.</summary>
public sealed class ExploreGoal(NPC owner) : TravelGoal(owner)
{
    private const float Range = 100;
    private const int MostDraws = 8;
    private const float HomewardDegrees = 60;
    private const float FlightLead = 2;
    private const float FlightScatter = 5;
    private const float SecondsToCalmDown = 5;

    private Vector3? _currentDestination;
    private double _explorationStartTime;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        _explorationStartTime = Owner.Time.Now;
        _currentDestination ??= Owner.IsFleeing ? Refuge() : Outing();
        SetOutFor(_currentDestination.Value);
    }

    public override GoalStatus Process()
    {
        base.Process();
        if (Owner.Adrenaline == Adrenaline.Bored && Owner.Time.Now > _explorationStartTime + SecondsToCalmDown)
            (Owner.Adrenaline, Status) = (Adrenaline.Calm, GoalStatus.Completed);

        return Status;
    }

    // Far from home, an outing that leads farther still would be called off after a step, and the citizen would dither.
    private Vector3 Outing()
    {
        for (var draw = 1; ; draw++)
        {
            var destination = Owner.GetSteering().GetRandomLocationAround(Owner.Pos, Range);
            if (!Owner.IsFarFromHome || draw == MostDraws || StartsHomeward(destination)) return destination;
        }
    }

    private bool StartsHomeward(Vector3 destination) =>
        Owner.GetSteering().CalculatePathToTarget(destination).Corners is [_, var firstCorner, ..]
        && Vectors.Angle(firstCorner - Owner.Pos, Owner.HomePoint - Owner.Pos) < HomewardDegrees;

    private Vector3 Refuge()
    {
        var steering = Owner.GetSteering();
        var away = Owner.Pos + (Owner.Pos - Owner.LastShotReactionPoint).Normalized * FlightLead;
        var refuge = steering.GetRandomLocationAround(away, FlightScatter);
        return refuge == Steering.Nowhere ? steering.GetRandomLocationAround(away, Range) : refuge;
    }
}
