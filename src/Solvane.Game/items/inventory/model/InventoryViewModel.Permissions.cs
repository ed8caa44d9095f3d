namespace Solvane.Inventory;

/// <summary>Carries out what was asked for. False if the cells have changed since, in which case nothing was done.</summary>
public delegate bool Permission();

// A permission is granted by calling back, at once or after a dialog, and refused by never doing so.
public partial class InventoryViewModel
{
    public virtual void GetDropCellPermission(InventoryCellButton fromItemCell, Permission AllowCallback) => AllowCallback();

    public virtual void GetMoveCellsPermission(
        InventoryCellButton fromItemCell, InventoryCellButton toItemCell, int count, Permission AllowCallback) => AllowCallback();

    public virtual bool GetReceiveCellPermission(InventoryCellButton fromItemCell) => true;
}
