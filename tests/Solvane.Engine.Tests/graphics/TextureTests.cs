/*
 * Checks textures through a picture whose lower half is red and upper half blue, so a flip shows
 * at once. Row 0 is the bottom row. Encoding, resizing, refusal of bad bytes and reading a render
 * texture are each compared by pixel.
 */
namespace Solvane.Engine.Tests;

public sealed class TextureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Texture RedUnderBlue = Texture.Generate(32, 64, (_, y) => y < 32 ? Red : Blue);

    [Fact]
    public void A_picture_stays_upright_through_encoding_and_resizing()
    {
        Assert.Equal(RedUnderBlue.Pixels, Texture.Decode(RedUnderBlue.ToPng())!.Pixels);
        // JPEG is lossy, so the colour is only compared roughly, unlike the PNG above.
        Assert.True(Texture.Decode(RedUnderBlue.ToJpeg())![0, 0] is { R: > 0.9f, B: < 0.1f });

        // Each new pixel covers an 8 by 8 block of one colour, so nothing blends and the colours
        // stay exact.
        var small = RedUnderBlue.Resized(4, 8);
        Assert.Equal((Red, Blue), (small[0, 0], small[3, 7]));
    }

    [Fact]
    public void Bytes_that_are_no_whole_picture_of_a_sane_size_give_no_texture()
    {
        byte[][] refused =
        [
            [],
            [.. "not a picture"u8],
            RedUnderBlue.ToPng()[..^40],
            Texture.Filled(Texture.LongestSide + 1, 1, Red).ToPng(),
        ];
        Assert.All(refused, bytes => Assert.Null(Texture.Decode(bytes)));
    }

    [Fact]
    public void With_no_window_a_render_texture_shows_its_cameras_background()
    {
        using var box = new Sandbox();
        var portrait = new RenderTexture(8, 4);
        box.Place(new Camera { Target = portrait, Background = Blue });

        Assert.Equal(Blue, portrait.Read()[7, 3]);
        Assert.Null(box.App.Graphics.ScreenCamera);
    }
}
