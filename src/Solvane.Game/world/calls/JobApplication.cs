/*
 * Shows the tasks of one service as buttons and map markers, rebuilt from JobTasksManager whenever
 * its list changes or the screen opens. The button, marker and task at the same index belong
 * together, and the server is told of a finished task by service and index. Clicking a button
 * moves the selection and centres the map. Finishing a task removes its marker and sends a
 * request, but the button goes only when the updated list triggers a refill.
 */
using Solvane.Jobs;
using Solvane.Player;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>One service's open tasks, as a list and as markers on the map.</summary>
public sealed class JobApplication : CanvasGroupScreen
{
    private const int NoSelection = -1;

    public JobType appJob;
    public SceneObject taskButtonsLayout = null!;
    public MapController map = null!;
    public Template taskButtonTemplate = null!;
    public Template taskMarkerTemplate = null!;

    /// <summary>Shown while there is no task.</summary>
    public SceneObject emptyNote = null!;

    private readonly List<JobTaskButton> _taskButtons = [];
    private readonly List<JobTaskMarker> _taskMarkers = [];
    private Transform? _taskMarkersRoot;
    private JobTasksManager _taskManager = null!;
    private int _selectedButtonIndex = NoSelection;

    public override void ShowScreen()
    {
        base.ShowScreen();
        RefillButtons();
        _taskMarkersRoot?.Object.IsActive = true;
    }

    public override void HideScreen()
    {
        base.HideScreen();
        // CreateMarker puts markers under this root, so those made by an update while the screen
        // is hidden stay hidden too.
        _taskMarkersRoot?.Object.IsActive = false;
    }

    public void RefillButtons()
    {
        taskButtonsLayout.DestroyChildren();
        _taskButtons.Clear();
        _taskMarkers.ForEach(RemoveFromMap);
        _taskMarkers.Clear();
        // The indexes are dealt out anew below, so an old selection could point at another task.
        _selectedButtonIndex = NoSelection;

        foreach (var (index, task) in _taskManager.GetTasksByJob(appJob).Index())
        {
            _taskMarkers.Add(CreateMarker(task));
            _taskButtons.Add(CreateButton(index));
        }

        emptyNote.IsActive = _taskButtons.Count == 0;
    }

    /// <summary>Selects the task, or deselects it if it was selected.</summary>
    public void OnTaskClickHandler(int buttonIndex)
    {
        Log.Info("Task Clicked");
        if (!IsListed(buttonIndex)) return;

        // The old highlight goes first, so a click on task 2 while it is selected turns it off,
        // leaves NoSelection and returns before the map moves.
        if (IsListed(_selectedButtonIndex)) Highlight(_selectedButtonIndex, false);
        _selectedButtonIndex = buttonIndex == _selectedButtonIndex ? NoSelection : buttonIndex;
        if (_selectedButtonIndex == NoSelection) return;

        Highlight(buttonIndex, true);
        map.CenterOn(_taskManager.GetTasksByJob(appJob)[buttonIndex].coordinates);
    }

    public void OnFinishTaskHandler(int buttonIndex)
    {
        Log.Info("Task Finished");

        // A second press before the new list has come would finish the task that moves up into this one's place.
        if (!IsListed(buttonIndex) || _taskMarkers[buttonIndex].Object.IsDestroyed) return;

        // The destroyed marker stays in _taskMarkers, which keeps the other indexes in place and
        // lets the check above recognise a second press.
        RemoveFromMap(_taskMarkers[buttonIndex]);
        PlayerManager.Instance?.Player?.Get<PlayerTaskController>().RemoveTask(appJob, buttonIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _taskManager = App.Scenes.Find<JobTasksManager>()!;
        _taskManager.onTasksUpdated += RefillButtons;
        // The root is added to the scene by itself rather than under this screen, so OnDestroy has
        // to destroy it.
        _taskMarkersRoot = App.Scenes.Add(new SceneObject($"{appJob} App Markers Root")).Transform;
    }

    protected override void OnDestroy()
    {
        _taskMarkersRoot?.Object.Destroy();
        // The manager's event would otherwise keep calling a destroyed screen.
        _taskManager.onTasksUpdated -= RefillButtons;
    }

    private bool IsListed(int index) => index >= 0 && index < _taskButtons.Count;

    private void Highlight(int index, bool isSelected)
    {
        _taskMarkers[index].ChangeBorderVisibility(isSelected);
        if (isSelected) _taskButtons[index].ShowAdditionalMenu();
        else _taskButtons[index].HideAdditionalMenu();
    }

    private JobTaskMarker CreateMarker(JobTask task)
    {
        var marker = taskMarkerTemplate.Create(_taskMarkersRoot).Get<JobTaskMarker>();
        marker.ChangeBorderVisibility(false);
        map.BindMarker(marker, task.coordinates);
        return marker;
    }

    private JobTaskButton CreateButton(int index)
    {
        var button = taskButtonTemplate.Create(taskButtonsLayout.Transform).Get<JobTaskButton>();
        button.ChangeTaskName($"Call {index + 1}");
        button.Initialize(index);
        button.HideAdditionalMenu();
        button.onTaskButtonClicked += OnTaskClickHandler;
        button.onFinishTaskButtonClicked += OnFinishTaskHandler;
        return button;
    }

    private void RemoveFromMap(JobTaskMarker marker)
    {
        map.UnbindMarker(marker);
        marker.Object.Destroy();
    }
}
