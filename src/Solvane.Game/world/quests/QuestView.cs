/*
 * Folds a checklist by switching its task rows and swapping which of two buttons shows. Show and
 * Hide switch the whole panel instead, and leave the fold as it was.
 */
namespace Solvane.Tutorial;

/// <summary>One quest's checklist. Folded, it keeps its title.</summary>
public sealed class QuestView : TutorialTaskGroupView
{
    public override void Maximize() => Unfold(true);

    public override void Minimize() => Unfold(false);

    public override void Show() => Object.IsActive = true;

    public override void Hide() => Object.IsActive = false;

    protected override void OnCreate() => ListenToButtons();

    private void Unfold(bool areShown)
    {
        maximizeBtn.Object.IsActive = !areShown;
        minimizeBtn.Object.IsActive = areShown;
        foreach (var row in _taskElements) row.Object.IsActive = areShown;
    }
}
