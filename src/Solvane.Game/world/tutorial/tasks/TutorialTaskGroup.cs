/*
 * Plays its rows one after another as a single task and mirrors their progress in a checklist. Run
 * subscribes to the rows and starts the first; a row's completion comes back through
 * TaskCompletedCallback, which marks it and plays the next, until PlayNextTask finds none left and
 * completes the group. _currentTaskIndex holds the row in play, or NoRow. Reset ends the group
 * itself, while Stop and Interrupt also end its rows.
 */
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>A task made of other tasks, which are played in order and shown as a checklist.</summary>
public class TutorialTaskGroup : TutorialTask
{
    private const int NoRow = -1;

    public List<TaskInfo> tasks = [];

    /// <summary>Stands in for the rows of a group that has no panel.</summary>
    public TutorialTask[]? _tasks;

    public string groupTitle = "";
    public bool showGroupView = true;
    public TutorialTaskGroupView view = null!;
    public bool restartIfDead = true;

    private int _currentTaskIndex = NoRow;
    private PlayerHealthView? _watchedHealth;

    /// <summary>
    /// Null for a group without a panel, so the calls on it fall away and view may stay unset.
    /// </summary>
    private TutorialTaskGroupView? Panel => showGroupView ? view : null;

    public override void Run()
    {
        base.Run();
        ListenForRespawn(restartIfDead ? PlayerManager.Instance?.PlayerHealth : null);

        // Cleared before subscribing: a row with runOnInit runs inside SubscribeOnComplete, and if
        // it completes there the callback has to ignore it.
        _currentTaskIndex = NoRow;
        foreach (var row in tasks) row.task.SubscribeOnComplete(TaskCompletedCallback);
        Panel?.Init(groupTitle, tasks);
        PlayNextTask();
    }

    public void PlayNextTask()
    {
        // NoRow is -1, so the first call plays row 0, and a group without rows completes at once.
        if (_currentTaskIndex + 1 < tasks.Count) PlayTask(_currentTaskIndex + 1);
        else Complete();
    }

    public void PlayTask(int taskIndex)
    {
        // Set before the row runs, because the row may complete during Run and the callback then
        // needs this index.
        _currentTaskIndex = taskIndex;

        // Marked first: a last row that completes as it runs empties the panel.
        Panel?.Show();
        Panel?.MarkStarted(taskIndex);
        tasks[taskIndex].task.Run();
    }

    /// <summary>A row finished out of turn closes those before it; any other completion counts for the current row.</summary>
    public void TaskCompletedCallback(TutorialTask completedTask)
    {
        if (_currentTaskIndex == NoRow) return;

        Panel?.Maximize();
        var completedIndex = tasks.FindIndex(row => row.task == completedTask);
        // With row 1 in play and row 3 finished, rows 1 and 2 are closed here, row 3 is marked
        // below and row 4 is played.
        for (; _currentTaskIndex < completedIndex; _currentTaskIndex++)
        {
            Panel?.MarkCompleted(_currentTaskIndex);
            // Reset does not call back as Complete would, so closing a row here cannot enter this
            // method again.
            tasks[_currentTaskIndex].task.Reset();
        }

        Panel?.MarkCompleted(_currentTaskIndex);
        PlayNextTask();
    }

    public override void Reset()
    {
        base.Reset();
        ListenForRespawn(null);
        _currentTaskIndex = NoRow;
        Panel?.Reset();
    }

    public void Restart()
    {
        Reset();
        Run();
    }

    public void Stop()
    {
        foreach (var row in tasks) row.task.Reset();
        Reset();
    }

    public override void Interrupt()
    {
        foreach (var row in tasks) row.task.Interrupt();
        base.Interrupt();
    }

    public void Minimize()
    {
        Panel?.Minimize();
        HideTooltips();
    }

    public void Maximize()
    {
        Panel?.Maximize();
        ShowTooltips();
    }

    public void Hide()
    {
        Panel?.Hide();
        HideTooltips();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!showGroupView)
        {
            tasks = [.. (_tasks ?? []).Select(task => new TaskInfo("", task))];
            _tasks = null;
        }

        // The flag makes the row's OnStart return before it registers with TutorialManager as a
        // task of its own.
        foreach (var row in tasks) row.task.isPartOfGroup = true;
    }

    private void ListenForRespawn(PlayerHealthView? health)
    {
        // The old subscription goes first, so a repeated Run restarts the group once per respawn;
        // passing null only unsubscribes.
        _watchedHealth?.OnRespawn -= Restart;
        _watchedHealth = health;
        _watchedHealth?.OnRespawn += Restart;
    }

    /// <summary>One row of the checklist.</summary>
    public readonly record struct TaskInfo(
        string taskName, TutorialTask task, bool useButton = false, string? buttonName = null, Signal? onClickAction = null);
}
