using Solvane.Inventory;
using Solvane.Player;

namespace Solvane.Tablet;

/// <summary>Listens to the tablet's key and button, which the tablet cannot do while it is put away.</summary>
public sealed class TabletOpener : Component
{
    public TabletUI tablet = null!;
    public Key key = Key.T;

    protected override void OnCreate() => tablet.openPhoneButton.Clicked.Add(Open);

    protected override void OnUpdate()
    {
        if (!App.Input.WasPressed(key)) return;

        if (tablet.isScreenActive) tablet.OnHideHandler();
        else Open();
    }

    private void Open()
    {
        if (App.Screens.IsAnyScreenOpen || PlayerManager.Instance?.Player.OrNone() is not { } player) return;

        tablet.quickAccessScreen = player.Get<PlayerInventoryView>().Screens?.quickAccessView;
        tablet.OnShowHandler();
    }
}
