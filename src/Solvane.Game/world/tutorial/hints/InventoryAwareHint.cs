using Solvane.Inventory;
using Solvane.Player;
using Solvane.UI;

namespace Solvane.Tutorial;

/// <summary>Shows one of two hints, since what to do next depends on whether the inventory is open.</summary>
public sealed class InventoryAwareHint : Component
{
    public SceneObject whileOpen = null!;
    public SceneObject whileClosed = null!;

    /// <summary>It counts as open only with a shop or a container beside it.</summary>
    public bool needsStore;

    private CanvasGroupScreen _watched = null!;

    protected override void OnEnable()
    {
        var screens = PlayerManager.Instance!.Player!.Get<PlayerInventoryView>().Screens!;
        _watched = needsStore ? screens.interactingInventoryView : screens.openedInventoryView;
    }

    protected override void OnLateUpdate()
    {
        whileOpen.IsActive = _watched.isScreenActive;
        whileClosed.IsActive = !_watched.isScreenActive;
    }
}
