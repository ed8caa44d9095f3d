using Solvane.UI;

namespace Solvane.Inventory;

/// <summary>A screen that follows an inventory.</summary>
public abstract class InventoryScreenView : CanvasScreenView, IInventoryViewModelInitializable
{
    public InventoryViewModel? Inventory => (InventoryViewModel?)ViewModel;

    public virtual void InitializeViewModel(InventoryViewModel? newViewModel) => Bind(newViewModel);
}

/// <summary>What is left on the screen when the quick-access bar is folded away.</summary>
public sealed class MinimizedInventoryView : CanvasScreenView;

/// <summary>The frame round the panels of the full inventory.</summary>
public sealed class OpenedInventoryView : CanvasScreenView;
