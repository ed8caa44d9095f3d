/*
 * Collects drawing steps as closures and replays them in the order they were added, so later ones
 * cover earlier ones. Each method that draws ends in Add, which returns the painting for chaining,
 * and nothing reaches a canvas until ToTexture hands its callback to Texture.Paint. The list is
 * not emptied, so a painting can be added to and turned into a texture again.
 */
using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>Words and shapes painted into a texture, for signs and maps. Places are pixels from the bottom left corner.</summary>
public sealed class Painting(int width, int height)
{
    private readonly List<(Rect Place, Action<Painter> Paint)> _strokes = [];

    public Rect Whole => new(0, 0, width, height);

    public Painting Fill(Color color) => Box(Whole, color);

    public Painting Box(Rect place, Color color, float radius = 0) =>
        Add(place, painter =>
            painter.Surface.DrawRoundRect(0, 0, place.Width, place.Height, radius, radius, painter.Fill(color)));

    public Painting Sprite(Sprite sprite, Rect place, Color? tint = null) =>
        Add(place, painter => sprite.Paint(painter, place.Size, tint ?? Color.White));

    /// <summary>Rich text that breaks only at line breaks, and shrinks until it fits.</summary>
    public Painting Text(string text, Rect place, float size, Color color, Font font = Font.Bold, Align align = Align.Center)
    {
        // The text is read and fitted here, once; only its painting waits for ToTexture.
        var block = new TextBlock();
        block.Read(new TextSource(text, new TextStyle(font, size), IsRich: true, Wraps: false));
        block.SetInto(new TextFrame(place.Size, align, Align.Center, Overflow.Shrink));
        return Add(place, painter => block.Paint(painter, color));
    }

    /// <summary>The pixels that a text needs.</summary>
    public static Vector2 Measure(string text, float size, Font font = Font.Bold)
    {
        var block = new TextBlock();
        block.Read(new TextSource(text, new TextStyle(font, size), IsRich: true, Wraps: false));
        return new Vector2(block.NaturalWidth, block.HeightAt(block.NaturalWidth));
    }

    public Texture ToTexture() => Texture.Paint(width, height, surface =>
    {
        using var painter = new Painter();
        painter.Begin(surface, Whole.Size);
        foreach (var (place, paint) in _strokes)
        {
            // Setting the matrix replaces the last step's offset instead of adding to it. Places
            // count from the bottom and the canvas from the top: at height 128, a place from y 10
            // to 30 starts 98 down.
            surface.SetMatrix(SKMatrix.CreateTranslation(place.X, height - place.Max.Y));
            paint(painter);
        }
    });

    private Painting Add(Rect place, Action<Painter> paint)
    {
        _strokes.Add((place, paint));
        return this;
    }
}
