/*
 * Turns clicks on a task's two buttons into events that carry the index given by Initialize, so
 * that the listener knows which task is meant. Selection is tracked by JobApplication, which shows
 * or hides the menu and the marker's border to match.
 */
namespace Solvane.Tablet;

/// <summary>A task in the list. Selected, it unfolds to show the button that finishes it.</summary>
public sealed class JobTaskButton : Component
{
    public Button taskButton = null!;
    public Text nameText = null!;
    public SceneObject additionalMenu = null!;
    public Button finishTaskButton = null!;

    private int _buttonIndex;

    public event Action<int>? onTaskButtonClicked;
    public event Action<int>? onFinishTaskButtonClicked;

    public void Initialize(int index) => _buttonIndex = index;

    public void ChangeTaskName(string newName) => nameText.Value = newName;

    public void ShowAdditionalMenu() => additionalMenu.IsActive = true;

    public void HideAdditionalMenu() => additionalMenu.IsActive = false;

    protected override void OnCreate()
    {
        // The index is read at the click, so Initialize may run after this.
        taskButton.Clicked.Add(() => onTaskButtonClicked?.Invoke(_buttonIndex));
        finishTaskButton.Clicked.Add(() => onFinishTaskButtonClicked?.Invoke(_buttonIndex));
    }
}

/// <summary>A task on the map.</summary>
public sealed class JobTaskMarker : Component
{
    public SceneObject borderImage = null!;

    public void ChangeBorderVisibility(bool newState) => borderImage.IsActive = newState;
}
