using Solvane.Tablet;

namespace Solvane.Harness;

public sealed partial class PlayerPeer
{
    /// <summary>Takes the tablet out, or goes back to its home screen, and opens the app with this name.</summary>
    public void OpenTablet(string app)
    {
        if (App.Scenes.Find<TabletUI>() is null) this.Press(Key.T);
        else this.Click("Home");

        this.Click(app);
        town.Settle();
    }
}
