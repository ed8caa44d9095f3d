/*
 * Puts a transform's own object and all its descendants on one layer.
 */
using Solvane.Helpers;

namespace Solvane.HelpersModule.Scripts;

public static class LayersHelper
{
    public static void SetChildLayers(this Transform t, int layer) => PhysicsHelpers.SetLayerRecursively(t.Object, layer);
}
