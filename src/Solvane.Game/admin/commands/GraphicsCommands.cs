using System.ComponentModel;

/// <summary>How far and how finely this client draws. Nothing of it is saved.</summary>
public sealed class GraphicsCommands : TownCommands
{
    private const float NearestFarClip = 1;

    [Description("Enable fog (default - true)")]
    public static void GraphicsFogEnable(bool value) => App.Current.Graphics.IsFogEnabled = value;

    [Description("Set camera far clip plane (default - 250)")]
    public static void GraphicsCameraFarClipPlane(float distance)
    {
        // All of them, because the first may not be the one in use, and raising an item swaps to another.
        foreach (var camera in App.Current.Scenes.FindAll<VirtualCamera>(includeInactive: true))
            camera.FarClip = AtLeast(NearestFarClip, distance);
    }

    [Description("Set lod distance (default - 0.7)")]
    public static void GraphicsCameraLodDistance(float distance) => App.Current.Graphics.LodBias = AtLeast(0, distance);

    [Description("Set chunk render distance (default - 125)")]
    public static void GraphicsChunkRenderDistance(float distance)
    {
        var chunks = The<ChunkController>();
        chunks.renderDistance = AtLeast(0, distance);
        Log.Info($"It will show once the camera has moved up to {chunks.recalculationThreshold} m.");
    }

    [Description("Set chunk recalculation threshold (default - 10)")]
    public static void GraphicsChunkRecalculationThershold(float threshold) =>
        The<ChunkController>().recalculationThreshold = AtLeast(0, threshold);
}
