/*
 * Maps the values of an enumeration to blend shape indexes through a table, and reads or sets the
 * weights of one skinned mesh by them. The renderer is found on creation unless one is already
 * assigned. Reading logs a value that cannot be resolved and returns 0, while writing skips it
 * without a word.
 */
namespace Solvane.Helpers;

/// <summary>
/// Indexes are bytes, so the table reaches shapes 0 to 255.
/// </summary>
public class BlendShapeToIndexNodes<TEnum> : PairListDictionary<TEnum, byte> where TEnum : struct, Enum;

/// <summary>Sets the blend shapes of one skinned mesh by the values of an enumeration.</summary>
public class BlendShapeChanger<TEnum> : Component where TEnum : struct, Enum
{
    public BlendShapeToIndexNodes<TEnum> blendShapesTypesToIndexes = [];
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    public void InitializeRenderer() => skinnedMeshRenderer ??= Find<SkinnedMeshRenderer>();

    /// <summary>Afterwards both changers use one table.</summary>
    public void ReinitializeChanger(BlendShapeChanger<TEnum> newChanger) =>
        blendShapesTypesToIndexes = newChanger.blendShapesTypesToIndexes;

    public float GetBlendShapeValue(TEnum requiredType)
    {
        if (!blendShapesTypesToIndexes.TryGetValue(requiredType, out var index))
        {
            Log.Warning($"Can't find blend shape by required {requiredType} type. Check its initialization in inspector.", this);
            return 0;
        }

        // A mesh with 5 shapes accepts indexes 0 to 4. Without a renderer the count is null and
        // the comparison false, so that case goes on to the error as well.
        if (index < skinnedMeshRenderer?.BlendShapeCount) return skinnedMeshRenderer.GetBlendShapeWeight(index);

        Log.Error($"Index for blend shape with {requiredType} type is greater than current blend shapes quantity on mesh.", this);
        return 0;
    }

    public void ChangeBlendShapeValue(TEnum requiredType, float requiredValue)
    {
        // The same two checks as in GetBlendShapeValue, so a missing entry, an index past the end
        // or a missing renderer leaves the mesh as it is.
        if (blendShapesTypesToIndexes.TryGetValue(requiredType, out var index) && index < skinnedMeshRenderer?.BlendShapeCount)
            skinnedMeshRenderer.SetBlendShapeWeight(index, requiredValue);
    }

    public void ResetBlendShapes()
    {
        // Goes by the mesh and not by the table, so shapes without an entry are cleared too.
        // Without a renderer the loop does not run.
        for (var index = 0; index < skinnedMeshRenderer?.BlendShapeCount; index++)
            skinnedMeshRenderer.SetBlendShapeWeight(index, 0);
    }

    public void PrintBlendShapeIndexes()
    {
        // Lets this be called before OnCreate has looked for the renderer.
        InitializeRenderer();
        if (skinnedMeshRenderer is not null) RendererHelpers.PrintBlendShapeIndexes(skinnedMeshRenderer);
    }

    protected override void OnCreate() => InitializeRenderer();
}
