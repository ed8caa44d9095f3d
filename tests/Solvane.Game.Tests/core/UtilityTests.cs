/*
 * Tests small helpers for word masking, point scattering, texture drawing, hashes and ambient
 * sounds. They are called directly and compared with exact results, or with bounds where the count
 * is not fixed; the ambient sound test instead places objects in the Sandbox and steps it.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class UtilityTests : Sandbox
{
    /// <summary>
    /// Matches ignore case, keep to word edges and become as many asterisks as they have
    /// characters. A star may cross a space but no line break: b*d masks "b and" with five
    /// asterisks and leaves the b and d on separate lines. A question mark needs exactly one
    /// character, and a dot is only a dot.
    /// </summary>
    [Theory]
    [InlineData("bad", "Bad BAD bad. badly notbad", "*** *** ***. badly notbad")]
    [InlineData("bad*", "badly bad apple", "***** *** apple")]
    [InlineData("b?d", "bed bad bd", "*** *** bd")]
    [InlineData("*bad", "notbad bad", "notbad ***")]
    [InlineData("b*d", "b and\nb\nd", "*****\nb\nd")]
    [InlineData("a.b", "a.b axb", "*** axb")]
    [InlineData("плох*", "ПЛОХОЙ день", "****** день")]
    [InlineData("", "all is well", "all is well")]
    public void Listed_words_are_masked(string word, string text, string expected) =>
        Assert.Equal(expected, new Censor([word]).CensorText(text));

    [Fact]
    public void A_text_made_to_stall_the_filter_gets_through()
    {
        // A search that backtracks would need some 10^18 steps.
        var text = string.Concat(Enumerable.Repeat("a ", 30_000));
        Assert.Equal(text, new Censor(["a*a*a*z"]).CensorText(text));
    }

    [Fact]
    public void Scattered_points_fill_the_region_and_keep_their_distance()
    {
        var region = new Rect(0, 0, 20, 10);
        var points = PoissonDiscSampling.GeneratePoints(2, region.Size, 30);

        Assert.InRange(points.Count, 25, 70);
        // A count of 1 is the point itself, at distance 0; a second would be a neighbour closer
        // than 2.
        Assert.All(points,
            point => Assert.True(region.Contains(point) && points.Count(p => Vector2.Distance(p, point) < 2) == 1));
        Assert.Equal(10, PoissonDiscSampling.GeneratePoints(2, region.Size, 30, samplesAmount: 10).Count);
    }

    [Fact]
    public void A_rectangle_is_drawn_only_inside_the_picture_which_survives_encoding()
    {
        var canvas = TextureDrawHelper.CreateTransparentTexture2D(4, 4, apply: false);
        canvas.DrawRect(new Rect(-5, 2.9f, 6.5f, 50), Color.White, apply: true);
        var picture = TextureFormatHelper.BytesToTexture(canvas.Texture.ToPng())!;

        // The rectangle spans x from -5 to 1.5 and y from 2.9 to 52.9: column 0 is painted in rows
        // 2 and 3, while row 1 and the half-covered column 1 stay clear.
        Assert.Equal((1, 1, 0, 0), (picture[0, 2].A, picture[0, 3].A, picture[0, 1].A, picture[1, 2].A));
        Assert.Null(TextureFormatHelper.BytesToTexture([1, 2, 3]));
    }

    [Fact]
    public void Public_names_are_the_known_hashes()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelpers.ComputeMD5Hash("abc"));
        // The hash starts at 5381, multiplies by 33 and then XORs the character: 177604, 5860902,
        // 193409669. The form that adds would give 193485963.
        Assert.Equal(193409669u, EncryptHelpers.ComputeDJB2Hash("abc"));
    }

    [Fact]
    public void Each_ambient_object_starts_its_sound_once()
    {
        var posted = new List<string>();
        App.Sound.Posted += (sound, _) => posted.Add(sound.Name);
        Place(new AmbientSounds { AmbientEvents = [new("Sea waves"), new("Sea storm")] });
        foreach (var name in new[] { "Sea", "Sea", "Volcano" }) Add(new SceneObject(name) { Tag = AmbientSounds.Tag });
        Step(3);

        Assert.Equal(["Sea waves", "Sea waves"], posted);
    }
}
