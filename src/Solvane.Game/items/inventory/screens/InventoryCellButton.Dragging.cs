/*
 * Turns the end of a drag into a move or a drop, chosen by where the pointer is let go. Both paths
 * record the cells' contents first, because the quantity chooser and the permission callbacks may
 * answer much later, and units move only if those contents are still the same. A refusal is a
 * callback that never runs.
 */
using Solvane.Modding;

namespace Solvane.Inventory;

// What comes of letting go of a dragged cell: a move onto another cell, or a drop outside the panels.
public sealed partial class InventoryCellButton
{
    public void MoveCells(InventoryCellButton cellFrom, InventoryCellButton cellTo)
    {
        var move = new CellMove(new CellAsSeen(cellFrom), new CellAsSeen(cellTo));
        if (!move.IsDivisible)
        {
            // Either a single unit goes to an empty or matching cell, or the two cells swap whole,
            // and a swap ignores the count.
            AskToMove(1);
            return;
        }

        _interfaceMediator.ShowQuantitySelectionScreen(1, cellFrom.Cell.itemCount, count =>
        {
            AskToMove(count);
            _interfaceMediator.HideQuantitySelectionScreen();
        });

        void AskToMove(int count)
        {
            if (move.IsStale || !cellTo.InventoryViewModel.GetReceiveCellPermission(cellFrom)) return;

            cellFrom.InventoryViewModel.GetMoveCellsPermission(cellFrom, cellTo, count, () => move.CarryOut(count));
        }
    }

    public void DropItemFromCell(int cellIndex)
    {
        var source = new CellAsSeen(_inventoryViewModel, cellIndex);
        // An empty cell gives 0, so neither branch runs and nothing is asked.
        var most = Math.Min(source.Now.itemCount, SpawnItemMessage.MaxCount);
        if (most == 1) AskToDrop(1);
        else if (most > 1) _interfaceMediator.ShowQuantitySelectionScreen(1, most, AskToDrop);

        void AskToDrop(int count) => source.Inventory.GetDropCellPermission(this, () =>
        {
            _interfaceMediator.HideQuantitySelectionScreen();
            if (source.HasChanged) return false;

            source.Inventory.DropItemFromCell(cellIndex, count);
            return true;
        });
    }

    protected override void DragEndHandler(PointerEvent pointerData)
    {
        var wasDragged = CanDragCell();
        base.DragEndHandler(pointerData);
        if (!wasDragged) return;

        if (!rootRect!.ContainsScreenPoint(pointerData.Position)) DropItemFromCell(CellIndex);
        else if (OtherCellAt(pointerData.Position) is { } target) MoveCells(this, target);
    }

    /// <summary>
    /// Skips this button because a stack poured onto itself would grow: 3 units of 5 would be
    /// written back as 3 + 5 = 8.
    /// </summary>
    private InventoryCellButton? OtherCellAt(Vector2 point) => App.Screens.AllHitsAt(point)
        .Select(hit => hit.Find<InventoryCellButton>())
        .FirstOrDefault(button => button is not null && button != this);
}
