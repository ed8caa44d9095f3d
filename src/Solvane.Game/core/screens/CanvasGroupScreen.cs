namespace Solvane.UI;

/// <summary>A screen that is shown and hidden through its object and the canvas group on it.</summary>
public class CanvasGroupScreen : Component
{
    public bool shouldHideOnStart;
    public bool isScreenActive;
    public CanvasGroup? screenCanvasGroup;

    public virtual void InitializeComponents() => screenCanvasGroup = Find<CanvasGroup>();

    public virtual void ShowScreen()
    {
        Object.IsActive = true;

        // Under a hidden parent it has not been created yet, and has not looked for its group.
        SetOpen(screenCanvasGroup ?? Get<CanvasGroup>(), true);
    }

    public virtual void HideScreen()
    {
        if (screenCanvasGroup is null) return;

        SetOpen(screenCanvasGroup, false);
        Object.IsActive = false;
    }

    protected override void OnCreate() => InitializeComponents();

    protected override void OnStart()
    {
        if (shouldHideOnStart) HideScreen();
        else ShowScreen();
    }

    private void SetOpen(CanvasGroup group, bool isOpen)
    {
        group.Alpha = isOpen ? 1 : 0;
        group.Interactable = isOpen;
        group.BlocksPointer = isOpen;
        isScreenActive = isOpen;
    }
}
