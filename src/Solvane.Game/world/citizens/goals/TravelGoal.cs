namespace Solvane.AI;

/// <summary>A goal that is reached by walking somewhere.</summary>
public abstract class TravelGoal(NPC owner) : CompositeGoal<NPC>(owner)
{
    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (!HasFailed) Status = ProcessSubgoals();
        return Status;
    }

    /// <summary>Makes a seek its only subgoal, or fails if no way leads there.</summary>
    protected void SetOutFor(Vector3 destination)
    {
        RemoveAllSubgoals();
        if (Owner.GetSteering().CalculatePathToTarget(destination).Corners.Count == 0) Status = GoalStatus.Failed;
        else AddSubgoal(new SeekToPositionGoal(Owner, destination));
    }
}
