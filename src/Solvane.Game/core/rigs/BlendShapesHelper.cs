/*
 * Reads and writes blend shape weights on a skinned mesh by index, and looks such an index up from
 * an enum value in a list of nodes. Indices pass through one range check, so the -1 of a failed
 * lookup can be handed straight to the other methods: a write then does nothing and a read gives
 * 0. A null mesh is logged as an error instead of throwing.
 */
namespace Solvane.HelpersModule.Scripts;

public interface IBlendShapeNode<TEnum>
{
    TEnum BlendShapeType { get; set; }
    int BlendShapeIndex { get; set; }
}

/// <summary>Blend shapes by index: single ones, and pairs of opposites that one signed slider drives.</summary>
public static class BlendShapesHelper
{
    public static void SetSingleBlendShape(SkinnedMeshRenderer? mesh, int index, float value)
    {
        if (mesh is null) Log.Error("Skinned mesh is null. Cant assign value to blend shape.");
        else if (Has(mesh, index)) mesh.SetBlendShapeWeight(index, value);
    }

    public static float GetSingleBlendShapeValue(SkinnedMeshRenderer? mesh, int index)
    {
        if (mesh is not null) return Has(mesh, index) ? mesh.GetBlendShapeWeight(index) : 0;

        Log.Error("Skinned mesh is null. Return 0.");
        return 0;
    }

    public static void SetPairBlendShapes(SkinnedMeshRenderer? mesh, int firstIndex, int secondIndex, float value)
    {
        if (mesh is null)
        {
            Log.Error("Mesh is null. Cant assign values to pair blend shapes.");
        }
        else if (mesh.BlendShapeCount == 0)
        {
            Log.Error("There isn't any blend shape on mesh.");
        }
        else if (Has(mesh, firstIndex) && Has(mesh, secondIndex))
        {
            // The sign picks the side: 30 sets the first shape to 30 and the second to 0, -30 the
            // first to 0 and the second to 30. Clearing the other shape keeps the opposites from
            // adding up.
            var (raised, cleared) = value >= 0 ? (firstIndex, secondIndex) : (secondIndex, firstIndex);
            mesh.SetBlendShapeWeight(raised, MathF.Abs(value));
            mesh.SetBlendShapeWeight(cleared, 0);
        }
    }

    public static float GetPairBlendShapeValue(SkinnedMeshRenderer? mesh, int firstIndex, int secondIndex)
    {
        if (mesh is null)
        {
            Log.Error("Mesh is null. Return 0.");
            return 0;
        }

        var first = GetSingleBlendShapeValue(mesh, firstIndex);
        // A first weight of 0 or less falls through to the second, negated: weights 0 and 30 give
        // -30.
        return first > 0 ? first : -GetSingleBlendShapeValue(mesh, secondIndex);
    }

    /// <summary>-1 when no node has the type.</summary>
    public static int GetBlendShapeIndexByType<TEnum>(IEnumerable<IBlendShapeNode<TEnum>> nodes, TEnum type) where TEnum : Enum =>
        nodes.FirstOrDefault(node => node.BlendShapeType.Equals(type))?.BlendShapeIndex ?? -1;

    private static bool Has(SkinnedMeshRenderer mesh, int index) => index >= 0 && index < mesh.BlendShapeCount;
}
