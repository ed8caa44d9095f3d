/*
 * Offers one signed or plain value for each facial feature and writes it to the face mesh and to
 * the listed entities. Single shapes go through the base class's SetEverywhere, and opposite
 * shapes through SetPair, which needs both types at once. The getters read the face mesh back, so
 * no value is stored here. Saving, loading and fitting a new piece are inherited and work shape by
 * shape, without joining pairs.
 */
using Solvane.HelpersModule.Scripts;
using static Solvane.CharacterEditorModule.Scripts.FacialBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Shapes a face's features. Some are a pair of opposite shapes, of which negative values drive the second.</summary>
public sealed class FacialBlendShapesController : FaceShapesController<FacialBlendShapeType, FacialBlendShapeControlledEntity>
{
    /// <summary>
    /// The end of the range for random draws: 0 to 100 for most single shapes, and -100 to 100 for
    /// pairs.
    /// </summary>
    private const int Full = 100;

    public List<FacialBlendShapeNode> facialBlendShapeNodes = [];
    public List<FacialBlendShapeControlledEntity> facialBlendShapeControlledEntities = [];

    protected override IEnumerable<BlendShapeNode<FacialBlendShapeType>> Nodes => facialBlendShapeNodes;
    protected override List<FacialBlendShapeControlledEntity> Entities => facialBlendShapeControlledEntities;

    public void SetEyebrowsHeight(float value) => SetEverywhere(EyebrowsHeight, value);
    public void SetEyebrowsFat(float value) => SetPair(EyebrowsFat, EyebrowsThin, value);
    public void SetEyebrowsWidth(float value) => SetEverywhere(EyebrowsWidth, value);
    public void SetEyesOpen(float value) => SetPair(EyeOpen, EyeClose, value);
    public void SetEyelidFat(float value) => SetEverywhere(EyelipsFat, value);
    /// <summary>
    /// A value of 40 drives NoseFat and -40 drives NoseThin, so one slider covers both directions.
    /// </summary>
    public void SetNoseFat(float value) => SetPair(NoseFat, NoseThin, value);
    public void SetNoseHeight(float value) => SetPair(NoseHeight, NoseDepth, value);
    public void SetNoseHump(float value) => SetEverywhere(NoseHump, value);
    public void SetCheeksThin(float value) => SetEverywhere(CheeksThin, value);
    public void SetLipsFat(float value) => SetPair(LipsFat, LipsThin, value);
    public void SetLipsWidth(float value) => SetPair(LipsWidth, LipsNarrowness, value);
    public void SetChinWidth(float value) => SetPair(ChinWidth, ChinNarrowness, value);

    public float GetEyebrowsHeight() => GetBlendShapeByType(EyebrowsHeight);
    public float GetEyebrowsFat() => GetPair(EyebrowsFat, EyebrowsThin);
    public float GetEyebrowsWidth() => GetBlendShapeByType(EyebrowsWidth);
    public float GetEyesOpen() => GetPair(EyeOpen, EyeClose);
    public float GetEyelidFat() => GetBlendShapeByType(EyelipsFat);
    public float GetNoseFat() => GetPair(NoseFat, NoseThin);
    public float GetNoseHeight() => GetPair(NoseHeight, NoseDepth);
    public float GetNoseHump() => GetBlendShapeByType(NoseHump);
    public float GetCheeksThin() => GetBlendShapeByType(CheeksThin);
    public float GetLipsFat() => GetPair(LipsFat, LipsThin);
    public float GetLipsWidth() => GetPair(LipsWidth, LipsNarrowness);
    public float GetChinWidth() => GetPair(ChinWidth, ChinNarrowness);

    public override void Randomize(RandomParameters randomParameters)
    {
        // A single shape, but drawn from the negative side, from -100 up to 0, unlike the other
        // single shapes below.
        SetEyebrowsHeight(App.Random.Range(-Full, 0));
        SetEyebrowsFat(App.Random.Range(-Full, Full));
        SetEyebrowsWidth(App.Random.Range(0, Full));
        // Pairs are drawn across zero, so either of the two opposite shapes can come out. Going
        // through the setters also brings the listed entities along with the face.
        SetEyesOpen(App.Random.Range(-Full, Full));
        SetEyelidFat(App.Random.Range(0, Full));
        SetNoseFat(App.Random.Range(-Full, Full));
        SetNoseHeight(App.Random.Range(-Full, Full));
        SetNoseHump(App.Random.Range(0, Full));
        SetCheeksThin(App.Random.Range(0, Full));
        SetLipsFat(App.Random.Range(-Full, Full));
        SetLipsWidth(App.Random.Range(-Full, Full));
        SetChinWidth(App.Random.Range(-Full, Full));
    }

    /// <summary>
    /// Takes one shape at a time. When a slot puts on a piece, the two halves of a pair arrive here
    /// separately, each with the weight read from the face, so there is no sign left to split.
    /// </summary>
    protected override void SetOn(FacialBlendShapeControlledEntity entity, FacialBlendShapeType type, float value) =>
        entity.SetSingleFacialBlendShapeValue(type, value);

    private void SetPair(FacialBlendShapeType first, FacialBlendShapeType second, float value)
    {
        // The signed value is passed on whole, to the face and then to each entity, because every
        // mesh has to resolve the two types to its own indexes.
        BlendShapesHelper.SetPairBlendShapes(faceSkinnedMesh, IndexOf(first), IndexOf(second), value);
        foreach (var entity in Entities) entity.SetPairFacialBlendShapeValue(first, second, value);
    }

    private float GetPair(FacialBlendShapeType first, FacialBlendShapeType second) =>
        BlendShapesHelper.GetPairBlendShapeValue(faceSkinnedMesh, IndexOf(first), IndexOf(second));
}
