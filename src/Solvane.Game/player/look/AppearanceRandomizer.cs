/*
 * Draws a random gender, clothes, colours, body shapes and skin, and writes each choice to the
 * bound PlayerAppearanceViewModel. Initialize must run first: without it RandomizeFullCharacter
 * logs an error and stops, while the other randomizing methods throw once they reach for the view
 * model. The full run picks gender, then outfit, then body, and each part can also be called
 * alone. Outfit calls may pass slots to skip, which then keep both mesh and colour.
 */
using Solvane.Helpers;
using static Solvane.Player.OutfitBlendShapeType;
using static Solvane.Player.OutfitEntityType;
using static Solvane.Player.OutfitMaterialType;

namespace Solvane.Player;

/// <summary>Makes random looks. It changes only the view model; whichever view listens to that dresses the rig.</summary>
public sealed class AppearanceRandomizer
{
    /// <summary>
    /// Chance that a hat slot is passed over, which leaves whatever it holds.
    /// </summary>
    private const float ChanceToKeepHat = 0.5f;

    /// <summary>The slots that a change of role leaves alone.</summary>
    public static readonly IReadOnlyCollection<OutfitEntityType> KeptInUniform = [HairsHead, HairsFacial];

    /// <summary>Whole weights, the upper end excluded.</summary>
    private static readonly (OutfitBlendShapeType Shape, int Low, int High)[] SingleShapes =
    [
        (Muscle, 0, 70), (Fat, 0, 50), (Breast, 0, 100), (African, 0, 75), (Asian, 0, 75),
        (EyebrowsHeight, -100, 50), (EyebrowsWidth, 0, 100), (NoseHump, 0, 100), (CheeksThin, 0, 100),
    ];

    private static readonly (OutfitBlendShapeType First, OutfitBlendShapeType Second, float Low, float High)[] PairedShapes =
    [
        (EyebrowsThin, EyebrowsFat, -100, 75), (EyesClose, EyesOpen, -100, 100), (NoseThin, NoseFat, -100, 100),
        (NoseDepth, NoseHeight, -100, 100), (LipsThin, LipsFat, -100, 100), (LipsNarrowness, LipsWidth, -100, 100),
        (ChinNarrowness, ChinWidth, -100, 100),
    ];

    public List<Color> skinColorsForRandom =
        [new(0.984f, 0.568f, 0.439f), new(0.408f, 0.2f, 0.133f), new(0.984f, 0.639f, 0.439f), new(0.588f, 0.337f, 0.258f)];

    public List<Color> hairColorsForRandom =
        [new(1, 0.709f, 0.439f), new(0.168f, 0.047f, 0), new(0.427f, 0.302f, 0.184f), new(0.07f, 0.07f, 0.07f)];

    private PlayerAppearanceViewModel? _appearanceViewModel;

    private static RandomSource Random => App.Current.Random;
    private PlayerAppearanceViewModel Look => _appearanceViewModel ?? throw new InvalidOperationException("No look is bound.");

    /// <summary>
    /// No list means that no slot is skipped.
    /// </summary>
    public static bool ShouldSkipEntity(IReadOnlyCollection<OutfitEntityType>? typesToSkip, OutfitEntityType slot) =>
        typesToSkip?.Contains(slot) ?? false;

    public void Initialize(PlayerAppearanceViewModel appearanceViewModel) => _appearanceViewModel = appearanceViewModel;

    public void RandomizeFullCharacter(IReadOnlyList<OutfitEntity> entities)
    {
        if (_appearanceViewModel is null)
        {
            Log.Error("Appearance Randomizer wasn't initialized correctly.");
            return;
        }

        // Gender comes first, since the templates that fit each slot are looked up by it.
        RandomizeGender();
        RandomizeOutfit(entities, typesToSkip: null);
        RandomizeBodyFeatures();
    }

    public void RandomizeGender() => Look.Gender = Random.Pick(Enum.GetValues<CharacterGender>());

    /// <summary>
    /// With KeptInUniform as the slots to skip, hair keeps its mesh and colours while the other
    /// slots and the body colours are drawn anew.
    /// </summary>
    public void RandomizeOutfit(IReadOnlyList<OutfitEntity> entities, IReadOnlyCollection<OutfitEntityType>? typesToSkip)
    {
        RandomizeOutfitEntities(entities, typesToSkip);
        RandomizeOutfitColor(typesToSkip);
    }

    public void RandomizeBodyFeatures()
    {
        RandomizeBlendShapes();
        RandomizeSkinColor();
    }

    public void RandomizeOutfitEntities(IReadOnlyList<OutfitEntity> entities, IReadOnlyCollection<OutfitEntityType>? typesToSkip)
    {
        // The slots are listed first, since a view that hears of a change may refill its list of entities.
        foreach (var slot in entities.Select(entity => entity.OutfitEntityType).ToArray())
        {
            if (ShouldSkipEntity(typesToSkip, slot) || slot == Hat && Random.Chance(ChanceToKeepHat)) continue;

            var candidates = AppearanceTemplateLoader.GetFittingTemplates(slot, Look.Gender, Look.OutfitType);
            // A slot with no fitting template keeps its mesh, as there is nothing to pick from.
            if (candidates.Count > 0) Look.ChangeMesh(slot, Random.Pick(candidates));
        }
    }

    public void RandomizeOutfitColor(IReadOnlyCollection<OutfitEntityType>? typesToSkip)
    {
        bool Takes(OutfitEntityType slot) => !ShouldSkipEntity(typesToSkip, slot);

        // An empty list leaves the general hair colours as they are.
        if (hairColorsForRandom.Count > 0)
        {
            // One draw serves head and face, so that the two match unless one of them is skipped.
            var hairColor = Random.Pick(hairColorsForRandom);
            if (Takes(HairsHead)) Look.ChangeColor(HairsHead, General, hairColor);
            if (Takes(HairsFacial)) Look.ChangeColor(HairsFacial, General, hairColor);
        }

        if (Takes(HairsFacial)) Look.ChangeColor(HairsFacial, AdditionalFirst, ColorHelpers.GetRandomColor());
        if (!Takes(Body)) return;

        Look.ChangeColor(Body, General, ColorHelpers.GetRandomColor());
        Look.ChangeColor(Body, AdditionalFirst, ColorHelpers.GetRandomColor());
    }

    public void RandomizeBlendShapes()
    {
        foreach (var (shape, low, high) in SingleShapes) Look.ChangeBlendShape(shape, Random.Range(low, high));

        foreach (var (first, second, low, high) in PairedShapes)
        {
            var weight = Random.Range(low, high);
            // The midpoint decides which shape of the pair gets the weight, and the sign goes with
            // it. For the eyebrows, -100 to 75 has its midpoint at -12.5: a draw of -40 goes to
            // EyebrowsThin as -40, and one of 20 goes to EyebrowsFat as 20.
            Look.ChangeBlendShape(weight <= (low + high) / 2 ? first : second, weight);
        }
    }

    public void RandomizeSkinColor()
    {
        // An empty list leaves the skin as it is.
        if (skinColorsForRandom.Count > 0) Look.ChangeSkinColor(Random.Pick(skinColorsForRandom));
    }
}
