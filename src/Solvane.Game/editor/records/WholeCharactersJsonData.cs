/*
 * Keeps the records of both characters together, either of which may be null, and notes whose was
 * updated last.
 */
using System.Text.Json.Serialization;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Both characters in the per-part form, and which of them was edited last.</summary>
public sealed class WholeCharactersJsonData(bool isFemaleLast, CharacterJsonData? femaleData, CharacterJsonData? maleData)
{
    /// <summary>
    /// System.Text.Json matches constructor parameters to properties by name, so rename both
    /// together.
    /// </summary>
    [JsonPropertyName("isFemaleLast")] public bool IsFemaleLast { get; set; } = isFemaleLast;
    [JsonPropertyName("femaleData")] public CharacterJsonData? FemaleData { get; set; } = femaleData;
    [JsonPropertyName("maleData")] public CharacterJsonData? MaleData { get; set; } = maleData;

    /// <summary>
    /// Replaces the whole record and sets the flag with it.
    /// </summary>
    public void UpdateFemaleData(CharacterJsonData newFemaleData) => (FemaleData, IsFemaleLast) = (newFemaleData, true);

    public void UpdateMaleData(CharacterJsonData newMaleData) => (MaleData, IsFemaleLast) = (newMaleData, false);
}
