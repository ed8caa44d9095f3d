using Solvane.UI;

namespace Solvane.Yard;

/// <summary>A grid of goods that can be searched, and from which some of the selected kind can be taken.</summary>
public sealed class YardShelves : Component
{
    public YardCell[] cells = [];
    public Button takeButton = null!;
    public QuantitySelectionScreen chooser = null!;

    private YardCell? _selected;

    public void Search(string words)
    {
        foreach (var cell in cells)
            cell.Object.IsActive = (cell.stock?.Name ?? "").Contains(words.Trim(), StringComparison.OrdinalIgnoreCase);
    }

    public void Take()
    {
        if (_selected is not { stock: { } stock } cell) return;

        chooser.ShowScreen(1, stock.Count);
        chooser.SubscribeOnSelection(count =>
        {
            cell.Hold(stock with { Count = stock.Count - count });
            chooser.HideScreen();
        });
    }

    protected override void OnCreate()
    {
        foreach (var cell in cells) cell.selectionChanged.Add(OnSelectionChanged);
        OnSelectionChanged(null);
    }

    // Its question belongs to the shelves: answered once they are closed, it would take from shelves that are gone.
    protected override void OnDisable()
    {
        if (chooser.isScreenActive) chooser.HideScreen();
    }

    private void OnSelectionChanged(YardCell? cell)
    {
        if (cell is { isClicked: true } && cell != _selected)
        {
            _selected?.ChangeClickedState(false);
            _selected = cell;
        }

        if (_selected is { isClicked: false }) _selected = null;
        takeButton.Interactable = _selected?.stock is not null;
    }
}
