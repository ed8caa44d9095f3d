using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>One cell of an inventory: some units of one item document, or nothing.</summary>
public sealed class InventoryCellData(string itemData, int itemCount, bool isSelected, bool isEquipped)
{
    public string itemData = itemData;
    public int itemCount = itemCount;
    public bool isSelected = isSelected;
    public bool isEquipped = isEquipped;

    public InventoryCellData() : this("", 0, false, false) { }

    /// <summary>Read once for each document, since what runs every frame looks at it too.</summary>
    public KvxFileParser Item => field?.Data == itemData ? field : field = new KvxFileParser(itemData);

    public bool IsEmpty() => string.IsNullOrEmpty(itemData);

    /// <summary>A new record with the same marks and other contents.</summary>
    public InventoryCellData Holding(string document, int count) => new(document, count, isSelected, isEquipped);
}
