/*
 * Builds a scene that draws one generated island, with a legend of the settings it came from.
 * Build copies the Island settings into a MapDraw, fits an orthographic camera to the window, and
 * hands both to the scene together with the legend. Legend and Minimap work on that same MapDraw,
 * so the small picture and the large one come from one generator.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The island generator's preview.</summary>
public static class IslandScene
{
    public static readonly SceneDefinition Definition = new("island", Build)
    {
        Description = "Generated islands; the Island settings choose their shape, layout, points and seed.",
    };

    private const float MinimapSide = 184;

    /// <summary>At 16:9 this keeps the legend in the sea beside the island's square.</summary>
    private const float LegendWidth = MinimapSide + 2 * Theme.Margin;

    private static void Build(Scene scene)
    {
        var settings = scene.App.Settings.Island;
        var preview = new MapDraw
        {
            islandType = settings.Shape,
            pointType = settings.Layout,
            numPoints = settings.Points,
            seed = settings.Seed,
            mat = new Material { Shading = Shading.Unlit, IsTwoSided = true },
        };

        // The island is as many units high as the window has pixels.
        var camera = Camera.CreateMain();
        // The size is half the height of the view: a window 720 pixels high gives 360, and so one
        // unit to a pixel.
        camera.OrthographicSize = scene.App.Display.Height / 2f;
        // Taking the sea's colour from the map itself lets the background run on from the island's
        // edge without a seam.
        camera.Background = preview.displayColors["OCEAN"];
        camera.ShowsSky = false;
        // Fog that starts at ten times the far clip distance lies beyond all that is drawn, so it
        // cannot tint the map's colours.
        camera.Object.Add(new Atmosphere { FogStart = 10 * camera.FarClip, FogEnd = 20 * camera.FarClip });

        scene.AddRange(camera, new SceneObject("Island", new MeshRenderer(), preview), Legend(preview, settings));
    }

    private static SceneObject Legend(MapDraw preview, IslandSettings settings) => Screen("Legend", ScreenOrder.Hud,
        Panel("About",
            Heading("Island"),
            Fact("Shape", Label(settings.Shape)),
            Fact("Layout", Label(settings.Layout)),
            Fact("Points", Label($"{settings.Points}")),
            Captioned("Middles of the cells", Minimap(preview))).AtLeast(LegendWidth).Wide(LegendWidth).Dock(Anchors.TopLeft),
        Prompt("Space", Label("Another island")).Dock(Anchors.BottomLeft));

    /// <summary>
    /// Besides returning the picture, this hands it to the MapDraw as its minimap, so the legend
    /// must be built for the generator to have one to fill.
    /// </summary>
    private static SceneObject Minimap(MapDraw preview) =>
        (preview.minimap = new SceneObject("Minimap").Add<RawImage>()).Sized(MinimapSide);
}
