using System.Text.Json.Serialization;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>One character in the per-part form. A part that has no controller has no record.</summary>
public sealed record CharacterJsonData(
    [property: JsonPropertyName("isFemale")] bool IsFemale,
    [property: JsonPropertyName("facialBlendShapes")] BlendShapesJson? FacialBlendShapes,
    [property: JsonPropertyName("ethnicBlendShapes")] BlendShapesJson? EthnicBlendShapes,
    [property: JsonPropertyName("bodyVisualJson")] BodyVisualJson? BodyVisualJson,
    [property: JsonPropertyName("outfitJson")] OutfitJson? OutfitJson,
    [property: JsonPropertyName("outfitColorsJson")] OutfitColorsJson? OutfitColorsJson);
