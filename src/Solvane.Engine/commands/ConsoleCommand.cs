/*
 * Wraps a static method as a command: its parameters become parsers once, at construction, and Run
 * checks the word count, converts every word and only then invokes the method, so a bad argument
 * leaves it uncalled.
 */
using System.ComponentModel;
using System.Reflection;

namespace Solvane.Engine.Commands;

/// <summary>A static method that can be run by typing its name and arguments.</summary>
public sealed class ConsoleCommand(MethodInfo method)
{
    public string Name => method.Name;
    public string Description { get; } = method.GetCustomAttribute<DescriptionAttribute>()?.Description ?? "";

    /// <summary>Its arguments as they are typed, such as "&lt;itemId&gt; &lt;amount&gt;".</summary>
    public string Arguments => string.Join(' ', Parameters.Select(parameter => parameter.Usage));

    internal CommandParameter[] Parameters { get; } =
        [.. method.GetParameters().Select(parameter => new CommandParameter(parameter.Name!, parameter.ParameterType))];

    internal void Run(string[] words)
    {
        // Zip stops at the shorter sequence, so without this check surplus words would be dropped
        // silently.
        if (words.Length != Parameters.Length) throw new CommandException(WrongCount(words.Length));

        object[] arguments = [.. Parameters.Zip(words, (parameter, word) => parameter.Parse(word))];
        // Unwrapped, a CommandException thrown by the method reaches the caller as itself, not
        // inside a TargetInvocationException.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private string WrongCount(int given)
    {
        if (Parameters.Length == 0) return $"{Name} takes no arguments.";

        // With one word given of two, Parameters[1] is the first one missing.
        var fault = given < Parameters.Length ? $"The {Parameters[given].Name} is missing." : "That is too many arguments.";
        return $"{fault} Write: {Name} {Arguments}";
    }
}
