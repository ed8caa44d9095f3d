using Solvane.Engine.Navigation;

namespace Solvane.Content;

/// <summary>The look of the guide trail: golden arrows that flow along the ground to a ring at the goal.</summary>
public static class GuideTrail
{
    /// <summary>Clears a kerb that falls between two of the trail's points.</summary>
    private const float Lift = 0.15f;

    private const int TextureSize = 128;

    private static readonly Color Gold = new(1, 0.8f, 0.2f);
    private static readonly Color Rim = new(0.4f, 0.2f, 0.02f);

    private static readonly Lazy<Material> Arrows = new(() => Effect.Plain with { Texture = PaintArrow() });

    private static readonly Lazy<Model> Ring = Model.Lazy("Guide ring", pen => DrawRing(pen, radius: 0.45f));

    public static SceneObject Service(App app)
    {
        var manager = new NavigationManager();
        var service = new SceneObject("Guide", new NetworkIdentity(), manager);
        if (!app.Options.IsDedicatedServer) manager.pathDrawer = service.AddChild(Drawer()).Get<PathDrawer>();
        return service;
    }

    /// <summary>Marks a place to stand in.</summary>
    public static void DrawRing(Pen pen, float radius) => pen.Paint(Gold).Made(Finish.Luminous).Torus(radius, 0.035f, sides: 28);

    private static SceneObject Drawer()
    {
        var drawer = new PathDrawer
        {
            agent = new NavAgent { IsGhost = true, Speed = 20, Acceleration = 400, AngularSpeed = 0 },
            trail = new TrailRenderer
            {
                Material = Arrows.Value, Width = 0.7f, LiesFlat = true, FlowSpeed = 1.2f, Lifetime = float.PositiveInfinity,
            },
        };
        var ring = Ring.Value.NewRenderer();
        ring.Shadows = ShadowCasting.Off;
        return new SceneObject("Trail", drawer, drawer.agent).WithChildren(new SceneObject("Tip", drawer.trail, ring).At(0, Lift, 0));
    }

    // The dark rim keeps it clear on sunlit paving and on sand.
    private static Texture PaintArrow()
    {
        const string chevron = "M17 12 L29 24 L17 36";
        var painting = new Painting(TextureSize, TextureSize);
        return painting.Sprite(new Sprite(48, 48).Stroke(chevron, Rim, 10).Stroke(chevron, Gold, 7), painting.Whole).ToTexture();
    }
}
