/*
 * Stocks one gender's outfit storage. Constructing it builds a shelf for every slot from the
 * wardrobe's templates and gives each piece its suit and baking rules. Build then adds the rules
 * by which a piece in one slot governs another slot, which can be done only once all the shelves
 * exist, and returns the storage.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Content.Studio;

/// <summary>The game's pieces for one gender, with the rules that the outfit controller goes by.</summary>
internal sealed class WardrobeStock(CharacterGender gender)
{
    /// <summary>
    /// The order matters twice. A piece takes the first role that it has, so one for both Tourist
    /// and Police counts as Tourist, and the menu numbers the suits by it, which makes Police "2 of
    /// 4".
    /// </summary>
    private static readonly (OutfitType Role, OutfitServiceType Suit)[] SuitsOfRoles =
    [
        (OutfitType.Tourist, OutfitServiceType.Tourist), (OutfitType.Police, OutfitServiceType.Police),
        (OutfitType.Medic, OutfitServiceType.Paramedic), (OutfitType.Emergency, OutfitServiceType.Emergency),
    ];

    /// <summary>
    /// A field initializer can't call instance methods, so Shelf is static and is handed the
    /// gender.
    /// </summary>
    private readonly OutfitStorageAsset _storage = new(Enum.GetValues<OutfitEntityType>().Select(slot => Shelf(slot, gender)));

    public static List<OutfitServiceType> Suits => [.. SuitsOfRoles.Select(pair => pair.Suit)];

    public OutfitStorageAsset Build()
    {
        var sunglasses = Piece(Glasses, "Sunglasses");
        RulesOf(Body, "Island Shirt").controlledObjects =
        [
            new()
            {
                controlledOutfitEntityType = Glasses, activateObject = true, objectToActivate = sunglasses,
                deactivateObject = true, objectsToDeactivate = [.. PiecesOf(Glasses).Except([sunglasses])],
            },
        ];
        // Names only the socks to take off and no piece to put on in their place.
        RulesOf(ShoesDown, "Loafers").controlledObjects =
        [
            new()
            {
                controlledOutfitEntityType = ShoesUp, deactivateObject = true, changeIfDisabled = true,
                objectsToDeactivate = [Piece(ShoesUp, "Sports Socks")],
            },
        ];
        return _storage;
    }

    private static OutfitStorageNode Shelf(OutfitEntityType slot, CharacterGender gender)
    {
        List<SceneObject> pieces =
        [
            .. from template in Wardrobe.TemplatesFor(slot)
               where template.Prototype.Get<OutfitEntity>().OutfitGender == gender
               select WithRules(template.Build().Shapeable()),
        ];
        // The first template is the default, so a slot without any piece for this gender throws
        // here.
        return new OutfitStorageNode { entityType = slot, defaultEntity = pieces[0], entities = pieces };
    }

    private static SceneObject WithRules(SceneObject piece)
    {
        var outfit = piece.Get<OutfitEntity>();
        // A piece that has none of the listed roles makes First throw.
        return piece.With(new OutfitEntityParameters
        {
            serviceType = SuitsOfRoles.First(pair => outfit.HasRequiredOutfitType(pair.Role)).Suit,
            toDefaultTypes = outfit.OutfitTypesToDeactivate,
            isBakeable = outfit.OutfitEntityType != Glasses,
        });
    }

    private List<SceneObject> PiecesOf(OutfitEntityType slot) => _storage.GetStorageNodeByType(slot)!.entities;

    /// <summary>
    /// Names carry the gender in front, as in "Female Sunglasses". Single throws if a name is
    /// missing or occurs twice, so renaming a piece stops the build instead of silently dropping
    /// its rule.
    /// </summary>
    private SceneObject Piece(OutfitEntityType slot, string name) =>
        PiecesOf(slot).Single(piece => piece.Name == $"{gender} {name}");

    private OutfitEntityParameters RulesOf(OutfitEntityType slot, string name) => Piece(slot, name).Get<OutfitEntityParameters>();
}
