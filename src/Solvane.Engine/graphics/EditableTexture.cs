namespace Solvane.Engine.Graphics;

/// <summary>Pixels to draw on, clear at first. Changes show in <see cref="Texture"/> once they are applied.</summary>
public sealed class EditableTexture(int width, int height)
{
    private readonly byte[] _pixels = new byte[width * height * Texture.BytesPerPixel];

    public int Width => width;
    public int Height => height;

    /// <summary>The picture as it was last applied.</summary>
    public Texture Texture
    {
        get => field ??= new Texture(width, height, new byte[_pixels.Length]);
        private set;
    }

    /// <summary>A pixel outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || x >= width || y < 0 || y >= height) return;

        Texture.Store(color, _pixels.AsSpan((y * width + x) * Texture.BytesPerPixel));
    }

    public void Clear() => Array.Clear(_pixels);

    public Texture Apply() => Texture = new Texture(width, height, [.. _pixels]);
}
