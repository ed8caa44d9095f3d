using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>
/// An immutable picture: layers of SVG path data in a box whose origin is its top left corner, over a texture if it is made
/// of one. The colour that it is painted with multiplies those of its layers, and fades its texture.
/// </summary>
public sealed class Sprite : IAsset
{
    private const float IconSize = 24;
    private const float IconLine = 2;
    private const int PictureSide = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Layer[] _layers;
    private readonly Lazy<Texture>? _texture;

    public Sprite(float width = IconSize, float height = IconSize) : this(new Vector2(width, height), [], null) { }

    /// <summary>A square sprite of a texture, which is made only when the sprite is first painted.</summary>
    public Sprite(Lazy<Texture> texture) : this(new Vector2(IconSize), [], texture) { }

    private Sprite(Vector2 size, Layer[] layers, Lazy<Texture>? texture) => (Size, _layers, _texture) = (size, layers, texture);

    public Vector2 Size { get; }

    /// <summary>The sprite in the middle of a square texture, for a surface in the world.</summary>
    public Texture Picture => field ??=
        new Painting(PictureSide, PictureSide).Sprite(this, new Rect(0, 0, PictureSide, PictureSide)).ToTexture();

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>Path data for a rectangle with round corners.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var (across, down, r) = (width - 2 * radius, height - 2 * radius, radius);
        var arc = FormattableString.Invariant($"a{r} {r} 0 0 1 ");
        return FormattableString.Invariant(
            $"M{x + r} {y}h{across}{arc}{r} {r}v{down}{arc}{-r} {r}h{-across}{arc}{-r} {-r}v{-down}{arc}{r} {-r}z");
    }

    /// <summary>This sprite with a filled shape on top; white unless a colour is given.</summary>
    public Sprite Fill(string path, Color? color = null) => Stroke(path, color, width: 0);

    /// <summary>This sprite with round-ended lines on top; white unless a colour is given.</summary>
    public Sprite Stroke(string path, Color? color = null, float width = IconLine) =>
        new(Size, [.. _layers, new Layer(Parse(path), color ?? Color.White, width)], _texture);

    /// <summary>As large as fits, in the middle.</summary>
    internal void Paint(Painter painter, Vector2 room, Color tint)
    {
        var scale = MathF.Min(room.X / Size.X, room.Y / Size.Y);
        var margin = (room - Size * scale) / 2;
        var surface = painter.Surface;
        surface.Save();
        surface.Translate(margin.X, margin.Y);
        surface.Scale(scale);
        if (_texture is not null)
            surface.DrawImage(_texture.Value.Image, SKRect.Create(Size.X, Size.Y), Smooth, painter.Fill(tint));
        foreach (var (path, color, width) in _layers)
            surface.DrawPath(path, width > 0 ? painter.Stroke(color * tint, width) : painter.Fill(color * tint));
        surface.Restore();
    }

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is no path data: {data}");

    private readonly record struct Layer(SKPath Path, Color Color, float LineWidth);
}
