using System.Text;
using Solvane.Jobs;

namespace Solvane.Tablet;

/// <summary>A place where a service is wanted. It is named by its position among that service's tasks.</summary>
public sealed class JobTask
{
    public Vector3 coordinates;
    public JobType requiredJob;
    public bool isTaken;
}

public sealed class TasksList
{
    public List<JobTask> tasks = [];
}

/// <summary>The open tasks of all services, which the server keeps and hands to every client as one text.</summary>
public sealed partial class JobTasksManager : NetworkComponent
{
    /// <summary>The most that a text on the wire can hold.</summary>
    private const int LongestListBytes = short.MaxValue;

    private TasksList _tasksList = new();

    public event Action? onTasksUpdated;

    public IReadOnlyList<JobTask> CurrentTasks => _tasksList.tasks;

    [Synced(nameof(SyncTasks))] private partial string? _currentTasksJson { get; set; }

    public List<JobTask> GetTasksByJob(JobType requiredJob) => _tasksList.tasks.FindAll(task => task.requiredJob == requiredJob);

    public void AddTask(string taskJson)
    {
        if (ServerOnly.Refuses()) return;
        if (!Json.TryRead<JobTask>(taskJson, out var task) || !task.coordinates.IsAllFinite) return;

        _tasksList.tasks.Add(task);
        Publish();
    }

    public void RemoveTask(JobType requiredType, int requiredIndex)
    {
        if (ServerOnly.Refuses()) return;
        if (GetTasksByJob(requiredType).ElementAtOrDefault(requiredIndex) is not { } task) return;

        _tasksList.tasks.Remove(task);
        Publish();
    }

    protected override void OnStartServer() => Publish();

    /// <summary>The oldest tasks give way when the list would no longer fit.</summary>
    private void Publish()
    {
        string text;
        while (Encoding.UTF8.GetByteCount(text = Json.Write(_tasksList, indented: true)) > LongestListBytes) _tasksList.tasks.RemoveAt(0);
        _currentTasksJson = text;
    }

    private void SyncTasks(string? oldValue, string? newValue)
    {
        _tasksList = Json.TryRead<TasksList>(newValue, out var list) ? list : new TasksList();
        onTasksUpdated?.Invoke();
    }
}
