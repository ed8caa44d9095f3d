/*
 * Sends its NPC to a fixed point and ends the trip on one of three grounds: the allowed time has
 * run out, the NPC's adrenaline has changed, or its target has come within arm's length. Arrival
 * itself is not tested. Activate sets pace, route and deadline, Process renews the steering order,
 * and Terminate withdraws it.
 */
using Solvane.AI;

/// <summary>Walks or runs to a point. It ends by the clock, so an NPC that is held up is never stuck for good.</summary>
public sealed class SeekToPositionGoal(NPC owner, Vector3 target) : AtomicGoal<NPC>(owner)
{
    private const float SlackSeconds = 2;
    private const float ArmsLength = 1;

    private readonly Vector3 _target = target;
    private double _timeExpected;
    private double _startTime;
    private Adrenaline _steerMode;

    private Steering Steering => Owner.GetSteering();

    public bool IsStuckOrCompleted() => Owner.Time.Now > _startTime + _timeExpected;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        _startTime = Owner.Time.Now;
        _steerMode = Owner.Adrenaline;
        Owner.State = NPCState.None;

        if (_steerMode > Adrenaline.Active) Steering.SetRunningSpeed();
        else Steering.SetWalkingSpeed();

        Steering.AllowMovement();
        Steering.SeekAndArrive(_target);
        // Asked for only after pace and destination are set. An estimate of 6 seconds allows 8.
        _timeExpected = Steering.TimeToFinish() + SlackSeconds;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (IsStuckOrCompleted()) return Status = GoalStatus.Completed;

        // The pace is chosen in Activate alone, so a new level of adrenaline ends this goal.
        if (_steerMode != Owner.Adrenaline) Status = GoalStatus.Completed;
        if (Owner.GetTarget().TargetObj is { } met && Owner.DistanceTo(met) < ArmsLength)
        {
            Steering.LookAt(met);
            Status = GoalStatus.Completed;
        }

        Steering.SeekAndArrive(_target);
        return Status;
    }

    public override void Terminate() => Steering.SeekOff();
}
