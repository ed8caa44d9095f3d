/*
 * Builds the opened inventory as a row of two parts: the player's own cells, and a side place
 * where the sheets for player, item and other cells are stacked. Each builder method makes one
 * sheet and stores its view in the mediator, which can then fill and switch them. Build must
 * therefore run Own and Interacting before it sets their rootRect. The money and portrait views
 * are created first, filled by the builders and attached to the screen at the end.
 */
using Solvane.Helpers;
using Solvane.Inventory;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The opened inventory: the player's cells, and beside them the player, an item, a shop or a container.</summary>
internal static class InventoryPanels
{
    /// <summary>
    /// InventoryCells reads this too: with insets of 4 on both sides, the name gets a width of 72.
    /// </summary>
    public const float CellSize = 80;

    private const int SideColumns = 4;
    /// <summary>
    /// Four cells, the three gaps between them and the padding on both sides: 320 plus three units
    /// and two gaps. It relies on the padding set in Sheet and on the cell gap being one unit.
    /// </summary>
    private const float SideWidth = SideColumns * (CellSize + Theme.Unit) - Theme.Unit + 2 * Theme.Gap;
    private const float Height = 556;
    private const float TitleHeight = 32;

    public static SceneObject Build(InventoryInterfaceMediator mediator)
    {
        var money = new InventoryMoneyView();
        var portrait = new InventoryPortrait();
        // The three sheets share one place, so only one is meant to show at a time. A shop and a
        // container both use the last.
        var side = Stack(Player(mediator, portrait), Item(mediator), Interacting(mediator)).Wide(SideWidth);
        // No handler is given here; the mediator holds the button. It is docked to the corner,
        // over whichever sheet is there.
        mediator.hideFullInventoryButton = CloseButton().Dock(Anchors.TopRight, Theme.Gap);

        var panels = Row(Own(mediator, money), side, mediator.hideFullInventoryButton)
            .Named("Panels").Across(Align.Stretch).Tall(Height).With(new GivesWayToDialogs());
        // Both grids get the rectangle of the whole row and not of their own sheet, so the two
        // have the same bounds. This can only be set once the views and the row exist.
        mediator.ownInventoryView.rootRect = mediator.interactingInventoryView.rootRect = panels.Layout;

        return Screen("Opened inventory", ScreenOrder.Window, Dimming(), panels)
            .With(mediator.openedInventoryView = new OpenedInventoryView(), money, portrait)
            .Open(mediator.ShowQuickAccess);
    }

    private static SceneObject Own(InventoryInterfaceMediator mediator, InventoryMoneyView money)
    {
        // The waiting note is opaque and covers the column, so it hides the cells for as long as
        // it shows.
        var grid = mediator.ownInventoryView = new InventoryCellsGridView
        {
            canSelectSockets = true,
            canEquipSockets = true,
            gridLayout = Grid(InventoryScreens.OwnColumns, new Vector2(CellSize)),
            waitingNote = Backed(EmptyNote(Icons.Clock, "Your belongings have not loaded yet."), Theme.Surface)
                .Across(Align.Center).Cover(),
            lockedNote = Caption("Your hands are full. Put the load down to use anything else.").Tinted(Theme.Accent),
        };
        // A phone has no Alt key, so the sentence is left out there.
        var reach = PlatformHelpers.IsPhone() ? "" : " Hold Alt to click it in play.";
        return Sheet("Own cells",
            Title("Inventory",
                Sum(Icons.Cash, "Cash", money.cashText = Widgets.Title("$0")),
                Sum(Icons.Bank, "Bank", money.balanceText = Widgets.Title("..."))),
            Column(grid.gridLayout, grid.waitingNote),
            Column(Caption("The top row is your quick-access bar." + reach), grid.lockedNote).Spaced(2).Grow(),
            Hints()).With(grid);
    }

    private static SceneObject Hints()
    {
        var click = PlatformHelpers.IsPhone() ? "tap" : "click";
        // Buttons serves only as the row layout here; the hints cannot be clicked.
        return Buttons(
            Hint(Icons.Transfer, "Drag", "to move, split or merge"),
            Hint(Icons.Hand, $"Double-{click}", "to hold, or to put away"),
            Hint(Icons.Exit, "Drag outside", "to drop on the ground"));
    }

    private static SceneObject Hint(Sprite icon, string gesture, string effect) =>
        Card(Row(Icon(icon, tint: Theme.Accent), Widgets.Title(gesture).Shrinking()), Caption(effect))
            .Padded(12).Spaced(Theme.Unit / 2);

    private static SceneObject Sum(Sprite icon, string name, Text amount) =>
        Backed(Row(Icon(icon, 18, Theme.MutedInk), Caption(name), amount.Bold().Tinted(Theme.Accent)), Theme.Sunken, Theme.Round)
            .Padded(12, 0).Tall(TitleHeight);

    private static SceneObject Player(InventoryInterfaceMediator mediator, InventoryPortrait portrait)
    {
        var view = mediator.infoView = new InventoryInfoView { playerNickname = Heading().Plain() };
        // The image gets no texture here; InventoryPortrait holds the object through its picture
        // field.
        portrait.picture = new SceneObject("Portrait").Add(new RawImage { Radius = Theme.Radius, Color = Color.White });
        return Sheet("Player", Title(view.playerNickname), portrait.picture.Tall(Portrait.Size.Y),
            Caption("Select an item to read about it.").Centered()).With(view);
    }

    private static SceneObject Item(InventoryInterfaceMediator mediator)
    {
        var view = mediator.itemInfoView = new InventoryItemInfoView
        {
            itemNameText = Heading(),
            itemImage = Icon(Icons.Crate, 160),
            itemDescriptionText = Label(),
            dropQuantitySelectionMenu = QuantityMenu("Drop"),
        };
        view.dropQuantitySelectionMenu.Spaced(Theme.Unit);
        // The spacer takes up the spare height, which keeps the drop menu at the foot however long
        // the description is.
        return Sheet("Item",
            Title(view.itemNameText),
            Backed(Row(view.itemImage), Theme.Raised).Along(Align.Center).Padded(Theme.Gap),
            view.itemDescriptionText,
            Spacer(),
            Divider(),
            view.dropQuantitySelectionMenu).With(view);
    }

    private static SceneObject Interacting(InventoryInterfaceMediator mediator)
    {
        // Uses the same column count as SideWidth, so the grid fits its sheet exactly. Selecting
        // and equipping are switched on only for the player's own grid.
        var grid = mediator.interactingInventoryView =
            new InventoryCellsGridView { gridLayout = Grid(SideColumns, new Vector2(CellSize)) };
        return Sheet("Other cells",
            Title(mediator.interactingTitle = Heading()),
            grid.gridLayout,
            mediator.interactingAdvice = Caption().Tinted(Theme.Ink)).With(grid);
    }

    /// <summary>
    /// Gives all sheets the same padding, which SideWidth counts in; change the two together.
    /// </summary>
    private static SceneObject Sheet(string name, params SceneObject[] children) =>
        Panel(name, children).Padded(Theme.Gap).Spaced(12);

    /// <summary>
    /// These overloads hide the Title of Widgets within this class, so a plain title text has to be
    /// written Widgets.Title; without the prefix, a string would give a whole title bar.
    /// </summary>
    private static SceneObject Title(string title, params SceneObject[] tools) => TitleBar(title, tools).Tall(TitleHeight);

    /// <summary>Leaves room for the cross, which floats over whichever panel is on the right.</summary>
    private static SceneObject Title(Text title) =>
        Row(title.Shrinking().Grow(), new SceneObject("Room").Wide(TitleHeight)).Tall(TitleHeight);
}
