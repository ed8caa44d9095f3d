using Solvane.UI;

namespace Solvane.Yard;

public sealed record YardStock(string Name, Sprite Icon, int Count) : IAsset;

/// <summary>A cell of the yard's shelves. Dropped on another, the two trade what they hold.</summary>
public sealed class YardCell : CellButton
{
    public YardStock? stock;
    public Signal<YardCell> selectionChanged = new();

    public void Hold(YardStock? newStock)
    {
        stock = newStock is { Count: > 0 } ? newStock : null;
        if (stock is null) ResetCell();
        else ChangeCellContent(stock.Name, $"{stock.Count}", stock.Icon);
    }

    public override void ChangeClickedState(bool newState)
    {
        base.ChangeClickedState(newState);
        selectionChanged.Raise(this);
    }

    /// <summary>An empty cell has nothing to lift, so holding and dragging it scrolls the shelves instead.</summary>
    public override bool CanDragCell() => stock is not null && base.CanDragCell();

    protected override void OnStart() => Hold(stock);

    protected override void DragEndHandler(PointerEvent pointerData)
    {
        if (CanDragCell() && App.Screens.HitAt(pointerData.Position)?.FindInParents<YardCell>() is { } target)
        {
            var theirs = target.stock;
            target.Hold(stock);
            Hold(theirs);
        }

        base.DragEndHandler(pointerData);
    }
}
