/*
 * Writes a skinned renderer's blend shapes to the log, one line each; without a mesh only the
 * heading appears.
 */
namespace Solvane.Helpers;

public static class RendererHelpers
{
    private const int IndexWidth = 4;

    public static void PrintBlendShapeIndexes(SkinnedMeshRenderer renderer)
    {
        var shapes = renderer.Mesh?.BlendShapes ?? [];
        // Index 12 is padded on the right to four characters, so that the colons line up.
        var lines = shapes.Select((shape, index) => $"\n{$"{index,-IndexWidth}"[..IndexWidth]} :   {shape.Name}");
        Log.Info($"{renderer.Object.Name}'s blend shapes indexes:{string.Concat(lines)}");
    }
}
