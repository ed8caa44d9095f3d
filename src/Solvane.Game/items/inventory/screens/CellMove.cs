namespace Solvane.Inventory;

/// <summary>A cell, and what it held when the player let go of it.</summary>
internal sealed class CellAsSeen(InventoryViewModel inventory, int index)
{
    private readonly (string, int) _contents = ContentsOf(inventory.InventoryItems[index]);

    public CellAsSeen(InventoryCellButton button) : this(button.InventoryViewModel, button.CellIndex) { }

    public InventoryViewModel Inventory => inventory;
    public int Index => index;
    public InventoryCellData Now => inventory.InventoryItems[index];
    public bool HasChanged => index >= inventory.InventoryItems.Count || ContentsOf(Now) != _contents;

    public void Become(InventoryCellData cell) => inventory.ChangeCellData(index, cell);

    private static (string, int) ContentsOf(InventoryCellData cell) => (cell.itemData, cell.itemCount);
}

/// <summary>A split, a merge or a swap of two cells, which may have to wait for the chooser, the bank and a dialog.</summary>
internal sealed class CellMove(CellAsSeen from, CellAsSeen to)
{
    /// <summary>The player has to say how many units.</summary>
    public bool IsDivisible => from.Now.itemCount > 1 && from.Now.FitsInto(to.Now);

    /// <summary>Carried out now, it would make or destroy units.</summary>
    public bool IsStale => from.HasChanged || to.HasChanged;

    public bool CarryOut(int count)
    {
        if (IsStale) return false;

        if (IsDivisible || from.Now.StacksWith(to.Now)) Pour(count);
        else Swap();
        return true;
    }

    private void Pour(int count)
    {
        var poured = Carried(from.Now);
        if (count < poured.itemCount) (poured.isSelected, poured.isEquipped) = (false, false);
        poured.itemCount = count + to.Now.itemCount;

        from.Inventory.RemoveItem(from.Index, count);
        to.Become(poured);
    }

    private void Swap()
    {
        var (going, coming) = (Carried(from.Now), Carried(to.Now));
        from.Become(coming);
        to.Become(going);
    }

    /// <summary>Marks go with the contents, but nothing stays in the hand that leaves for another inventory.</summary>
    private InventoryCellData Carried(InventoryCellData cell) =>
        new(cell.itemData, cell.itemCount, cell.isSelected, cell.isEquipped && from.Inventory == to.Inventory);
}
