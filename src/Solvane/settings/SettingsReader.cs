using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Solvane.Launcher;

/// <summary>Reads settings.json, then SOLVANE_ variables, then options; the last to name a setting decides it.</summary>
public sealed class SettingsReader
{
    public const string FileName = "settings.json";

    private readonly IConfiguration _values;

    public SettingsReader(string dataFolder, IReadOnlyDictionary<string, string?> options)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path)) sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));
            _values = sources.AddEnvironmentVariables("SOLVANE_").AddInMemoryCollection(options).Build();
        }
        catch (Exception problem)
            when (problem is System.Text.Json.JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            var cause = problem is System.Text.Json.JsonException or FormatException
                ? new Engine.Storage.DamagedFileException(path, IsBlank(path) ? "the file is empty" : $"it is not JSON that the game can read{Where(problem)}")
                : problem;
            throw new StartupException($"Cannot read {path}; mend or remove it. {problem.Message}", cause);
        }
    }

    private static bool IsBlank(string path) => File.ReadAllText(path).Trim().Length == 0;

    /// <summary>The line where the JSON goes wrong, as the player's editor counts them.</summary>
    private static string Where(Exception problem) =>
        (problem as System.Text.Json.JsonException ?? problem.InnerException as System.Text.Json.JsonException)?.LineNumber
            is { } line ? $", from line {line + 1} on" : "";

    public static StartupException Invalid(string name, string? value, string expected) =>
        new($"The setting {name} must be {expected}, not \"{value}\".");

    /// <summary>An object or a list where one value belongs is refused, rather than read as no setting at all.</summary>
    public string? Text(string name)
    {
        var setting = _values.GetSection(name);
        if (setting.Value is null && setting.GetChildren().Any())
            throw new StartupException($"The setting {name} must be one value, not an object or a list.");

        return setting.Value is { Length: > 0 } text ? text : null;
    }

    public int Number(string name, int fallback, int min, int max) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            && number >= min && number <= max => number,
        var text => throw Invalid(name, text, $"a whole number from {min} to {max}"),
    };

    public bool Flag(string name) => Choice(name, "false", ["true", "false"]) == "true";

    /// <summary>One of the choices, in whatever case it was written.</summary>
    public string Choice(string name, string fallback, IReadOnlyList<string> choices)
    {
        var text = Text(name) ?? fallback;
        return choices.FirstOrDefault(choice => choice.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw Invalid(name, text, string.Join(" or ", choices));
    }

    /// <summary>A JSON array, or one text with commas, which is easier to put in a variable.</summary>
    public IReadOnlyList<string>? List(string name)
    {
        var section = _values.GetSection(name);
        return section.Value?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            ?? (section.Exists() ? [.. section.GetChildren().Select(element => element.Value).OfType<string>()] : null);
    }
}
