using Solvane.AI;

/// <summary>Walks up to the NPC's target and boxes.</summary>
public sealed class AttackTargetGoal(NPC owner) : CompositeGoal<NPC>(owner)
{
    public override void Activate()
    {
        RemoveAllSubgoals();
        var target = Owner.GetTarget();
        if (!target.IsTargetPresent())
        {
            Status = GoalStatus.Completed;
            return;
        }

        Status = GoalStatus.Active;
        AddSubgoal(new SeekToPositionGoal(Owner, target.Pos()));
        AddSubgoal(new BoxingGoal(Owner));
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        Status = ProcessSubgoals();

        // The next step then starts afresh, from where the target is by then.
        if (HasFailed) Status = GoalStatus.Inactive;
        return Status;
    }

    public override void Terminate() => Status = GoalStatus.Completed;
}
