namespace Solvane.HelpersModule.Scripts;

public static class TextureFormatHelper
{
    /// <summary>None for bytes that are no PNG or JPEG, or too large a one.</summary>
    public static Texture? BytesToTexture(byte[]? bytes) => Texture.Decode(bytes);

    /// <summary>A copy whose pixels can be read. Every texture keeps its own, so nothing has to be drawn to get them.</summary>
    public static Texture DeCompress(this Texture source) => new(source.Width, source.Height, source.Pixels.ToArray());
}
