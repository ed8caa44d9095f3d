using Solvane.Helpers;

namespace Solvane.Player;

/// <summary>The name of the piece worn in each slot.</summary>
public sealed class OutfitMeshNodes : PairListDictionary<OutfitEntityType, string>;

public sealed class OutfitColorNodes : PairListDictionary<OutfitMaterialType, Color>;

public sealed class OutfitMaterialsNodes : PairListDictionary<OutfitEntityType, OutfitColorNodes>;

public sealed class OutfitBlendShapesNodes : PairListDictionary<OutfitBlendShapeType, float>;

/// <summary>A character's look, as it is stored and sent.</summary>
public sealed class PlayerAppearanceModel
{
    private const float FullWeight = 100;

    public CharacterGender gender;
    public Color skinColor = new(0.984f, 0.568f, 0.439f);
    public OutfitType outfitType;
    public OutfitMeshNodes meshNodes = [];
    public OutfitMaterialsNodes materialNodes = [];
    public OutfitBlendShapesNodes blendShapeNodes = [];
    public float musclePower = 15;

    public string SaveToJson() => Json.Write(this, indented: true);

    /// <exception cref="System.Text.Json.JsonException">The text is no look. Nothing has changed then.</exception>
    public void LoadFromJson(string? json)
    {
        var loaded = Json.Read<PlayerAppearanceModel>(json);
        loaded.Tame();
        ReinitializeModel(loaded);
    }

    /// <summary>Afterwards the two models share their tables.</summary>
    public void ReinitializeModel(PlayerAppearanceModel other)
    {
        gender = other.gender;
        skinColor = other.skinColor;
        outfitType = other.outfitType;
        meshNodes = other.meshNodes;
        materialNodes = other.materialNodes;
        blendShapeNodes = other.blendShapeNodes;
        musclePower = other.musclePower;
    }

    private static float Limit(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);

    private static Color Limit(Color color) =>
        new(Limit(color.R, 0, 1), Limit(color.G, 0, 1), Limit(color.B, 0, 1), Limit(color.A, 0, 1));

    /// <summary>A look comes from another player, and a wild one would fill every screen with one character.</summary>
    private void Tame()
    {
        skinColor = Limit(skinColor);
        musclePower = Limit(musclePower, float.MinValue, float.MaxValue);
        foreach (var (shape, weight) in blendShapeNodes.ToArray())
            blendShapeNodes[shape] = Limit(weight, -FullWeight, FullWeight);

        foreach (var slot in materialNodes.Keys.ToArray())
        {
            var colors = materialNodes[slot] ??= [];
            foreach (var (material, color) in colors.ToArray()) colors[material] = Limit(color);
        }
    }
}
