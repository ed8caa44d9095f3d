/*
 * Builds the checklist of a TutorialTaskGroup and shows its progress. Init copies the prototype
 * row for each task, and the mark methods find those rows by zero-based index, so they need Init
 * to have run. Minimize leaves the maximize button on, so that the player can open the panel
 * again, while Hide turns off both. Reset destroys the rows and clears isInited, which lets a
 * later Init build a new list.
 */
namespace Solvane.Tutorial;

/// <summary>A group's checklist: a title, a row for each task, and buttons that fold it away and open it again.</summary>
public class TutorialTaskGroupView : Component
{
    public SceneObject panel = null!;
    public Text groupTitleTxt = null!;

    /// <summary>The rows are copies of it, and go beside it.</summary>
    public TaskGroupElement taskElementProt = null!;

    public Button minimizeBtn = null!;
    public Button maximizeBtn = null!;
    public bool isInited;

    protected readonly List<TaskGroupElement> _taskElements = [];

    public virtual void Init(string groupTitle, List<TutorialTaskGroup.TaskInfo> tasks)
    {
        // Until Reset is called, a further call is ignored, even if it brings another title or
        // other tasks.
        if (isInited) return;

        taskElementProt.Object.IsActive = false;
        groupTitleTxt.Value = groupTitle;
        groupTitleTxt.Object.IsActive = !string.IsNullOrWhiteSpace(groupTitle);
        foreach (var task in tasks)
        {
            var row = taskElementProt.Object.Parent!.AddChild(taskElementProt.Object.Copy()).Get<TaskGroupElement>();
            _taskElements.Add(row);
            // The row is already in the list, so the count is its number: the task at index 0 is
            // shown as 1.
            row.Init(_taskElements.Count, task);
        }

        isInited = true;
    }

    public virtual void Reset()
    {
        foreach (var row in _taskElements) row.Object.Destroy();
        _taskElements.Clear();
        Hide();
        isInited = false;
    }

    public virtual void MarkCompleted(int taskIndex) => _taskElements[taskIndex].MarkCompleted();

    public virtual void MarkStarted(int taskIndex) => _taskElements[taskIndex].MarkActive();

    public virtual void Minimize() => panel.IsActive = false;

    public virtual void Maximize() => Show();

    public virtual void Show() => Object.IsActive = panel.IsActive = maximizeBtn.Object.IsActive = true;

    public virtual void Hide() => panel.IsActive = maximizeBtn.Object.IsActive = false;

    protected override void OnCreate()
    {
        ListenToButtons();
        Hide();
    }

    protected void ListenToButtons()
    {
        minimizeBtn.Clicked.Add(Minimize);
        maximizeBtn.Clicked.Add(Maximize);
    }
}
