using System.Runtime.InteropServices;

namespace Solvane.Engine.Graphics;

/// <summary>Everything of an app that is running and can be seen, and the settings for drawing it.</summary>
public sealed class GraphicsWorld
{
    public const float DefaultLodBias = 0.7f;

    private readonly List<Renderer> _renderers = [];

    public bool IsFogEnabled { get; set; } = true;

    /// <summary>The higher, the farther detail is kept. At the default, distances count as content gives them.</summary>
    public float LodBias { get; set; } = DefaultLodBias;

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<LodGroup> LodGroups { get; } = [];
    public List<Effect> Effects { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public Sky? Sky => Skies is [.., var newest] ? newest : null;
    public Atmosphere? Atmosphere => Atmospheres is [.., var newest] ? newest : null;

    /// <summary>The camera that the window shows.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority)) best = camera;

            return best;
        }
    }

    internal List<Sky> Skies { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.ListIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[renderer.ListIndex] = _renderers[^1];
        last.ListIndex = renderer.ListIndex;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}

public static class GraphicsSystems
{
    extension(App app)
    {
        public GraphicsWorld Graphics => app.System<GraphicsWorld>();
        public Display Display => app.System<Display>();
    }
}
