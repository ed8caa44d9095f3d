/*
 * Holds a picture as RGBA bytes with the bottom row first and passes it to and from SkiaSharp,
 * which puts the top row first. Pictures come from a colour function, from PNG or JPEG bytes, or
 * from painting on a canvas, and each way ends in the constructor, which checks the array's
 * length. FlipRows stands at every crossing between the two row orders. Encoding and resizing go
 * through Image, a flipped copy that is made on first use and then kept, which relies on the
 * pixels staying as they are.
 */
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>A picture that never changes, so that every app can share it. Its origin is bottom left.</summary>
public sealed class Texture : IAsset
{
    public const int LongestSide = 4096;
    internal const int BytesPerPixel = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly byte[] _pixels;

    /// <param name="pixels">As <see cref="Pixels"/>. The texture takes the array over.</param>
    public Texture(int width, int height, byte[] pixels)
    {
        if (width < 1 || height < 1 || pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException($"{pixels.Length} bytes are not a picture of {width} by {height} pixels.");

        (Width, Height, _pixels) = (width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and alpha (not premultiplied) of each pixel, the bottom row first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>The same picture for the screens to paint.</summary>
    internal SKImage Image => field ??= SKImage.FromPixelCopy(Layout(Width, Height), FlipRows(_pixels, Height));

    /// <summary>
    /// Row 0 is the bottom one: in a picture 4 wide, (1, 2) is pixel 9, at bytes 36 to 39.
    /// </summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.Slice((y * Width + x) * BytesPerPixel, BytesPerPixel);
            return Color.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
        }
    }

    public static Texture Filled(int width, int height, Color color) => Generate(width, height, (_, _) => color);

    public static Texture Generate(int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        // Counts pixels row by row from the bottom: at a width of 64, i = 130 asks for the colour
        // at (2, 2).
        for (var i = 0; i < width * height; i++) Store(colorAt(i % width, i / width), pixels.AsSpan(i * BytesPerPixel));
        return new Texture(width, height, pixels);
    }

    /// <summary>
    /// Reads a PNG or JPEG. Bytes that are neither, or that claim more than <see cref="LongestSide"/>, give none.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty) return null;

        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)) return null;
        // The size comes from the header, so an oversized picture is turned away before memory is
        // taken for its pixels.
        if (codec.Info is not { Width: > 0 and <= LongestSide and var width, Height: > 0 and <= LongestSide and var height })
            return null;

        var result = codec.GetPixels(Layout(width, height), out var pixels);
        // A picture that breaks off partway is not a Success either, and gives null.
        return result == SKCodecResult.Success ? new Texture(width, height, FlipRows(pixels, height)) : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// Stretches the picture to fill the new size, whatever its proportions.
    /// </summary>
    public Texture Resized(int width, int height) =>
        Paint(width, height, canvas => canvas.DrawImage(Image, SKRect.Create(width, height), Smooth));

    /// <summary>Paints on a clear canvas, whose origin is top left.</summary>
    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Skia blends on premultiplied pixels; ReadPixels then converts them to the
        // unpremultiplied layout that a texture holds.
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        paint(surface.Canvas);

        using var painted = new SKBitmap(Layout(width, height));
        surface.ReadPixels(painted.Info, painted.GetPixels(), painted.RowBytes, 0, 0);
        return new Texture(width, height, FlipRows(painted.GetPixelSpan(), height));
    }

    internal static void Store(Color color, Span<byte> pixel)
    {
        // Clamping comes first, as a channel beyond 1 would not fit a byte: 1.5 is stored as 255,
        // and 0.2 as 51.
        var channels = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        for (var i = 0; i < BytesPerPixel; i++) pixel[i] = (byte)channels[i];
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Undoes itself when applied twice, so it serves both directions. Of three rows, 0 and 2
    /// change places. The result is a new array, which a texture can take over.
    /// </summary>
    private static byte[] FlipRows(ReadOnlySpan<byte> pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        var stride = pixels.Length / height;
        for (var y = 0; y < height; y++) pixels.Slice(y * stride, stride).CopyTo(flipped.AsSpan((height - 1 - y) * stride));
        return flipped;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
