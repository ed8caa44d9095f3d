using Solvane.CharacterEditorModule.Scripts;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Content.Studio;

/// <summary>What the wardrobe's buttons do with the active character as a whole.</summary>
public sealed class WardrobeDesk : Component
{
    public GenderController genders = null!;
    public CharacterRandomizer randomizer = null!;
    public List<OutfitServiceType> suits = [];

    /// <summary>Bakes what stands on <see cref="plinthTop"/>.</summary>
    public CharacterBaker baker = null!;

    public SceneObject plinthTop = null!;
    public Text status = null!;

    /// <summary>Tells the menu to show the character afresh.</summary>
    public Signal onChanged = new();

    private readonly Dictionary<SceneObject, string> _kept = [];

    public FacialBlendShapesController Face => genders.ControllersData.FacialController!;
    public EthnicBlendShapesController Ancestry => genders.ControllersData.EthnicController!;
    public BodyVisualController Body => genders.ControllersData.BodyVisualController!;
    public MeshOutfitController Outfit => genders.ControllersData.OutfitController!;
    public ColorController Colors => genders.ControllersData.OutfitColorController!;

    private SceneObject Character => genders.CurrentCharacter();

    public void Randomize() => randomizer.RandomizeCharacter(Character.Transform, onChanged);

    public void Keep()
    {
        var record = new CharacterConfigurationStringHandler().GenerateCharacterJsonDataForActiveCharacter(genders);
        _kept[Character] = Json.Write(record);
        status.Value = "Kept. Restore brings this look back.";
    }

    public void Restore()
    {
        if (!_kept.TryGetValue(Character, out var text))
        {
            status.Value = "Nothing is kept of this character yet.";
            return;
        }

        // The face goes first: putting the pieces on is what fits them to it.
        var record = Json.Read<CharacterJsonData>(text);
        Face.LoadFromJsonDataClass(record.FacialBlendShapes);
        Ancestry.LoadFromJsonDataClass(record.EthnicBlendShapes);
        Body.LoadFromJsonDataClass(record.BodyVisualJson);
        Outfit.LoadFromJsonDataClass(record.OutfitJson, suits);
        Colors.LoadFromJsonDataClass(record.OutfitColorsJson);
        status.Value = "Restored from the kept record.";
        onChanged.Raise();
    }

    /// <summary>Bakes a copy, since a baked character takes no more colours.</summary>
    public void Bake()
    {
        // Starting afresh opens the eyes.
        Character.Get<EyesBlinkingBlendShapeAnimator>().StartBlinking();

        plinthTop.DestroyChildren();
        var figure = plinthTop.AddChild(Character.FindInChildren<CharacterComponentsStorage>()!.Object.Copy());
        var before = MaterialsOf(figure);
        baker.BakeAll();
        status.Value = $"Baked a copy: {before} materials became {MaterialsOf(figure)}.";
    }

    protected override void OnStart()
    {
        foreach (var character in new[] { genders.femaleCharacter, genders.maleCharacter })
        {
            // Loading is the only way in which the outfit controller learns of the suits.
            var outfit = character.Get<MeshOutfitController>();
            outfit.LoadFromJsonDataClass(outfit.GenerateJsonDataClass(), suits);
            character.Get<EyesBlinkingBlendShapeAnimator>().ActivateBlinkingScript();
        }

        randomizer.RandomizeOtherCharacter();
        Randomize();
    }

    private static int MaterialsOf(SceneObject figure) =>
        figure.FindAllInChildren<Renderer>().SelectMany(part => part.Materials).Distinct().Count();
}
