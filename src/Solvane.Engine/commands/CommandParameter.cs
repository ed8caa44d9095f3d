using System.Globalization;

namespace Solvane.Engine.Commands;

/// <summary>One argument of a command: a whole number, a decimal, true or false, or a value of an enumeration.</summary>
internal sealed class CommandParameter(string name, Type type)
{
    public string Name => name;

    /// <summary>The words that it may be; none for a number.</summary>
    public string[] Choices { get; } = type == typeof(bool) ? ["true", "false"] : type.IsEnum ? Enum.GetNames(type) : [];

    public string Usage => type == typeof(bool) ? "<true|false>" : $"<{name}>";

    private string Expectation =>
        Choices is [.. var others, var last] ? $"{string.Join(", ", others)} or {last}"
        : type == typeof(int) ? "a whole number" : "a number such as 0.5";

    public object Parse(string word) =>
        TryParse(word) ?? throw new CommandException($"The {name} must be {Expectation}, not \"{word}\".");

    private object? TryParse(string word)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(int)) return int.TryParse(word, culture, out var whole) ? whole : null;
        if (type == typeof(bool)) return bool.TryParse(word, out var flag) ? flag : null;
        if (type.IsEnum)
            return Enum.TryParse(type, word, ignoreCase: true, out var value) && Enum.IsDefined(type, value) ? value : null;

        return float.TryParse(word, NumberStyles.Float, culture, out var number) && float.IsFinite(number) ? number : null;
    }
}
