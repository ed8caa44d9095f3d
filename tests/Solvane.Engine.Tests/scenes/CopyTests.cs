/*
 * Checks that copying an object with its children redirects references and signal handlers within
 * it to the copies, while those to outside objects stay as they are.
 */
namespace Solvane.Engine.Tests;

public sealed class CopyTests : Sandbox
{
    [Fact]
    public void References_and_wiring_inside_a_copy_point_into_the_copy()
    {
        var outsider = Place(new Counter());
        var (row, cell) = (new Counter(), new Counter { Step = 5 });
        Add(new SceneObject("Row", row).WithChildren(new SceneObject("Cell", cell)));
        row.Others.AddRange(cell, outsider);
        row.Clicked.Add(cell.Count);
        // Here the cell is reached through a captured variable, not as the handler's own target,
        // and must be redirected as well.
        row.Clicked.Add(() => cell.Count());
        row.Clicked.Add(outsider.Count);
        cell.Count();

        var copy = Add(row.Object.Copy()).Get<Counter>();
        copy.Clicked.Raise();

        var copiedCell = copy.Object.FindChild("Cell")!.Get<Counter>();
        Assert.Equal([copiedCell, outsider], copy.Others);
        // Two handlers of step 5 bring the copied cell to 10, so the 5 counted before the copy was
        // not carried over. The original cell keeps its 5, and the outsider is counted once.
        Assert.Equal((10, 5, 1), (copiedCell.Total, cell.Total, outsider.Total));
    }

    private sealed class Counter : Component
    {
        public int Step = 1;

        public List<Counter> Others { get; } = [];
        public Signal Clicked { get; } = new();
        public int Total { get; private set; }

        public void Count() => Total += Step;
    }
}
