using Solvane.Engine.Navigation;

namespace Solvane.Content;

/// <summary>The look of the guide trail: golden arrows that flow along the ground to a ring at the goal.</summary>
public static class GuideTrail
{
    /// <summary>Clears a kerb that falls between two of the trail's points.</summary>
    private const float Lift = 0.15f;

    private const int TextureSize = 128;

    private static readonly Color Gold = new(1, 0.86f, 0.28f);
    private static readonly Color Rim = new(0.9f, 0.42f, 0.04f);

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
                Material = Arrows.Value, Width = 0.85f, LiesFlat = true, FlowSpeed = 1.2f, Lifetime = float.PositiveInfinity,
            },
        };
        var ring = Ring.Value.NewRenderer();
        ring.Shadows = ShadowCasting.Off;
        var tip = new SceneObject("Tip", drawer.trail, ring).At(0, Lift, 0);
        return new SceneObject("Trail", drawer, drawer.agent).WithChildren(tip);
    }

    // The rim keeps it clear on sunlit paving and on sand; the glow is what still shows from afar.
    private static Texture PaintArrow()
    {
        const string chevron = "M17 12 L29 24 L17 36";
        var painting = new Painting(TextureSize, TextureSize);
        var arrow = new Sprite(48, 48).Stroke(chevron, Rim, 11).Stroke(chevron, Gold, 7.5f);
        return painting.Sprite(Glow(), painting.Whole).Sprite(arrow, painting.Whole).ToTexture();
    }

    private static Sprite Glow()
    {
        var glow = new Sprite(48, 48);
        for (var width = 40; width > 10; width -= 3) glow = glow.Stroke("M-24 24 L72 24", Gold.WithAlpha(0.06f), width);
        return glow;
    }
}
