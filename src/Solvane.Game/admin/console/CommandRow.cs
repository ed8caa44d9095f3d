/*
 * Shows one ConsoleCommand in three texts; DeveloperConsole reuses the rows and reads the title
 * back on a click.
 */
using Solvane.Engine.Commands;

namespace Solvane.Admin;

/// <summary>A command in the console's list.</summary>
public sealed class CommandRow : Component
{
    public Text title = null!;
    public Text arguments = null!;
    public Text description = null!;

    public void Show(ConsoleCommand command) =>
        (title.Value, arguments.Value, description.Value) = (command.Name, command.Arguments, command.Description);
}
