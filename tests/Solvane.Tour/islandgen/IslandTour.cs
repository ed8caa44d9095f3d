/*
 * Loads the island scene with settings provided beforehand, then presses Space twice, calling the
 * preview's own render methods before each later picture.
 */
using Solvane.Content;

namespace Solvane.Tour;

public sealed class IslandTour
{
    [Fact]
    public void Space_makes_another_island()
    {
        using var box = new Sandbox();
        using var photos = new Photographer(box.Peer);
        box.App.Provide(new GameSettings { Island = new IslandSettings(Points: 2000) });
        box.App.Scenes.LoadNow(IslandScene.Definition);
        photos.Take("island");

        var preview = box.Peer.The<MapDraw>();
        var first = preview.map;
        preview.islandType = "Radial";
        box.Peer.Press(Key.Space);
        // Compares references: Space has to put a new map object in place, not draw the first
        // again.
        Assert.NotSame(first, preview.map);
        preview.renderEdges();
        photos.Take("island-rivers");

        box.Peer.Press(Key.Space);
        preview.renderNoisyPolygons();
        preview.renderNoisyEdges();
        photos.Take("island-jagged");
    }
}
