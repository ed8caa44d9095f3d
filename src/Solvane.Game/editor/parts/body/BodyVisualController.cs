/*
 * Holds a character's skin type and three build values, and passes changes on to the skin
 * material, the listeners and the body entities. The ChangeBody methods do the whole job: the
 * property setter stores and announces, then Reshape updates the entities. Skin changes write the
 * shared material's colour, and DetermineActiveColors works back from that colour to the preset,
 * which keeps stepping in line with it. Loading and randomizing go through these same methods.
 */
using Solvane.HelpersModule.Scripts;
using static Solvane.CharacterEditorModule.Scripts.BodyBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

public sealed record SkinColorNode(BodySkinType skinType, Color skinColor);

/// <summary>A character's skin and build. It has no mesh of its own: its entities show the build.</summary>
[Observable]
public sealed class BodyVisualController : Component, IJsonSerializable<BodyVisualJson>, IRandomizable
{
    private const int ColorSteps = 100;
    private const int FullBuild = 100;

    public SharedMaterial skinMaterial = null!;
    public List<SkinColorNode> skinColors = [];
    public StringFloatEvent parameterUpdated = new();
    public List<BodyBlendShapeControlledEntity> bodyBlendShapeControlledEntities = [];

    [SceneValue] private BodySkinType activeSkinType;
    [SceneValue] private float currentWeight, currentMuscle, currentBreast;
    /// <summary>
    /// Place in skinColors from which StepSkin moves; DetermineActiveColors realigns it when the
    /// colour was set by other means.
    /// </summary>
    private int _activeSkinColorIndex;

    public BodySkinType ActiveSkinType
    {
        get => activeSkinType;
        set => activeSkinType = value;
    }

    /// <summary>
    /// Setting this, like the two properties below, stores and announces but leaves the entities as
    /// they are; ChangeBodyWeight also reshapes them.
    /// </summary>
    [Observable("Weight"), NotCopied]
    public float CurrentWeight
    {
        get => currentWeight;
        set => Announce(Weight, currentWeight = value);
    }

    [Observable("Muscle"), NotCopied]
    public float CurrentMuscle
    {
        get => currentMuscle;
        set => Announce(Muscle, currentMuscle = value);
    }

    [Observable("Breast"), NotCopied]
    public float CurrentBreast
    {
        get => currentBreast;
        set => Announce(Breast, currentBreast = value);
    }

    /// <summary>
    /// Read afresh at each use, so a new listener or a newly worn piece gets the current values.
    /// </summary>
    private (BodyBlendShapeType Type, float Value)[] Build =>
        [(Weight, currentWeight), (Muscle, currentMuscle), (Breast, currentBreast)];

    /// <summary>
    /// The argument is evaluated first, so listeners hear the new weight before any entity takes
    /// it.
    /// </summary>
    public void ChangeBodyWeight(float weight) => Reshape(Weight, CurrentWeight = weight);
    public void ChangeBodyMuscle(float muscle) => Reshape(Muscle, CurrentMuscle = muscle);
    public void ChangeBodyBreast(float breast) => Reshape(Breast, CurrentBreast = breast);

    public void ChangeSkinColorByType(BodySkinType type)
    {
        // A type without a preset is logged, and both the colour and the active type stay as they
        // were.
        if (skinColors.Find(preset => preset.skinType == type) is not { } found)
        {
            Log.Error("Can't find skin by its type.", this);
            return;
        }

        (activeSkinType, skinMaterial.Color) = found;
        DetermineActiveColors();
    }

    public void NextSkinColor() => StepSkin(Ring.Next);

    public void PreviousSkinColor() => StepSkin(Ring.Previous);

    /// <summary>Every listener, not only the new one, hears the three current values at once.</summary>
    [Observable]
    public void SubscribeOnParametersUpdated(string keyName, string methodName, SceneObject targetObject)
    {
        // Each call adds a separate listener, so subscribing twice with the same arguments
        // executes the method twice per change.
        parameterUpdated.Add((name, value) => SubscriptionHelper.ExecuteMethod(keyName, methodName, targetObject, name, value));
        foreach (var (type, value) in Build) Announce(type, value);
    }

    public BodyVisualJson GenerateJsonDataClass() => new(activeSkinType, currentWeight, currentMuscle, currentBreast);

    public void LoadFromJsonDataClass(BodyVisualJson? jsonClass)
    {
        if (jsonClass is null)
        {
            Log.Error("Json equals null", this);
            return;
        }

        // An unreadable skin name falls back to White, and the build values are still loaded.
        ChangeSkinColorByType(RecordNames.Parse<BodySkinType>(jsonClass.skinType) ?? BodySkinType.White);
        ChangeBodyWeight(jsonClass.currentWeight);
        ChangeBodyMuscle(jsonClass.currentMuscle);
        ChangeBodyBreast(jsonClass.currentBreast);
    }

    public void Randomize(RandomParameters randomParameters)
    {
        ChangeBodyWeight(RandomBuild());
        ChangeBodyMuscle(RandomBuild());
        ChangeBodyBreast(RandomBuild());
        ChangeSkinColorByType(randomParameters.skinType);
    }

    /// <summary>Fits the piece that a slot has put on to the build.</summary>
    public void ObjectChangeHandler(SkinnedMeshRenderer slot, SceneObject piece)
    {
        // The signature matches the slot and piece that MeshOutfitController raises in
        // onObjectChange. When HandOver yields no entity there is nothing to shape.
        if (BodyBlendShapeControlledEntity.HandOver<BodyBlendShapeControlledEntity>(piece, slot) is not { } entity) return;

        foreach (var (type, value) in Build) entity.SetBodyBlendShapeValue(type, value);
    }

    protected override void OnEnable() => DetermineActiveColors();

    /// <summary>
    /// The material is shared and keeps its colour after this component is gone, so the White
    /// preset is put back.
    /// </summary>
    protected override void OnDestroy() => ChangeSkinColorByType(BodySkinType.White);

    /// <summary>
    /// Adding 1 turns the lowest draw, 0, into 1, so a random build value is never zero.
    /// </summary>
    private int RandomBuild() => App.Random.Range(0, FullBuild) + 1;

    private void Announce(BodyBlendShapeType type, float value) => parameterUpdated.Raise(type.ToString(), value);

    private void Reshape(BodyBlendShapeType type, float value)
    {
        foreach (var entity in bodyBlendShapeControlledEntities) entity.SetBodyBlendShapeValue(type, value);
    }

    private void StepSkin(int direction)
    {
        // Ring.Step on an empty list would return 0 or -1, neither of which can be indexed. With
        // three presets, next from 2 gives 0 and previous from 0 gives 2.
        if (skinColors.Count == 0) return;

        _activeSkinColorIndex = Ring.Step(_activeSkinColorIndex, direction, skinColors.Count);
        (activeSkinType, skinMaterial.Color) = skinColors[_activeSkinColorIndex];
    }

    private void DetermineActiveColors()
    {
        // The first preset with a matching colour wins. Without a match, the index and type keep
        // their last values.
        var index = skinColors.FindIndex(preset => ColorsHelper.EqualsRGB(preset.skinColor, skinMaterial.Color, ColorSteps));
        if (index >= 0) (_activeSkinColorIndex, activeSkinType) = (index, skinColors[index].skinType);
    }
}
