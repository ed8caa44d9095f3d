/*
 * Equips a studio character with separate controllers for face, ancestry, body, outfit and
 * colours. The constructor builds the character and its stock of pieces for one gender and makes
 * the slots shapeable. Build then collects the shape components, makes the controllers and has
 * them told of each change of outfit. Share ties the materials together: worn slots and stored
 * pieces get the same one for a role, so one colour serves them all.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Player.OutfitEntityType;
using static Solvane.Player.OutfitMaterialType;

namespace Solvane.Content.Studio;

/// <summary>A character of the studio that has a controller for each part in place of a look editor.</summary>
internal sealed class WardrobeCharacter
{
    private static readonly OutfitEntityType[] Clothes = [Hat, Glasses, Body, Legs, ShoesUp, ShoesDown];

    private readonly SceneObject _character;
    private readonly OutfitStorageAsset _storage;
    private readonly List<OutfitEntity> _slots;

    public WardrobeCharacter(CharacterGender gender)
    {
        _character = StudioCharacter.Build(gender);
        _storage = new WardrobeStock(gender).Build();
        _slots = RigDresser.SlotsOf(_character);
        // Has to come before Build, which collects the components added here; a slot without them
        // would be missing from the controllers' lists.
        foreach (var slot in _slots) slot.Object.Shapeable();
    }

    /// <summary>
    /// The last number is a position in StudioColors.Hair, fixed at 1 for White and looked up for
    /// the others.
    /// </summary>
    public static List<RandomParameters> Presets =>
    [
        new(BodySkinType.White, [new(EthnicType.African, 0, 10), new(EthnicType.Asian, 0, 10)], new(0.3f, 1)),
        new(BodySkinType.Black, [new(EthnicType.African, 60, 100), new(EthnicType.Asian, 0, 10)], new(0.8f, DarkestHair)),
        new(BodySkinType.Asian, [new(EthnicType.African, 0, 10), new(EthnicType.Asian, 60, 100)], new(0.8f, DarkestHair)),
        new(BodySkinType.Mixed, [new(EthnicType.African, 20, 60), new(EthnicType.Asian, 20, 60)], new(0.6f, DarkestHair)),
    ];

    /// <summary>
    /// Looked up because the position depends on the sorting in StudioColors.Hair. Blue is ignored:
    /// in bytes, 0x4A2C18 scores 74 + 44 = 118 and 0x3D7BBF 61 + 123 = 184.
    /// </summary>
    private static uint DarkestHair => (uint)StudioColors.Hair.Index().MinBy(hair => hair.Item.R + hair.Item.G).Index;

    /// <summary>
    /// The first entry is also the skin colour that a character starts with.
    /// </summary>
    private static List<SkinColorNode> Skins =>
    [
        new(BodySkinType.White, Color.Hex(0xFFCBA4)), new(BodySkinType.Asian, Color.Hex(0xF0AE86)),
        new(BodySkinType.Mixed, Color.Hex(0xBE784C)), new(BodySkinType.Black, Color.Hex(0x80482E)),
    ];

    public SceneObject Build()
    {
        var faceMesh = _slots.Single(slot => slot.OutfitEntityType == Head).MeshRenderer;
        var face = new FacialBlendShapesController
        {
            faceSkinnedMesh = faceMesh, facialBlendShapeNodes = ShapeMaps.Facial,
            facialBlendShapeControlledEntities = _character.FindAllInChildren<FacialBlendShapeControlledEntity>(),
        };
        var ancestry = new EthnicBlendShapesController
        {
            faceSkinnedMesh = faceMesh, ethnicNodes = ShapeMaps.Ethnic,
            ethnicBlendShapeControlledEntities = _character.FindAllInChildren<EthnicBlendShapeControlledEntity>(),
        };
        var body = new BodyVisualController
        {
            skinMaterial = Share(Skin, Skins[0].skinColor, Enum.GetValues<OutfitEntityType>()), skinColors = Skins,
            bodyBlendShapeControlledEntities = _character.FindAllInChildren<BodyBlendShapeControlledEntity>(),
        };
        var outfit = new MeshOutfitController
        {
            outfitStorageAsset = _storage,
            outfitEntityNodes = _slots.ConvertAll(slot =>
                new OutfitEntityNode { entityType = slot.OutfitEntityType, entitiesRenderer = slot.MeshRenderer }),
        };

        var hairFit = _character.FindInChildren<HairUnderHat>()!;
        // These handlers let a newly worn piece take on the face, ancestry and build already set.
        outfit.onObjectChange.Add(face.ObjectChangeHandler);
        outfit.onObjectChange.Add(ancestry.ObjectChangeHandler);
        outfit.onObjectChange.Add(body.ObjectChangeHandler);
        outfit.onObjectChange.Add((_, _) => hairFit.Refresh());

        // They are randomised in this order, and putting the pieces on is what fits those to a new face.
        return _character.With(face, ancestry, body, outfit, Colors());
    }

    private ColorController Colors()
    {
        // One material serves head hair and beard, so both change colour together though only
        // HairsHead has a node.
        OutfitColorNode hair = new()
        {
            entityType = HairsHead, materialsAndColors = [Dye(General, StudioColors.Hair, HairsHead, HairsFacial)],
        };
        // Both dyes of a garment offer the same colours but have a material each. The query runs
        // once, in the list below; running it again would make a second set of materials.
        var clothes = Clothes.Select(slot => new OutfitColorNode
        {
            entityType = slot,
            materialsAndColors = [Dye(General, StudioColors.Cloth, slot), Dye(AdditionalFirst, StudioColors.Cloth, slot)],
        });
        return new ColorController { colorNodes = [hair, .. clothes] };
    }

    private OutfitColorNode.MaterialAndColor Dye(OutfitMaterialType role, List<Color> colors, params OutfitEntityType[] slots) =>
        new() { material = Share(role, colors[0], slots), colors = colors };

    /// <summary>One material for a role, on these slots and on all their pieces.</summary>
    private SharedMaterial Share(OutfitMaterialType role, Color color, OutfitEntityType[] slots)
    {
        var shared = new SharedMaterial(new Material(color));
        // Each slot asked for needs a node in the stock, or this throws, and the skin asks for
        // every value of the enumeration.
        var pieces = slots.SelectMany(slot => _storage.GetStorageNodeByType(slot)!.entities);
        var worn = _slots.Where(slot => slots.Contains(slot.OutfitEntityType));
        foreach (var part in pieces.Select(piece => piece.Get<OutfitEntity>()).Concat(worn))
        {
            shared.ShareWith(part.MeshRenderer);
            // The index of a role can differ from part to part, so it is looked up; a part that
            // lacks the role keeps the materials it has.
            if (part.ColorChanger!.materialsTypesToIndices!.TryGetValue(role, out var index))
                part.MeshRenderer.SetMaterial(index, shared.Current);
        }

        return shared;
    }
}
