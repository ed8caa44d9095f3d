/*
 * Builds the menu button, the hidden pause menu with its lists of controls, and the hidden
 * connection warning, all on one screen. PauseMenu receives the buttons, the panel and the canvas
 * through its fields, and HeartbeatWarning receives the warning chip. Moving, Screens and Acting
 * each ask PlatformHelpers.IsPhone while the screen is being built, so the choice between keys and
 * on-screen controls is made once.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The menu button of the town's screen, and the menu behind it with the list of keys.</summary>
public static class PauseScreen
{
    private const float KeyRowHeight = 26;

    public static SceneObject Build()
    {
        // These three buttons get no click handler here; the menu reaches them through its fields.
        var menu = new PauseMenu
        {
            openMenuBtn = IconButton("Menu", Icons.Menu, color: Theme.QuietSurface),
            resumeBtn = AccentButton("Resume", icon: Icons.Play),
            menuBtn = Button("Leave for the character editor", icon: Icons.Shirt),
        };
        // Set after the initializer, because the handler is a method of the menu itself. The cross
        // and the panel's Open both lead to Resume, so there is one way of closing.
        menu.closeMenuBtn = CloseButton(menu.Resume);
        menu.panel = Layer("Pause menu", Dimming(),
            Panel("Menu panel",
                TitleBar("Menu", Caption("The town does not stop while you are here."), menu.closeMenuBtn),
                Columns(Column(Moving(), Screens()).Spaced(Theme.Gap), Acting()),
                Buttons(menu.menuBtn, menu.resumeBtn)).Wide(760).Open(menu.Resume)).Hidden();

        var warning = Chip(Icon(Icons.Warning, tint: Theme.Accent), Label("Waiting for the server…"))
            .Dock(Anchors.Top, TopNotices.Connection).Hidden();
        // The panel comes last, so that its dimming lies over the menu button and the warning.
        var screen = Screen("Pause", ScreenOrder.Hud, menu.openMenuBtn.Dock(Anchors.TopRight), warning, menu.panel);
        // The canvas exists only once the screen has been made.
        menu.canvas = screen.Get<Canvas>();
        // Both components sit on the screen, which stays active while the panel and the warning
        // are hidden.
        return screen.With(menu, new HeartbeatWarning { warning = warning });
    }

    // On a phone the list names the on-screen controls instead, by the words on them.
    private static SceneObject Moving() => PlatformHelpers.IsPhone()
        ? Keys("Moving",
            KeyRow("Walk, or push far to run", "Left stick"),
            KeyRow("Look round", "Right stick"),
            KeyRow("Jump", "Jump"),
            KeyRow("Swipe instead, or back", "Look"))
        : Keys("Moving",
            KeyRow("Walk", "W", "A", "S", "D"),
            KeyRow("Look round", "Mouse"),
            KeyRow("Sprint", "Shift"),
            KeyRow("Jump", "Space"));

    /// <summary>
    /// Phones get pictures here because those buttons are known by their icons. Both versions have
    /// four rows, as in Moving, so the left column keeps its length.
    /// </summary>
    private static SceneObject Screens() => PlatformHelpers.IsPhone()
        ? Keys("Screens",
            IconRow("Inventory", Icons.Backpack),
            IconRow("Tablet", Icons.Tablet),
            IconRow("This menu", Icons.Menu),
            IconRow("Close a screen", Icons.Close))
        : Keys("Screens",
            KeyRow("Inventory", "Tab"),
            KeyRow("Tablet", "T"),
            KeyRow("Close, or this menu", "Esc"),
            KeyRow("Developer console", "`"));

    /// <summary>
    /// The phone captions repeat the button names given in TouchControllers, so a button renamed
    /// there must be renamed here. Phones list Strike and Shoot apart, where the left mouse button
    /// does both; the row for freeing the pointer is for the keyboard only. Either way there are
    /// nine rows.
    /// </summary>
    private static SceneObject Acting() => PlatformHelpers.IsPhone()
        ? Keys("Acting",
            KeyRow("Interact, use a tool", "Use"),
            KeyRow("Eat, heal yourself", "Self"),
            KeyRow("Swing, punch", "Strike"),
            KeyRow("Fire", "Shoot"),
            KeyRow("Raise or lower the item", "Raise"),
            KeyRow("Reload", "Reload"),
            KeyRow("Talk (hold)", "Talk"),
            KeyRow("Building mode", "Build"),
            KeyRow("Place a block", "Place"))
        : Keys("Acting",
            KeyRow("Interact, use a tool", "F"),
            KeyRow("Eat, heal yourself", "Q"),
            KeyRow("Fire, swing, punch", "Left button"),
            KeyRow("Raise or lower the item", "Right button"),
            KeyRow("Reload", "R"),
            KeyRow("Talk (hold)", "V"),
            KeyRow("Building mode", "B"),
            KeyRow("Place a block", "E"),
            KeyRow("Free the pointer (hold)", "Alt"));

    // As tall as a row with a key cap, so that both kinds of list keep one pitch.
    private static SceneObject IconRow(string action, Sprite icon) =>
        Row(Row(Icon(icon, tint: Theme.Ink)).Wide(16 * Theme.Unit), Label(action).OneLine().Grow()).Tall(KeyRowHeight);

    private static SceneObject Keys(string title, params SceneObject[] rows) =>
        Card([Title(title).Tinted(Theme.Accent), .. rows]);
}
