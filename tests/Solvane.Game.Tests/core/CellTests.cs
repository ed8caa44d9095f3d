/*
 * Drives the yard's panel with simulated mouse and keys, and checks how cells tell a click, a
 * double click, a hold and a drag apart. The constructor builds and opens the panel for each test,
 * and the tests read the state of the cells, the scroll position and the stock. The last test
 * turns to the quantity chooser that the shelves own.
 */
using Solvane.Content;
using Solvane.UI;
using Solvane.Yard;

namespace Solvane.Game.Tests;

/// <summary>Grid cells and the quantity chooser, on the yard's panel.</summary>
public sealed class CellTests : Sandbox
{
    private readonly YardCell[] _cells;

    /// <summary>
    /// Tab has to open the panel before the cells are read and pointed at. Later tests press it
    /// again to close and reopen the screen.
    /// </summary>
    public CellTests()
    {
        Add(YardPanel.Build(_ => { }));
        Peer.Press(Key.Tab);
        _cells = Peer.The<YardShelves>().cells;
    }

    private YardCell Crates => _cells[0];

    [Fact]
    public void A_click_counts_once_no_second_one_can_follow_and_the_borders_show_both_states()
    {
        Peer.Click("Crates");
        // A click does not count at once, since a second one may still make it a double click. A
        // quarter of a second later it does.
        Assert.False(Crates.isClicked);
        StepSeconds(0.25);
        Assert.Equal((Theme.Accent, Theme.Accent), Borders(Crates));

        Peer.DoubleClick("Crates");
        StepSeconds(0.25);
        // Only the right border differs from the state after a single click.
        Assert.Equal((Theme.Accent, Theme.Good), Borders(Crates));
    }

    [Fact]
    public void A_double_click_that_comes_in_one_slow_frame_counts()
    {
        // A frame lasts 0.2 seconds here, and both presses and releases are fed together. Reading
        // just the state of the button once a frame would miss them.
        FrameRate = 5;
        var point = Peer.PointOf(Crates);
        Peer.Feed(feed =>
        {
            feed.MoveMouseTo(point);
            for (var click = 0; click < 2; click++)
            {
                feed.Press(Key.MouseLeft);
                feed.Release(Key.MouseLeft);
            }
        });

        StepSeconds(0.5);
        Assert.True(Crates.isDoubleClicked);
    }

    [Fact]
    public void A_held_cell_is_lifted_and_comes_back_while_one_dragged_at_once_locked_or_empty_scrolls_the_grid()
    {
        var (list, home) = (Peer.The<ScrollView>(), Crates.draggingPart.Position);
        Peer.DragCell(Crates, _cells[5]);
        Step(2);
        // The stock has moved to cell 5, the list has not scrolled, and the lifted part is back
        // where it started.
        Assert.Equal(("Crates", 1, home), (_cells[5].stock!.Name, list.VerticalPosition, Crates.draggingPart.Position));

        Peer.Drag(Peer.PointOf(_cells[9]), Peer.PointOf(_cells[1]));
        Assert.True(list.VerticalPosition < 1);

        // The list goes back to 1 before each attempt, so that a value below 1 can come only from
        // the drag that follows.
        list.VerticalPosition = 1;
        _cells[9].Get<PointerCellInput>().SetLocked(true);
        Peer.DragCell(_cells[9], _cells[1]);
        Assert.Equal(("Flags", true), (_cells[9].stock!.Name, list.VerticalPosition < 1));

        list.VerticalPosition = 1;
        Peer.DragCell(_cells[14], _cells[2]);
        // Dragging from an empty cell must leave the target's stock as it was, and scroll the list
        // instead.
        Assert.Equal((null, "Shirts", true), (_cells[14].stock, _cells[2].stock?.Name, list.VerticalPosition < 1));
    }

    [Fact]
    public void Neither_a_hold_without_a_drag_nor_closing_the_screen_in_mid_gesture_leaves_a_cell_stuck()
    {
        var point = Peer.PointOf(Crates);
        Peer.Drag(point, point, holdSeconds: 0.4);
        Assert.False(Crates.CanDragCell());

        // Closing the screen right after the click cuts it off before it counts. The hold after
        // reopening must still lift the cell.
        Peer.Click(point);
        Peer.Press(Key.Tab);
        Peer.Press(Key.Tab);

        Peer.Hold(Key.MouseLeft);
        StepSeconds(0.4);
        Peer.MoveMouseBy(-200, 0);
        Assert.Equal(point - new Vector2(200, 0), Crates.draggingPart.Position.AsVector2());
        Peer.Press(Key.Tab);
        Assert.False(Crates.draggingPart.Object.IsActiveInScene);
        // The button is released while the screen is closed, so the cell has to end its drag
        // without seeing the release over itself.
        Peer.Release(Key.MouseLeft);

        Peer.Press(Key.Tab);
        Peer.Click(point);
        StepSeconds(0.25);
        Assert.Equal((true, false), (Crates.isClicked, Crates.isDoubleClicked));
    }

    [Fact]
    public void The_chooser_keeps_to_its_range_answers_only_its_last_asker_and_goes_with_the_shelves()
    {
        var chooser = Peer.The<YardShelves>().chooser;
        var answers = new List<int>();
        Peer.Click("Crates");
        StepSeconds(0.25);
        Peer.Click("Take");
        Peer.Click("Close");
        Peer.Click("Take");
        Peer.Press(Key.Tab);
        Peer.Press(Key.Tab);
        Assert.False(Peer.Sees("Accept"));

        chooser.quantitySelectionMenu.ReinitializeChangeValue(5);
        chooser.ShowScreen(1, 10);
        // Both clicks on Take also asked for an answer. Subscribing here must replace them, which
        // is why the crates still number 12 at the end.
        chooser.SubscribeOnSelection(answers.Add);
        // Starting from 1 in steps of 5, the answers are 6, then 10 instead of 11, then 5, then 1
        // instead of 0.
        foreach (var step in new[] { "+5", "+5", "-5", "-5" })
        {
            Peer.Click(step);
            Peer.Click("Accept");
        }

        Peer.Drag(Peer.PointOf("Knob"), App.Display.Size);
        Peer.Click("Accept");
        Assert.Equal([6, 10, 5, 1, 10], answers);
        Assert.Equal(12, Crates.stock!.Count);

        // A range of one value leaves nothing to choose, so the step buttons are hidden.
        chooser.ShowScreen(1, 1);
        Assert.False(Peer.Sees("+5"));
    }

    private static (Color Left, Color Right) Borders(CellButton cell) =>
        (cell.Get<CellContent>().cellBorderLeft.Color, cell.Get<CellContent>().cellBorderRight.Color);
}
