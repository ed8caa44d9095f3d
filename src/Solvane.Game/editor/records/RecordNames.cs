namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Reads the names by which records hold the values of enumerations.</summary>
internal static class RecordNames
{
    /// <summary>Ignores case. None for a name that matches no value.</summary>
    public static TEnum? Parse<TEnum>(string? name) where TEnum : struct, Enum =>
        Enum.TryParse<TEnum>(name, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : null;
}
