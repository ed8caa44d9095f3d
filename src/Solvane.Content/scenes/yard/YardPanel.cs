/*
 * Builds the yard's heads-up screen: a look pad at the bottom left, an opening button at the top
 * right, a hidden workshop window at the right and a quantity chooser. Build makes the switch, the
 * chooser and the pad first, because several parts share them. The opener and the window both call
 * the switch's Flip, and the switch holds both objects. The shelves tab gets the chooser's
 * QuantitySelectionScreen, while the settings tab writes straight to the same pad that PadFrame
 * puts on the screen.
 */
using Solvane.UI;
using Solvane.Yard;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The yard's screen, on which every kind of widget can be tried.</summary>
public static class YardPanel
{
    private const int ShelfColumns = 4;
    /// <summary>
    /// Eight rows of four. It must stay a multiple of ShelfColumns for the last row to be full, and
    /// below the number of goods the surplus goods would get no cell.
    /// </summary>
    private const int ShelfCells = 32;

    private static readonly YardStock[] Goods =
    [
        new("Crates", Icons.Crate, 12), new("Hammers", Icons.Hammer, 3), new("Shirts", Icons.Shirt, 8),
        new("Herbs", Icons.Leaf, 40), new("Bandages", Icons.Medic, 6), new("Dice", Icons.Dice, 5),
        new("Maps", Icons.Map, 2), new("Bells", Icons.Bell, 1),
        new("Backpacks", Icons.Backpack, 4), new("Flags", Icons.Flag, 9), new("Clocks", Icons.Clock, 2),
        new("Padlocks", Icons.Lock, 15), new("Briefcases", Icons.Briefcase, 3), new("Microphones", Icons.Microphone, 2),
    ];

    /// <param name="look">Hears the look pad.</param>
    public static SceneObject Build(Action<Vector2> look)
    {
        // Made before the widgets, since its Flip is handed to them as they are built. Its opener
        // and panel are filled in below, so both are set before the switch joins the screen.
        var toggle = new YardPanelSwitch();
        var chooser = QuantityScreen.Build();
        var pad = LookPad(look);
        toggle.opener = Clickable(Prompt("Tab", Label("Open the workshop")), toggle.Flip).Dock(Anchors.TopRight);
        toggle.panel = Window("Workshop", toggle.Flip, Tabs(
                new TabPage("Shelves", Shelves(chooser.Get<QuantitySelectionScreen>()), Icons.Cells),
                new TabPage("Look pad", PadSettings(pad), Icons.Settings),
                new TabPage("Notes", Notes(), Icons.Edit)).Grow())
            .Sized(436, 640).Dock(Anchors.Right).Hidden();

        return Screen("Yard screen", ScreenOrder.Hud, PadFrame(pad), toggle.opener, toggle.panel, chooser)
            .With(toggle, new WideCoefManager());
    }

    private static SceneObject Shelves(QuantitySelectionScreen chooser)
    {
        // Indexes 0 to 13 find goods. Indexes 14 to 31 lie past the end, where ElementAtOrDefault
        // gives the default value instead of throwing, so 18 cells are made without goods.
        var stocks = Enumerable.Range(0, ShelfCells).Select(index => Goods.ElementAtOrDefault(index));
        var shelves = new YardShelves
        {
            chooser = chooser,
            cells = [.. stocks.Select(stock => Cell(new YardCell { stock = stock }))],
        };
        var search = TextField("Search");
        search.Changed.Add(shelves.Search);

        // The take button is stored in shelves while the arguments are evaluated, so the field is
        // set before With puts shelves on the column.
        return Column(
            search,
            Scroll(CellGrid(ShelfColumns, [.. shelves.cells])),
            Row(Caption("Click selects, a double click marks. Hold a cell, then drag it to move it.").Grow(),
                shelves.takeButton = AccentButton("Take", shelves.Take, Icons.Hand)).Spaced(Theme.Gap))
            .Spaced(Theme.Gap).With(shelves);
    }

    /// <summary>
    /// Each slider starts from the pad's present value and writes back on change, between 5 and
    /// 100. Nothing is stored apart from the pad itself.
    /// </summary>
    private static SceneObject PadSettings(SolvaneVirtualTouchZone pad) => Column(
        Card(
            Title("Sensitivity"),
            Captioned("Sideways", Slider(5, 100, pad.sensitivityX, value => pad.sensitivityX = value)),
            Captioned("Up and down", Slider(5, 100, pad.sensitivityY, value => pad.sensitivityY = value))),
        Card(
            Title("Direction"),
            Switch("Invert sideways", isOn => pad.invertXOutputValue = isOn),
            Divider(),
            Switch("Invert up and down", isOn => pad.invertYOutputValue = isOn)),
        Caption("The pad in the corner turns the view as a thumb does on a phone. It gets smaller as the window gets wider."))
        .Spaced(Theme.Gap);

    private static SceneObject Notes()
    {
        var note = TextArea("Write something", lines: 5);
        var preview = Label().Grow();
        (preview.Vertical, preview.Overflow) = (Align.Start, Overflow.Ellipsis);
        // Added before the sample text is assigned, so that a change raised by that assignment
        // already reaches the preview.
        note.Changed.Add(text => preview.Value = text);
        note.Value = "Text can be <b>bold</b>, <s>struck</s>, <size=24>large</size> or <color=#FFBE4D>golden</color>."
            + "\nПривет, γειά σου!";

        return Column(
            note,
            Choices(Choice("Rich text", isOn => preview.IsRich = isOn, isOn: true), Choice("Plain text")),
            Card(Caption("Preview"), preview).Grow()).Spaced(Theme.Gap);
    }

    private static SceneObject PadFrame(SolvaneVirtualTouchZone pad) =>
        Backed(Column(pad, Icon(Icons.Eye, 32), Label("Drag to look").Centered()), Theme.QuietSurface, Theme.PanelRadius)
            .Along(Align.Center).Sized(192, 128).Dock(Anchors.BottomLeft).With(new RectTransformScalableUI());
}
