using Solvane.Inventory;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Keeps the hints out of the way of every screen but the inventory, which they are about.</summary>
public sealed class HintScreen : Component
{
    private CanvasGroup _group = null!;
    private PlayerInventoryView? _inventory;

    private bool IsInventoryOpen => _inventory?.Screens is { openedInventoryView.isScreenActive: true };

    protected override void OnCreate() => _group = Get<CanvasGroup>();

    protected override void OnStart() =>
        PlayerManager.Instance!.WhenPlayerExists(() => _inventory = PlayerManager.Instance.Player!.Get<PlayerInventoryView>());

    protected override void OnLateUpdate() => _group.Alpha = App.Screens.IsAnyScreenOpen && !IsInventoryOpen ? 0 : 1;
}
