/*
 * Carries a player's requests to the server's JobTasksManager: AddNewTask and RemoveTask send
 * commands, whose handlers pass the request on, or do nothing if no manager is found.
 */
using Solvane.Jobs;

namespace Solvane.Tablet;

/// <summary>Lets a player ask for a service where they stand, and strike off a task of their own service.</summary>
public sealed partial class PlayerTaskController : NetworkComponent
{
    private const float TaskHeight = 950;

    private JobTasksManager? Tasks => App.Scenes.Find<JobTasksManager>();

    /// <summary>
    /// Only the height is replaced: a player at (12, 3, 40) asks for (12, 950, 40).
    /// </summary>
    public void AddNewTask(JobType requiredJob) =>
        CmdAddTask(Json.Write(new JobTask { coordinates = Transform.Position with { Y = TaskHeight }, requiredJob = requiredJob }));

    public void RemoveTask(JobType requiredJob, int requiredIndex) => CmdRemoveTask(requiredJob, requiredIndex);

    [Command] private partial void CmdAddTask(string taskJson);

    private void OnCmdAddTask(NetworkConnection sender, string taskJson) => Tasks?.AddTask(taskJson);

    [Command] private partial void CmdRemoveTask(JobType requiredJob, int requiredIndex);

    private void OnCmdRemoveTask(NetworkConnection sender, JobType requiredJob, int requiredIndex)
    {
        // Without a JobsManager the left side is null, which equals no service, so nothing is
        // removed.
        if (JobsManager.Instance?.JobOf(Identity) == requiredJob) Tasks?.RemoveTask(requiredJob, requiredIndex);
    }
}
