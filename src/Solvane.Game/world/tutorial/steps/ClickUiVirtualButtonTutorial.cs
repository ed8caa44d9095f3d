/*
 * Counts clicks on a button from the moment the task runs and completes it at completeClicksCount;
 * Reset, which Complete also calls, ends the listening.
 */
namespace Solvane.Tutorial;

/// <summary>Waits for taps on a button of the touch controls.</summary>
public sealed class ClickUiVirtualButtonTutorial : TutorialTask
{
    public Button? actionBtn;
    public int completeClicksCount = 1;

    private int _clickedCount;

    public override void Run()
    {
        base.Run();
        _clickedCount = 0;
        // Removing first keeps a repeated Run from adding the handler twice.
        actionBtn?.Clicked.Remove(OnActionBtnClick);
        actionBtn?.Clicked.Add(OnActionBtnClick);
    }

    public override void Reset()
    {
        base.Reset();
        actionBtn?.Clicked.Remove(OnActionBtnClick);
    }

    public void OnActionBtnClick()
    {
        if (++_clickedCount >= completeClicksCount) Complete();
    }
}
