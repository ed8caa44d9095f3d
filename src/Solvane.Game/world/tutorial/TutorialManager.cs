using System.Globalization;
using Solvane.Helpers;
using Solvane.Jobs;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Plays the tasks that are meant for the local player's job, one after another, and saves how far it got.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    public const string LastTaskSaveFieldName = "TutorialLastCompletedTask_Job{0}";

    private const int NoTask = -1;
    private const float FirstStartDelay = 1;

    private readonly List<TutorialTask> _registry = [];
    private List<TutorialTask> _tutorialTasks = [];
    private int _currentTaskIndex = NoTask;

    public Signal OnTasksEnd { get; } = new();
    public Signal<TutorialTask> OnTaskStarting { get; } = new();
    public Signal<TutorialTask> OnTaskCompleted { get; } = new();

    public IReadOnlyList<TutorialTask> TutorialTasks => _tutorialTasks;

    /// <summary>The task that is playing, or was completed last.</summary>
    public int CurrentTaskIndex => _currentTaskIndex;

    public static string SaveKeyOf(JobType job) => string.Format(CultureInfo.InvariantCulture, LastTaskSaveFieldName, job);

    public void AddTutorialTask(TutorialTask task) => _registry.Add(task);

    public void PlayTutorial()
    {
        // Left playing, a task of the former list would complete against the new one.
        foreach (var task in _tutorialTasks) task.Interrupt();

        var job = JobsManager.LocalPlayerJob;
        var meant = _registry.Where(task => task.reqiredJob == JobType.None || task.reqiredJob == job);
        _tutorialTasks = [.. meant.OrderBy(task => task.executionOrder)];
        _currentTaskIndex = Math.Clamp(App.Store.GetInt(SaveKeyOf(job), NoTask), NoTask, _tutorialTasks.Count);
        foreach (var task in _tutorialTasks) task.SubscribeOnComplete(TaskCompletedCallback);
        PlayNextTask();
    }

    public void PlayNextTask()
    {
        if (++_currentTaskIndex >= _tutorialTasks.Count)
        {
            OnTasksEnd.Raise();
            return;
        }

        var task = _tutorialTasks[_currentTaskIndex];
        OnTaskStarting.Raise(task);
        task.Run();
    }

    /// <summary>Counts for the current task, whichever one reports.</summary>
    public void TaskCompletedCallback(TutorialTask task)
    {
        if (_tutorialTasks.ElementAtOrDefault(_currentTaskIndex) is not { } current) return;

        App.Store.SetInt(SaveKeyOf(JobsManager.LocalPlayerJob), _currentTaskIndex);
        OnTaskCompleted.Raise(current);
        PlayNextTask();
    }

    /// <summary>Shows at the next start; what is playing goes on.</summary>
    public void DeleteAllSaves()
    {
        foreach (var job in Enum.GetValues<JobType>()) App.Store.DeleteKey(SaveKeyOf(job));
        Log.Info("Tutorial saves deleted");
    }

    protected override void OnStart() => PlayerManager.Instance!.WhenPlayerExists(OnPlayerInited);

    private void OnPlayerInited()
    {
        JobsManager.Instance!.onJobStarted += PlayTutorial;
        this.After(FirstStartDelay, PlayTutorial);
    }
}
