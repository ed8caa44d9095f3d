using System.Text.Json;

namespace Solvane.Inventory;

/// <summary>A fixed row of cells, as it is sent and saved.</summary>
public sealed class InventoryModel(int cellsCount)
{
    public int cellsCount = cellsCount;
    public List<InventoryCellData> cellsData = [.. Enumerable.Range(0, cellsCount).Select(_ => new InventoryCellData())];

    private InventoryModel(int cellsCount, List<InventoryCellData> cellsData) : this(0) =>
        (this.cellsCount, this.cellsData) = (cellsCount, cellsData);

    /// <exception cref="JsonException">The text is not a whole inventory.</exception>
    public static InventoryModel Read(string? json)
    {
        var stored = Json.Read<Stored>(json);
        if (stored.cellsData is not { } cells || cells.Count != stored.cellsCount || cells.Contains(null!))
            throw new JsonException("The inventory does not have the cells that it counts.");

        return new InventoryModel(cells.Count, cells);
    }

    public static bool IsReadable(string? json)
    {
        try
        {
            Read(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Read apart from the model, whose constructor would make as many cells as a stranger's text asks for.
    private sealed record Stored(int cellsCount, List<InventoryCellData>? cellsData);
}
