/*
 * Sets the shadow mode of the renderers on an object and its descendants, inactive ones included.
 */
namespace Solvane.HelpersModule.Scripts;

public static class TransformHelpers
{
    public static void SetCastingModeRecursive(this Transform parent, ShadowCasting castingMode)
    {
        foreach (var renderer in parent.Object.FindAllInChildren<Renderer>(includeInactive: true)) renderer.Shadows = castingMode;
    }
}
