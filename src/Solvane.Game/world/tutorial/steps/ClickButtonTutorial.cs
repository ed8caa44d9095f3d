namespace Solvane.Tutorial;

/// <summary>Waits for a click on a button, or for what the button opens to be opened in some other way.</summary>
public sealed class ClickButtonTutorial : PollingTask
{
    private const float CheckInterval = 0.5f;

    public Button? actionBtn;
    public SceneObject[] completeIfActive = [];

    public override void Run()
    {
        base.Run();
        actionBtn?.Clicked.Remove(OnActionBtnClick);
        actionBtn?.Clicked.Add(OnActionBtnClick);
        if (completeIfActive.Length > 0) CompleteWhen(IsAnyActive, CheckInterval);
    }

    public override void Reset()
    {
        base.Reset();
        actionBtn?.Clicked.Remove(OnActionBtnClick);
    }

    public void OnActionBtnClick() => Complete();

    private bool IsAnyActive() => Array.Exists(completeIfActive, watched => watched.IsActiveInScene);
}
