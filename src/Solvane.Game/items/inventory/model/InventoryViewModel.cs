using System.Collections.ObjectModel;
using Solvane.Helpers;
using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>The only way in which an inventory's cells change. Every change is announced.</summary>
public partial class InventoryViewModel(int cellsCount) : BaseViewModel
{
    public const int NoCell = -1;

    private readonly InventoryModel _inventoryModel = new(cellsCount);
    private bool _hasQuietChange;

    /// <summary>With the document and the count, while the units are still in their cell.</summary>
    public event Action<string, int>? onDropItems;

    public ReadOnlyCollection<InventoryCellData> InventoryItems => Cells.AsReadOnly();

    private List<InventoryCellData> Cells => _inventoryModel.cellsData;

    public string GetJsonModel(bool readable) => Json.Write(_inventoryModel, indented: readable);

    /// <exception cref="System.Text.Json.JsonException">The text is empty or unreadable; nothing has changed.</exception>
    public void LoadFromJson(string? jsonString)
    {
        var loaded = InventoryModel.Read(jsonString);
        (_inventoryModel.cellsCount, _inventoryModel.cellsData) = (loaded.cellsCount, loaded.cellsData);
        AnnounceItems();
    }

    public InventoryCellData? GetCellData(int cellIndex) => IsIndexCorrectForCellsList(cellIndex) ? Cells[cellIndex] : null;

    public void ChangeCellData(int cellIndex, InventoryCellData newData)
    {
        if (!IsIndexCorrectForCellsList(cellIndex)) return;

        Cells[cellIndex] = newData;
        AnnounceItems();
    }

    /// <summary>
    /// For what changes many times a second, as the rounds in a firing weapon do. The cell is right at once, and is
    /// announced with the next change or by <see cref="AnnounceQuietChange"/>.
    /// </summary>
    public void ChangeEquippedItemQuietly(string itemData)
    {
        if (Cells.ElementAtOrDefault(EquippedCellIndex) is not { } cell || cell.IsEmpty()) return;

        Cells[EquippedCellIndex] = cell.Holding(itemData, cell.itemCount);
        _hasQuietChange = true;
    }

    public void AnnounceQuietChange()
    {
        if (_hasQuietChange) AnnounceItems();
    }

    public void AddItem(string itemData, int count)
    {
        var item = new KvxFileParser(itemData);
        for (var left = count; left > 0 && itemData.Length > 0; left--)
        {
            if (item.IsStackable() && FindFirstCellWithSameItem(item.GetTypeId(), item.GetItemId()) is var stack and not NoCell)
            {
                Cells[stack].itemCount += left;
                break;
            }

            if (FindFirstEmptyCell() is not (var free and not NoCell))
            {
                Log.Warning("Can't add Item. Inventory cells are full.");
                break;
            }

            Cells[free] = new InventoryCellData(itemData, 1, isSelected: false, isEquipped: false);
        }

        AnnounceItems();
    }

    public void RemoveItem(int cellIndex, int count)
    {
        if (count == 0 || GetCellData(cellIndex) is not { } cell || cell.IsEmpty()) return;

        var left = cell.itemCount - Math.Max(count, 0);
        ChangeCellData(cellIndex, left > 0 ? cell.Holding(cell.itemData, left) : new InventoryCellData());
    }

    public void RemoveAllItems()
    {
        for (var i = 0; i < Cells.Count; i++) RemoveItem(i, Cells[i].itemCount);
    }

    public void DropItemFromCell(int cellIndex, int count)
    {
        if (count <= 0 || GetCellData(cellIndex) is not { itemCount: > 0 } cell) return;

        // The server checks a drop against the cells that it was last told of.
        AnnounceQuietChange();
        count = Math.Min(count, Math.Min(cell.itemCount, SpawnItemMessage.MaxCount));
        onDropItems?.Invoke(cell.itemData, count);
        RemoveItem(cellIndex, count);
    }

    public bool HasEmptyCell() => FindFirstEmptyCell() != NoCell;

    public bool HasItem(int typeId, int itemId) => FindFirstCellWithSameItem(typeId, itemId) != NoCell;

    public int FindFirstEmptyCell() => Cells.FindIndex(cell => cell.IsEmpty());

    public int FindFirstCellWithSameItem(int typeId, int itemId) =>
        itemId == KvxFileParser.NoId ? NoCell : Cells.FindIndex(cell => cell.Holds(typeId, itemId));

    public bool IsIndexCorrectForCellsList(int index)
    {
        if (index >= 0 && index < _inventoryModel.cellsCount) return true;

        Log.Error($"Index is out of bounds. {index} but max is {_inventoryModel.cellsCount}");
        return false;
    }

    private void AnnounceItems()
    {
        _hasQuietChange = false;
        OnPropertyChanged(nameof(InventoryItems));
    }
}
