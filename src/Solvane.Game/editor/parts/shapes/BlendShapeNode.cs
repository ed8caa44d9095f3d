/*
 * Ties a shape's meaning to its index on one mesh, so that callers can work by type although
 * meshes order their shapes differently. Each property reads and writes the public field beside
 * it, so both routes see one value.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Says which of a mesh's blend shapes has a meaning.</summary>
public abstract class BlendShapeNode<TEnum> : IBlendShapeNode<TEnum> where TEnum : struct, Enum
{
    public TEnum blendshapeType;
    public int blendshapeIndex;

    public TEnum BlendShapeType
    {
        get => blendshapeType;
        set => blendshapeType = value;
    }

    public int BlendShapeIndex
    {
        get => blendshapeIndex;
        set => blendshapeIndex = value;
    }
}

/// <summary>
/// The empty primary constructor keeps the node creatable without arguments.
/// </summary>
public sealed class FacialBlendShapeNode() : BlendShapeNode<FacialBlendShapeType>
{
    public FacialBlendShapeNode(FacialBlendShapeType type, int index) : this() =>
        (blendshapeType, blendshapeIndex) = (type, index);
}

public sealed class EthnicBlendShapeNode : BlendShapeNode<EthnicType>;

public sealed class BodyBlendShapeNode : BlendShapeNode<BodyBlendShapeType>;
