public enum GoalStatus { Inactive, Active, Completed, Failed }

/// <summary>Something that its owner is trying to do, a step at a time.</summary>
public abstract class Goal<T>(T owner)
{
    public T Owner { get; } = owner;
    public GoalStatus Status { get; protected set; }

    public bool IsActive => Status == GoalStatus.Active;
    public bool IsInactive => Status == GoalStatus.Inactive;
    public bool IsCompleted => Status == GoalStatus.Completed;
    public bool HasFailed => Status == GoalStatus.Failed;

    /// <summary>Makes the goal active and prepares it. A goal that cannot start ends here.</summary>
    public abstract void Activate();

    /// <summary>One step, which first activates a goal that is inactive.</summary>
    public abstract GoalStatus Process();

    /// <summary>Undoes what the goal holds, just before its parent drops it.</summary>
    public virtual void Terminate() { }

    public abstract void AddSubgoal(Goal<T> goal);

    protected void ActivateIfInactive()
    {
        if (IsInactive) Activate();
    }
}
