namespace Solvane.Network;

/// <summary>A texture travels as the list of its PNG bytes. One that cannot be decoded arrives as none.</summary>
public static class WireTexture2D
{
    private const int NoList = -1;

    public static void WriteTexture2D(NetworkWriter output, Texture? texture)
    {
        var png = texture?.ToPng();
        output.Write(png?.Length ?? NoList);
        output.WriteBytes(png);
    }

    public static Texture? ReadTexture2D(NetworkReader input) =>
        input.Read<int>() is var count and not NoList ? Texture.Decode(input.ReadBytes(count).Span) : null;
}
