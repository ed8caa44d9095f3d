/*
 * Turns the public static methods of registered classes into commands that a typed line can find,
 * complete and run. Register fills one list, and lookups, suggestions and completions all read it
 * in registration order. Lines are split at spaces only, so an argument cannot contain one, and
 * the first word picks the command.
 */
using System.Reflection;

namespace Solvane.Engine.Commands;

/// <summary>An app's console commands: finds them, completes them and runs them. Case does not matter.</summary>
public sealed class CommandTable
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly HashSet<Type> _classes = [];
    private readonly List<ConsoleCommand> _commands = [];

    /// <summary>In the order of registration.</summary>
    public IReadOnlyList<ConsoleCommand> All => _commands;

    /// <exception cref="CommandException">The line is wrong, or the command refuses it.</exception>
    public void Run(string line)
    {
        if (WordsOf(line) is not [var name, .. var arguments]) return;

        var command = Named(name) ?? throw new CommandException(Unknown(name));
        command.Run(arguments);
    }

    /// <summary>The commands that an unfinished line may be meant for.</summary>
    public List<ConsoleCommand> Matching(string line)
    {
        if (WordsOf(line) is not [var name, ..]) return [.. _commands];
        // A space after a full name settles the choice; without it, "give" may still be the start
        // of a longer name.
        if (line.TrimStart().Contains(' ') && Named(name) is { } chosen) return [chosen];

        // The sort is stable, so names that start with the word come first and each group keeps
        // its registration order.
        return [.. _commands
            .Where(command => command.Name.Contains(name, AnyCase))
            .OrderByDescending(command => command.Name.StartsWith(name, AnyCase))];
    }

    /// <summary>The line with its last word finished, in every way that fits.</summary>
    public List<string> Completions(string line)
    {
        var begun = line[(line.LastIndexOf(' ') + 1)..];
        var before = line[..^begun.Length];
        if (WordsOf(before) is not [var name, .. var arguments]) return [.. Matching(line).Select(command => $"{command.Name} ")];

        // The count of finished words is the index of the parameter being typed: "give 5 sw" has
        // one, so Parameters[1] offers its choices.
        var choices = Named(name)?.Parameters.ElementAtOrDefault(arguments.Length)?.Choices ?? [];
        return [.. choices.Where(choice => choice.StartsWith(begun, AnyCase)).Select(choice => before + choice)];
    }

    internal void Register(Type commandClass)
    {
        // Each instance of a command class registers its type, so repeats must add nothing.
        if (!_classes.Add(commandClass)) return;

        var methods = commandClass.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly);
        // Reflection promises no order of methods, so the metadata token gives a repeatable one.
        _commands.AddRange(methods.OrderBy(method => method.MetadataToken).Select(method => new ConsoleCommand(method)));
    }

    private static string[] WordsOf(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private ConsoleCommand? Named(string name) => _commands.Find(command => command.Name.Equals(name, AnyCase));

    private string Unknown(string name)
    {
        var nearest = Matching(name).FirstOrDefault()
            ?? _commands.Where(command => SharedStart(command) > name.Length / 2).MaxBy(SharedStart);
        return $"There is no command \"{name}\"." + (nearest is null ? "" : $" Did you mean {nearest.Name}?");

        int SharedStart(ConsoleCommand command) =>
            command.Name.ToUpperInvariant().AsSpan().CommonPrefixLength(name.ToUpperInvariant());
    }
}

public static class AppCommands
{
    extension(App app)
    {
        public CommandTable Commands => app.System<CommandTable>();
    }
}
