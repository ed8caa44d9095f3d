/*
 * Passes shape values to the skinned mesh on the component's own object, finding each shape's
 * index in the entity's own node list. A face controller calls HandOver when a slot puts on a
 * piece, then writes its present weights through the entity it gets back. Later changes come
 * through the same setters for the entities in the controller's list. InitializeComponents has to
 * find the mesh before a setter has any effect.
 */
using Solvane.HelpersModule.Scripts;
using static Solvane.HelpersModule.Scripts.BlendShapesHelper;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Repeats a controller's changes on the skinned mesh of its own object, as far as that has the shapes.</summary>
public abstract class BlendShapeControlledEntity<TEnum> : Component where TEnum : struct, Enum
{
    private SkinnedMeshRenderer? _skinnedMesh;

    protected abstract IEnumerable<BlendShapeNode<TEnum>> Nodes { get; }

    /// <summary>
    /// False for a missing mesh as well as for one without shapes, so the setters quietly do
    /// nothing on plain clothes.
    /// </summary>
    private bool HasShapes => _skinnedMesh is { BlendShapeCount: > 0 };

    /// <summary>Gives a slot the entity of the piece that it has put on. None if the piece has none.</summary>
    public static TEntity? HandOver<TEntity>(SceneObject piece, SkinnedMeshRenderer slot)
        where TEntity : BlendShapeControlledEntity<TEnum>
    {
        if (piece.Find<TEntity>() is not { } original) return null;

        // A slot that already has an entity takes over the new piece's settings, so changing
        // clothes again does not add a second component.
        var entity = slot.Find<TEntity>() is { } present ? present.SetCopyFrom(original) : slot.Object.AddCopyFrom(original);
        // The settings came from the piece's object, so the mesh must be looked up again on the
        // object that now holds the entity.
        entity?.InitializeComponents();
        return entity;
    }

    public void InitializeComponents() => _skinnedMesh = Find<SkinnedMeshRenderer>();

    protected void SetSingle(TEnum type, float value)
    {
        if (HasShapes) SetSingleBlendShape(_skinnedMesh, IndexOf(type), value);
    }

    protected void SetPair(TEnum firstType, TEnum secondType, float value)
    {
        if (HasShapes) SetPairBlendShapes(_skinnedMesh, IndexOf(firstType), IndexOf(secondType), value);
    }

    protected override void OnCreate() => InitializeComponents();

    /// <summary>
    /// The index comes from this mesh's nodes and not the face's, as the same type may sit at 3 on
    /// one and at 7 on the other.
    /// </summary>
    private int IndexOf(TEnum type) => GetBlendShapeIndexByType(Nodes, type);
}

public sealed class FacialBlendShapeControlledEntity : BlendShapeControlledEntity<FacialBlendShapeType>
{
    public List<FacialBlendShapeNode> facialBlendShapeNodes = [];

    protected override IEnumerable<BlendShapeNode<FacialBlendShapeType>> Nodes => facialBlendShapeNodes;

    public void SetSingleFacialBlendShapeValue(FacialBlendShapeType type, float value) => SetSingle(type, value);

    public void SetPairFacialBlendShapeValue(FacialBlendShapeType firstType, FacialBlendShapeType secondType, float value) =>
        SetPair(firstType, secondType, value);
}

public sealed class EthnicBlendShapeControlledEntity : BlendShapeControlledEntity<EthnicType>
{
    public List<EthnicBlendShapeNode> ethnicBlendShapeNodes = [];

    protected override IEnumerable<BlendShapeNode<EthnicType>> Nodes => ethnicBlendShapeNodes;

    public void SetEthnicBlendShapeValue(EthnicType type, float value) => SetSingle(type, value);
}

public sealed class BodyBlendShapeControlledEntity : BlendShapeControlledEntity<BodyBlendShapeType>
{
    public List<BodyBlendShapeNode> bodyBlendShapeNodes = [];

    protected override IEnumerable<BlendShapeNode<BodyBlendShapeType>> Nodes => bodyBlendShapeNodes;

    public void SetBodyBlendShapeValue(BodyBlendShapeType type, float value) => SetSingle(type, value);
}
