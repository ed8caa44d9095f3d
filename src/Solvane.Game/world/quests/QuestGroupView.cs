/*
 * Switches between three states, all through Display: the frame with its folding button, the
 * opening button alone, or nothing.
 */
namespace Solvane.Tutorial;

/// <summary>The frame round all quest panels, which folds into one button.</summary>
public sealed class QuestGroupView : Component
{
    public SceneObject panel = null!;
    public Button minimizeBtn = null!;
    public Button maximizeBtn = null!;

    public void Maximize() => Display(frame: true, openButton: false);

    public void Minimize() => Display(frame: false, openButton: true);

    public void Show() => Maximize();

    public void Hide() => Display(frame: false, openButton: false);

    protected override void OnCreate()
    {
        minimizeBtn.Clicked.Add(Minimize);
        maximizeBtn.Clicked.Add(Maximize);
    }

    /// <summary>
    /// Two flags, since Hide needs both off. The folding button follows the frame, so it never
    /// shows beside a folded one.
    /// </summary>
    private void Display(bool frame, bool openButton)
    {
        panel.IsActive = minimizeBtn.Object.IsActive = frame;
        maximizeBtn.Object.IsActive = openButton;
    }
}
