using Solvane.AI;

/// <summary>Ambles without a destination until another goal replaces it.</summary>
public sealed class WanderGoal(NPC owner) : AtomicGoal<NPC>(owner)
{
    public override void Activate()
    {
        Status = GoalStatus.Active;
        Owner.GetSteering().WanderOn();
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        return Status;
    }

    public override void Terminate() => Owner.GetSteering().WanderOff();
}
