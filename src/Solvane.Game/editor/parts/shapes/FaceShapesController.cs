using static Solvane.HelpersModule.Scripts.BlendShapesHelper;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Drives one group of a face's shapes. The weights on the face mesh are all the state there is.</summary>
public abstract class FaceShapesController<TEnum, TEntity> : Component, IJsonSerializable<BlendShapesJson>, IRandomizable
    where TEnum : struct, Enum
    where TEntity : BlendShapeControlledEntity<TEnum>
{
    public SkinnedMeshRenderer? faceSkinnedMesh;

    protected abstract IEnumerable<BlendShapeNode<TEnum>> Nodes { get; }
    protected abstract List<TEntity> Entities { get; }

    public float GetBlendShapeByType(TEnum type) => GetSingleBlendShapeValue(faceSkinnedMesh, IndexOf(type));

    /// <summary>Changes the face mesh alone. The other meshes catch up when they next put on a piece.</summary>
    public void SetBlendShapeByType(TEnum type, float value) => SetSingleBlendShape(faceSkinnedMesh, IndexOf(type), value);

    public BlendShapesJson GenerateJsonDataClass()
    {
        var record = new BlendShapesJson();
        record.Initialize(faceSkinnedMesh, Nodes);
        return record;
    }

    public void LoadFromJsonDataClass(BlendShapesJson? jsonClass)
    {
        if (jsonClass is null)
        {
            Log.Error("Json equals null", this);
            return;
        }

        foreach (var (name, weight) in jsonClass.blendshapesIndexesAndValues)
            if (RecordNames.Parse<TEnum>(name) is { } type) SetBlendShapeByType(type, weight);
    }

    public abstract void Randomize(RandomParameters randomParameters);

    /// <summary>Fits the piece that a slot has put on to the face.</summary>
    public void ObjectChangeHandler(SkinnedMeshRenderer slot, SceneObject piece)
    {
        if (BlendShapeControlledEntity<TEnum>.HandOver<TEntity>(piece, slot) is not { } entity) return;

        foreach (var node in Nodes)
            SetOn(entity, node.BlendShapeType, GetSingleBlendShapeValue(faceSkinnedMesh, node.BlendShapeIndex));
    }

    protected abstract void SetOn(TEntity entity, TEnum type, float value);

    protected void SetEverywhere(TEnum type, float value)
    {
        SetBlendShapeByType(type, value);
        foreach (var entity in Entities) SetOn(entity, type, value);
    }

    protected int IndexOf(TEnum type) => GetBlendShapeIndexByType(Nodes, type);
}
