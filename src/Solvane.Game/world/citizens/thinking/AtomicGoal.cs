/// <summary>A goal that does one thing.</summary>
public abstract class AtomicGoal<T>(T owner) : Goal<T>(owner)
{
    public sealed override void AddSubgoal(Goal<T> goal) => throw new NotImplementedException("An atomic goal has no subgoals.");
}
