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
        EquippedCellIndex = cellIndex;
    }

    public void UnequipActiveCell()
    {
        Cells.ElementAtOrDefault(EquippedCellIndex)?.isEquipped = false;
        EquippedCellIndex = NoCell;
    }
}
