/*
 * Builds the inventory interface and wires it to one InventoryInterfaceMediator. Build creates the
 * mediator first and passes it to the builders, which store the views and buttons they make in its
 * fields. That gives the mediator direct references to controls that sit in different branches of
 * the tree. The bar and its minimized button are two layers of the same HUD screen, while the
 * panels and the ATM view stand beside that screen.
 */
using Solvane.Helpers;
using Solvane.Inventory;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>A player's inventory screens: the quick-access bar, the bag button, and the opened inventory.</summary>
public static class InventoryScreens
{
    public const int OwnColumns = 6;

    /// <summary>
    /// QuickBarTop adds the bar's dock offset (Theme.Gap), this height, and Theme.Unit for the
    /// padding of half a unit above and below. A change to the dock or padding in QuickAccess has
    /// to be repeated in that sum.
    /// </summary>
    private const float BarCellSize = 60;

    /// <summary>How high the quick-access bar reaches from the bottom of the screen; a tall panel stops above it.</summary>
    public const float QuickBarTop = Theme.Gap + BarCellSize + Theme.Unit;

    public static readonly Template Template = new("Inventory screens", Build);

    private static SceneObject Build()
    {
        var mediator = new InventoryInterfaceMediator
        {
            cellButtonTemplate = InventoryCells.Template,
            selectionScreenTemplate = QuantityScreen,
        };
        return new SceneObject("Inventory screens", mediator).WithChildren(
            Screen("Inventory bar", ScreenOrder.Hud, QuickAccess(mediator), Minimized(mediator)),
            InventoryPanels.Build(mediator),
            mediator.atmView = AtmScreen.Build(mediator));
    }

    private static SceneObject QuickAccess(InventoryInterfaceMediator mediator)
    {
        // OwnColumns sets both the cell limit and the grid's columns, which keeps the bar to a
        // single row of six.
        var grid = mediator.quickAccessView = new InventoryCellsGridView
        {
            shouldLimitCells = true,
            maxCount = OwnColumns,
            canEquipSockets = true,
            showsNames = false,
            gridLayout = Grid(OwnColumns, new Vector2(BarCellSize)),
        };
        grid.gridLayout.Spaced(Theme.Unit / 2);

        mediator.showFullInventoryButton = BarButton("Inventory", Icons.Backpack);
        if (!PlatformHelpers.IsPhone()) mediator.showFullInventoryButton.Object.AddChild(Caption("Tab").Tinted(Theme.Ink));

        mediator.hideQuickAccessButton = BarButton("Hide quick access", Icons.Down);
        var row = Row(mediator.showFullInventoryButton, grid.gridLayout, mediator.hideQuickAccessButton);
        var bar = Backed(row, Theme.QuietSurface, Theme.Radius + Theme.Unit / 2)
            .Named("Quick access bar").Padded(Theme.Unit / 2).Spaced(Theme.Unit / 2).Dock(Anchors.Bottom, Theme.Gap);
        // Set last, because the bar is wrapped around the grid's own layout and has no rectangle
        // before that.
        grid.rootRect = bar.Layout;
        return Layer("Quick access", bar).With(grid);
    }

    private static SceneObject Minimized(InventoryInterfaceMediator mediator)
    {
        mediator.showQuickAccessButton = IconButton("Show quick access", Icons.Backpack, size: 48, color: Theme.QuietSurface);
        return Layer("Minimized", mediator.showQuickAccessButton.Dock(Anchors.Bottom, Theme.Gap))
            .With(mediator.minimizedInventoryView = new MinimizedInventoryView());
    }

    private static Button BarButton(string name, Sprite icon) =>
        Clickable(Column(Icon(icon, 22)).Named(name).Spaced(2).Along(Align.Center).Across(Align.Center).Sized(44, BarCellSize));
}
