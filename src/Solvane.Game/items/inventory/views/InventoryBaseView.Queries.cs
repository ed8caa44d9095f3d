/*
 * Answers questions about the contents by scanning the view model's cells. The list queries go
 * through Where, and the lookups for a first cell or for mere presence build on the same tests.
 * Nothing here alters the inventory or asks the server, so on another peer the answers may differ.
 */
using System.Collections.ObjectModel;
using Solvane.Modding;

namespace Solvane.Inventory;

// Questions about this peer's copy. The records are the live ones, in the order of the cells.
public partial class InventoryBaseView
{
    private ReadOnlyCollection<InventoryCellData> Cells => InventoryViewModel.InventoryItems;

    public int GetCellsCount() => cellsCount;

    public InventoryCellData? GetCellData(int cellIndex) => InventoryViewModel.GetCellData(cellIndex);

    /// <summary>
    /// Gives the first cell that equals the record, or -1 if there is none.
    /// </summary>
    public int GetCellIndexByData(InventoryCellData data) => Cells.IndexOf(data);

    public virtual bool HasEmptyCell() => InventoryViewModel.HasEmptyCell();

    public ReadOnlyCollection<InventoryCellData> GetCellsWithItem() => Where(cell => !cell.IsEmpty());

    public ReadOnlyCollection<InventoryCellData> GetCellsWithItem(string itemName) =>
        Where(cell => cell.Item.GetItemName() == itemName);

    /// <summary>Every cell, if either id is left open.</summary>
    public ReadOnlyCollection<InventoryCellData> GetCellsWithItem(int typeId, int itemId) =>
        Where(cell => typeId == KvxFileParser.NoId || itemId == KvxFileParser.NoId || cell.Holds(typeId, itemId));

    /// <summary>
    /// NoId is not a wildcard here, unlike in the overload with two ids; it is compared like any
    /// other number.
    /// </summary>
    public ReadOnlyCollection<InventoryCellData> GetCellsWithItem(int typeId) => Where(cell => cell.Item.GetTypeId() == typeId);

    public ReadOnlyCollection<InventoryCellData> GetCellsWithItem(ModType modType) => GetCellsWithItem((int)modType);

    /// <summary>
    /// Stops at the first match without building a list, and passes the ids straight to Holds, so
    /// NoId does not open the search to every cell.
    /// </summary>
    public InventoryCellData? GetFirstCellWithItem(int typeId, int itemId) =>
        Cells.FirstOrDefault(cell => cell.Holds(typeId, itemId));

    public InventoryCellData? GetFirstCellWithItem(int typeId) => GetCellsWithItem(typeId).FirstOrDefault();

    public InventoryCellData? GetFirstCellWithItem(ModType modType) => GetFirstCellWithItem((int)modType);

    public InventoryCellData? GetFirstCellWithItem(string itemName) => GetCellsWithItem(itemName).FirstOrDefault();

    public bool Contains(int typeId, int itemId) => GetFirstCellWithItem(typeId, itemId) is not null;

    public bool Contains(int typeId) => GetFirstCellWithItem(typeId) is not null;

    public bool Contains(ModType modType) => Contains((int)modType);

    /// <summary>
    /// The result is a list of its own, so a caller may change the inventory while walking through
    /// it. The selection is fixed at the time of the call: a cell emptied afterwards stays in the
    /// list.
    /// </summary>
    private ReadOnlyCollection<InventoryCellData> Where(Func<InventoryCellData, bool> test) =>
        Cells.Where(test).ToList().AsReadOnly();
}
