namespace Solvane.Inventory;

// The selected, the equipped and the locked cell.
public partial class InventoryViewModel
{
    public int SelectedCellIndex { get; private set => Set(ref field, value); } = NoCell;
    public int EquippedCellIndex { get; private set => Set(ref field, value); } = NoCell;
    public int LockedCellIndex { get; protected set; } = NoCell;

    public void SelectCell(int cellIndex)
    {
        if (cellIndex == SelectedCellIndex || !IsIndexCorrectForCellsList(cellIndex)) return;

        DeselectActiveCell();
        Cells[cellIndex].isSelected = true;
        SelectedCellIndex = cellIndex;
    }

    public void DeselectActiveCell()
    {
        Cells.ElementAtOrDefault(SelectedCellIndex)?.isSelected = false;
        SelectedCellIndex = NoCell;
    }

    public void EquipCell(int cellIndex)
    {
        if (cellIndex == EquippedCellIndex || !IsIndexCorrectForCellsList(cellIndex)) return;

        UnequipActiveCell();
        Cells[cellIndex].isEquipped = true;
        _hasQuietChange = true;
        EquippedCellIndex = cellIndex;
    }

    // What is in the hand goes out with the next change, or on the way out of the game; never by itself.
    public void UnequipActiveCell()
    {
        if (Cells.ElementAtOrDefault(EquippedCellIndex) is { isEquipped: true } held)
            (held.isEquipped, _hasQuietChange) = (false, true);

        EquippedCellIndex = NoCell;
    }
}
