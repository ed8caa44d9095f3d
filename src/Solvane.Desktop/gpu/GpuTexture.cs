/*
 * Uploads a texture's pixels as a repeating RGBA texture after multiplying each colour by its
 * alpha, and deletes it when disposed.
 */
namespace Solvane.Desktop;

/// <summary>A texture on the graphics device: repeating, and with its colours premultiplied.</summary>
internal sealed class GpuTexture(Gpu gpu, Texture texture) : IDisposable
{
    public uint Id { get; } =
        gpu.CreateTexture(InternalFormat.Rgba8, texture.Width, texture.Height, GLEnum.Repeat, Premultiplied(texture));

    public void Dispose() => gpu.Gl.DeleteTexture(Id);

    private static byte[] Premultiplied(Texture texture)
    {
        var pixels = texture.Pixels.ToArray();
        // Alpha is every fourth byte, after its three colours; a colour of 200 with alpha 128
        // becomes 100, rounded down.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            for (var channel = alpha - 3; channel < alpha; channel++)
                pixels[channel] = (byte)(pixels[channel] * pixels[alpha] / byte.MaxValue);

        return pixels;
    }
}
