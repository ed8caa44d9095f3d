using Solvane.Jobs;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>The tablet's home screen. It offers a service's task app to those who work for it.</summary>
public sealed class TabletMainMenu : CanvasGroupScreen
{
    public Button emergencyButton = null!;
    public Button policeButton = null!;
    public Button medicButton = null!;

    public void ManageAvailableButtons()
    {
        var job = JobsManager.LocalPlayerJob;
        emergencyButton.Object.IsActive = job == JobType.Emergency;
        policeButton.Object.IsActive = job == JobType.Police;
        medicButton.Object.IsActive = job == JobType.Medic;
    }

    public override void ShowScreen()
    {
        ManageAvailableButtons();
        base.ShowScreen();
    }
}
