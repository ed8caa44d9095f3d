/*
 * Shows one task of a group as a row whose name, colour, button and strike-through follow the
 * task's state. TutorialTaskGroupView copies a prototype and calls Init on each copy, then
 * MarkActive and MarkCompleted as the group advances. Init has to come first, because the button
 * logic reads the task info that it stores.
 */
namespace Solvane.Tutorial;

/// <summary>A row of a checklist: grey while it waits, lit while it is played, and struck through when it is done.</summary>
public sealed class TaskGroupElement : Component
{
    private const float FadeSeconds = 1;

    public Text taskNameTxt = null!;
    public Text taskBtnTxt = null!;
    public Button taskBtn = null!;
    public Image taskScratcher = null!;
    public Color inactiveColor = new(0, 0, 0, 0.08f);
    public Color activeColor = Color.White;

    private TutorialTaskGroup.TaskInfo _taskInfo;
    private Routine? _fade;

    public void Init(int index, TutorialTaskGroup.TaskInfo taskInfo)
    {
        _taskInfo = taskInfo;
        taskNameTxt.Value = $"  {index}. {taskInfo.taskName}";
        if (taskInfo.useButton)
        {
            taskBtnTxt.Value = taskInfo.buttonName ?? "";
            taskBtn.Clicked.Add(OnButtonClick);
        }

        taskBtn.Object.IsActive = taskScratcher.Object.IsActive = false;
        Object.IsActive = true;
        MarkInactive();
    }

    public void MarkInactive()
    {
        ShowButton(false);
        _fade?.Stop();
        // OnDisable takes a kept routine as the sign of a lit row, so without this a waiting row
        // would light up when the panel is folded.
        _fade = null;
        taskNameTxt.Color = inactiveColor;
    }

    public void MarkActive()
    {
        ShowButton(true);
        _fade?.Stop();
        var from = taskNameTxt.Color;
        // A routine is started only while the component runs; otherwise the row takes its final
        // colour at once, without a fade.
        if (IsRunning) _fade = this.Tween(FadeSeconds, progress => taskNameTxt.Color = Color.Blend(from, activeColor, progress));
        else taskNameTxt.Color = activeColor;
    }

    public void MarkCompleted()
    {
        taskScratcher.Object.IsActive = true;
        ShowButton(false);
    }

    // Folding the panel ends the fade, which would leave the row half lit.
    protected override void OnDisable()
    {
        if (_fade is not null) taskNameTxt.Color = activeColor;
    }

    private void ShowButton(bool isShown) => taskBtn.Object.IsActive = isShown && _taskInfo.useButton;

    private void OnButtonClick() => _taskInfo.onClickAction?.Raise();
}
