using Solvane.UI;

namespace Solvane.Content;

/// <summary>One tab: its name, and what shows while it is selected.</summary>
public readonly record struct TabPage(string Name, SceneObject Content, Sprite? Icon = null);

public static partial class Widgets
{
    private const float CellIconSize = 48;

    /// <summary>The quantity chooser as a screen of its own, hidden until it is asked.</summary>
    public static readonly Template QuantityScreen = new("Quantity chooser", () =>
    {
        var screen = new QuantitySelectionScreen { shouldHideOnStart = true };
        var panel = Panel("Quantity",
            TitleBar("How many?", screen.closeMenuButton = CloseButton()),
            screen.quantitySelectionMenu = QuantityMenu("Accept"));
        return Screen("Quantity chooser", ScreenOrder.Chooser, Dimming(), panel.Wide(400)).With(screen).Open(screen.HideScreen);
    });

    /// <summary>
    /// A strip of tabs over their pages. Give it a height, or let it grow, so that it keeps still between pages.
    /// </summary>
    public static SceneObject Tabs(params TabPage[] pages) =>
        Column(TabStrip(pages), Stack([.. pages.Select(page => page.Content)]).Grow()).Named("Tabs").Spaced(Theme.Gap);

    /// <summary>The tabs alone, for pages that are placed elsewhere.</summary>
    public static TabGroup TabStrip(params TabPage[] pages)
    {
        var group = TabsOf(pages);
        var handles = Buttons([.. group.tabs.Select(tab => tab.tabButton.Object)]).Named("Tab strip");
        return Backed(handles, Theme.Sunken, Theme.Radius + 2).Padded(Theme.Unit / 2).Spaced(Theme.Unit / 2).Add(group);
    }

    /// <summary>The tabs alone, one under the other.</summary>
    public static TabGroup TabRail(params TabPage[] pages)
    {
        var group = TabsOf(pages);
        var handles = group.tabs.Select(tab => tab.tabButton.Object.Along(Align.Start).Spaced(12).Tall(Theme.ControlHeight));
        return Column([.. handles]).Named("Tab rail").Spaced(Theme.Unit / 2).Add(group);
    }

    public static GridLayout CellGrid(int columns, params SceneObject[] cells) =>
        Grid(columns, new Vector2(Theme.CellSize), cells);

    /// <summary>Dresses a cell button, or a kind of one, as an empty square of an item grid.</summary>
    public static T Cell<T>(T button) where T : CellButton
    {
        var content = new CellContent
        {
            cellIcon = Icon(null, CellIconSize),
            cellGeneralText = Caption().Tinted(Theme.Ink).Centered()
                .Shrinking().Dock(Anchors.Bottom, 6).Wide(Theme.CellSize - 12),
            cellAdditionalText = Caption().Bold().Tinted(Theme.Accent).Shadowed().Dock(Anchors.TopRight, 6),
            cellBorderRight = Ring(Theme.Neutral),
            cellBorderLeft = Ring(Theme.Neutral),
            cellLock = Box(Theme.Surface.WithAlpha(0.7f)).Named("Lock").Cover().Hidden(),
        };
        content.cellBorderLeft.FillAmount = 0.5f;
        content.cellLock.Object.AddChild(Icon(Icons.Lock, tint: Theme.MutedInk));

        (button.defaultColor, button.clickedColor, button.doubleClickedColor) = (Theme.Neutral, Theme.Accent, Theme.Good);
        (button.isClickAllowed, button.isDoubleClickAllowed, button.isDraggingAllowed) = (true, true, true);
        button.draggingPart = content.cellIcon.Transform;

        // The icon has a holder to itself, so that it comes back from a drag to the same place under the texts.
        var holder = new SceneObject("Icon holder").Sized(CellIconSize).Shifted(0, Theme.Unit).WithChildren(content.cellIcon);
        var square = Box(Theme.Raised).Named("Cell").Sized(Theme.CellSize);
        square.Object.With(content, new PointerCellInput(), button, new CellFeedback { Target = square }).WithChildren(
            holder, content.cellGeneralText, content.cellAdditionalText, content.cellLock,
            content.cellBorderRight, content.cellBorderLeft);
        return button;
    }

    public static QuantitySelectionMenu QuantityMenu(string accept, int step = 1)
    {
        var menu = new QuantitySelectionMenu { buttonChangeValue = step };
        Column(
            menu.currentSelectionText = Amount(),
            Row(menu.decreaseButton = Button("Less"),
                menu.selectionSlider = Slider().Grow(),
                menu.increaseButton = Button("More")),
            menu.acceptSelectionButton = AccentButton(accept)).Named("Quantity menu").Spaced(Theme.Gap).With(menu);
        (menu.decreaseButtonText, menu.increaseButtonText) = (menu.decreaseButton.Label, menu.increaseButton.Label);
        menu.selectionSlider.WholeNumbers = true;
        return menu;
    }

    /// <summary>Covers its parent unseen; put it first, so that buttons lie over it.</summary>
    public static SolvaneVirtualTouchZone LookPad(Action<Vector2> look)
    {
        var pad = Box(Color.Clear).Named("Look pad").Cover().Object.Add<SolvaneVirtualTouchZone>();
        pad.touchZoneOutputEvent.Add(look);
        return pad;
    }

    private static TabGroup TabsOf(TabPage[] pages)
    {
        foreach (var page in pages.Skip(1)) page.Content.Hidden();
        return new TabGroup
        {
            activeBgColor = Theme.Neutral, activeFontColor = Theme.Ink, activeIconColor = Theme.Accent,
            defaultBgColor = Color.Clear, defaultFontColor = Theme.MutedInk, defaultIconColor = Theme.MutedInk,
            tabs = [.. pages.Select(page => new TabGroup.Tab(TabHandle(page), [page.Content]))],
        };
    }

    private static TabButton TabHandle(TabPage page)
    {
        var tab = new TabButton { tabText = Title(page.Name).Shrinking(), tabIcon = page.Icon is null ? null : Icon(page.Icon) };
        var face = tab.tabIcon is null ? Row(tab.tabText) : Row(tab.tabIcon, tab.tabText);
        Backed(face, Color.Clear, Theme.Unit).Named(page.Name).Along(Align.Center).Padded(12, 0).Tall(36).With(tab);
        tab.Target = tab.tabBackground = face.Get<Image>();
        return tab;
    }
}
