/*
 * Binds the shared face controller to the ancestry shapes. The two setters write to the face and
 * to the listed entities, while the getters read the face mesh alone.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Shapes the two ancestries of a face.</summary>
public sealed class EthnicBlendShapesController : FaceShapesController<EthnicType, EthnicBlendShapeControlledEntity>
{
    public List<EthnicBlendShapeNode> ethnicNodes = [];
    public List<EthnicBlendShapeControlledEntity> ethnicBlendShapeControlledEntities = [];

    protected override IEnumerable<BlendShapeNode<EthnicType>> Nodes => ethnicNodes;
    protected override List<EthnicBlendShapeControlledEntity> Entities => ethnicBlendShapeControlledEntities;

    public void SetAfricanValue(float value) => SetEverywhere(EthnicType.African, value);
    public void SetAsianValue(float value) => SetEverywhere(EthnicType.Asian, value);

    public float GetAfricanValue() => GetBlendShapeByType(EthnicType.African);
    public float GetAsianValue() => GetBlendShapeByType(EthnicType.Asian);

    public override void Randomize(RandomParameters randomParameters)
    {
        // Goes to the face mesh only, so worn pieces keep their weights until ObjectChangeHandler
        // next runs for their slot. A type that the preset leaves out keeps its weight, and one
        // listed twice ends with the later draw.
        foreach (var (type, min, max) in randomParameters.ethnicBlendshapesRandomParameters)
            SetBlendShapeByType(type, App.Random.Range(min, max));
    }

    protected override void SetOn(EthnicBlendShapeControlledEntity entity, EthnicType type, float value) =>
        entity.SetEthnicBlendShapeValue(type, value);
}
