/*
 * Builds the developer console: a hidden window with a command list, a log and an input line, run
 * by one DeveloperConsole component. Build fills that component's fields while it lays out the
 * widgets, then puts it on the screen with the bootstrap and the log view. LogBox and Code are
 * public, so other screens can show a log in the same style. Templates hold the recipe for a log
 * line and a command row.
 */
using Solvane.Admin;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The developer console. It keeps to the right, so that what a command does can be seen beside it.</summary>
public static class ConsoleScreen
{
    /// <summary>
    /// In characters. It limits what can be typed in the input line, not what the log prints.
    /// </summary>
    private const int LongestLine = 200;

    private static readonly Color ErrorInk = Color.Hex(0xFF8A85);

    private static readonly Template LogLine = new("Line", () => Code().Object);

    private static readonly Template Entry = new("Command", () =>
    {
        // The row component keeps the three texts that are laid out below, so filling it changes
        // what the entry shows. It is attached last, to the clickable object itself.
        var row = new CommandRow
        {
            title = Code().Tinted(Theme.Accent).OneLine(),
            arguments = Code().Tinted(Theme.Info).OneLine().Grow(),
            description = Caption().Plain().OneLine(),
        };
        var face = Backed(Column(Row(row.title, row.arguments), row.description).Spaced(0), Theme.Raised, Theme.Unit);
        return Clickable(face.Padded(Theme.Unit, Theme.Unit / 2)).Object.With(row);
    });

    // It stops above the quick-access bar rather than cover part of it.
    private static readonly float Height = Theme.LargestPanel.Y + Theme.Margin - InventoryScreens.QuickBarTop - Theme.Unit;

    public static SceneObject Build()
    {
        var console = new DeveloperConsole { rowTemplate = Entry, echoColor = Theme.Ink, input = TextField("Type a command") };
        (console.input.KeepsFocus, console.input.CharacterLimit, console.input.Label.Font) = (true, LongestLine, Font.Mono);
        // Lies inside the list's own column, so it appears where the commands would be when the
        // search finds none.
        console.noMatch = EmptyNote(Icons.Search, "No command has such a name.").Hidden();
        console.list = Scroll(Column(console.noMatch).Spaced(Theme.Unit / 2));

        // LogBox sets console.output while the window's arguments are evaluated. The output is
        // therefore ready when it is put on the screen below, and moving that step ahead would
        // attach nothing.
        console.panel = Window("Console", console.Close,
                Caption("Items, NPCs, health and money obey only administrators."),
                console.list,
                LogBox(out console.output, height: 128),
                console.input,
                Row(Hint("Tab", "Complete"), Hint("↑ ↓", "History"), Hint("Enter", "Run"), Hint("`", "Close"))
                    .Spaced(Theme.Gap))
            .Spaced(Theme.Unit).Sized(488, Height).Dock(Anchors.TopRight).Hidden();
        // The components sit on the screen and not on the panel, which starts hidden, so hiding
        // the panel does not hide the object that carries them.
        return Screen("Developer console", ScreenOrder.Console, console.panel)
            .With(new ConsoleBootstrap(), console, console.output);
    }

    /// <param name="view">Fills the box. It is on no object yet.</param>
    public static SceneObject LogBox(out LogView view, float height)
    {
        // The caller must put the view on an object, as Build does. The scroll inside it is
        // already part of the returned box.
        view = new LogView
        {
            scroll = Scroll(Column().Spaced(2), height),
            lineTemplate = LogLine,
            infoColor = Theme.MutedInk,
            warningColor = Theme.Accent,
            errorColor = ErrorInk,
        };
        return Backed(Column(view.scroll), Theme.Sunken).Padded(Theme.Unit);
    }

    public static Text Code(string text = "")
    {
        var code = Caption(text).Plain();
        code.Font = Font.Mono;
        return code;
    }

    private static SceneObject Hint(string key, string action) => Row(KeyCap(key), Caption(action));
}
