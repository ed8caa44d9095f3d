/*
 * Holds the saved state of a character's parts as plain names and numbers. Controllers fill the
 * records from live nodes and meshes, and read them back by parsing the names. Enumeration values
 * are stored by name, so reordering an enumeration does no harm to saved records, but renaming a
 * value makes its entries unreadable.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

public sealed record BlendShapeTypeAndValue(string blendshapeType, float blendshapeValue);

/// <summary>The weights of a group of shapes.</summary>
public sealed class BlendShapesJson
{
    public List<BlendShapeTypeAndValue> blendshapesIndexesAndValues = [];

    /// <summary>Adds the weight that each node's shape has on the mesh.</summary>
    public void Initialize<TEnum>(SkinnedMeshRenderer? mesh, IEnumerable<IBlendShapeNode<TEnum>> nodes) where TEnum : Enum
    {
        // Appends to the list without clearing it, so it should run once on a new record, as
        // GenerateJsonDataClass does. Both halves of a pair get an entry if both have a node.
        foreach (var node in nodes)
        {
            var weight = BlendShapesHelper.GetSingleBlendShapeValue(mesh, node.BlendShapeIndex);
            blendshapesIndexesAndValues.Add(new BlendShapeTypeAndValue(node.BlendShapeType.ToString(), weight));
        }
    }
}

/// <summary>Skin and build.</summary>
public sealed class BodyVisualJson()
{
    public string skinType = "";
    public float currentWeight;
    public float currentMuscle;
    public float currentBreast;

    public BodyVisualJson(BodySkinType skinType, float currentWeight, float currentMuscle, float currentBreast) : this()
    {
        this.skinType = skinType.ToString();
        (this.currentWeight, this.currentMuscle, this.currentBreast) = (currentWeight, currentMuscle, currentBreast);
    }
}

public sealed record OutfitEntityTypeAndActiveIndex(string type, int index);

/// <summary>The service suit, and the piece that each slot wears.</summary>
public sealed class OutfitJson()
{
    public string serviceType = "";
    public List<OutfitEntityTypeAndActiveIndex> entityIndexesAndTypes = [];

    public OutfitJson(List<OutfitEntityNode> nodes, OutfitServiceType serviceType) : this()
    {
        // Takes the chosen index and not the piece now on the mesh, so the choice made before a
        // suit is kept. It can be -1.
        foreach (var node in nodes) entityIndexesAndTypes.Add(new(node.entityType.ToString(), node.currentIndex));
        this.serviceType = serviceType.ToString();
    }
}

public sealed record TypeAndColorIndexes(string outfitType, List<int> colorIndexes);

/// <summary>The colour of each material of each slot.</summary>
public sealed class OutfitColorsJson()
{
    public List<TypeAndColorIndexes> typeMaterialAndColorIndexesList = [];

    /// <summary>
    /// A colour is tied to its material by position alone: active colours 2, 0 and 5 become [2, 0,
    /// 5], so the order of a slot's materials must stay the same between saving and loading.
    /// </summary>
    public OutfitColorsJson(List<OutfitColorNode> colorNodes) : this() =>
        typeMaterialAndColorIndexesList = colorNodes.ConvertAll(node => new TypeAndColorIndexes(
            node.entityType.ToString(), node.materialsAndColors.ConvertAll(entry => entry.activeColorIndex)));
}
