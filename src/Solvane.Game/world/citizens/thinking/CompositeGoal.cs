/// <summary>A goal that works through a list of others, front first.</summary>
public abstract class CompositeGoal<T>(T owner) : Goal<T>(owner)
{
    public List<Goal<T>> SubGoals { get; } = [];

    public override void AddSubgoal(Goal<T> goal) => SubGoals.Add(goal);

    /// <summary>Drops the subgoals that have finished and steps the first of the rest.</summary>
    public GoalStatus ProcessSubgoals()
    {
        for (var i = SubGoals.Count - 1; i >= 0; i--)
            if (SubGoals[i].IsCompleted || SubGoals[i].HasFailed) Drop(i);

        if (SubGoals.Count == 0) return GoalStatus.Completed;

        var status = SubGoals[0].Process();
        return status == GoalStatus.Completed && SubGoals.Count > 1 ? GoalStatus.Active : status;
    }

    public void RemoveAllSubgoals()
    {
        for (var i = SubGoals.Count - 1; i >= 0; i--) Drop(i);
    }

    private void Drop(int index)
    {
        SubGoals[index].Terminate();
        SubGoals.RemoveAt(index);
    }
}
