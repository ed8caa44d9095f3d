namespace Solvane.AI;

/// <summary>A goal that holds its NPC still, and lets it go when it ends.</summary>
public abstract class StandingGoal(NPC owner) : AtomicGoal<NPC>(owner)
{
    protected Steering Steering => Owner.GetSteering();
    protected RandomSource Random => Owner.App.Random;
    protected double Now => Owner.Time.Now;

    public override void Terminate()
    {
        Steering.AllowMovement();
        Owner.State = NPCState.None;
    }

    protected void Stand(NPCState doing)
    {
        Steering.StopMovement();
        Owner.State = doing;
    }
}
