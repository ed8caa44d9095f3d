using SkiaSharp;

namespace Solvane.Engine.Screens;

public enum Font { Regular, Medium, Bold, Mono }

/// <summary>A letter's shape in some typeface, and its width at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds letters among the fonts of the system: in Inter if it is there, else in whichever font has them.</summary>
internal static class Glyphs
{
    private const float MeasuringSize = 256;

    private static readonly Memo<Font, SKTypeface> Typefaces = new(Load);
    private static readonly Memo<(Font Font, int Character), Glyph> Found = new(key => Find(key.Font, key.Character));

    private static readonly Memo<(SKTypeface Typeface, float Size), SKFont> Sized = new(key => new SKFont(key.Typeface, key.Size)
    {
        Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias,
    });

    public static Glyph Of(Font font, int character) => Found[(font, character)];

    /// <summary>Sizes are rounded to quarters, so that there are only so many.</summary>
    public static SKFont FontOf(SKTypeface typeface, float size) => Sized[(typeface, MathF.Round(size * 4) / 4)];

    private static SKTypeface Load(Font font)
    {
        var weight = font switch
        {
            Font.Bold => SKFontStyleWeight.Bold,
            Font.Medium => SKFontStyleWeight.Medium,
            _ => SKFontStyleWeight.Normal,
        };
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        string[] families = font == Font.Mono ? ["DejaVu Sans Mono", "monospace"] : ["Inter", "sans-serif"];
        return families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found is not null)
            ?? SKTypeface.Default;
    }

    private static Glyph Find(Font font, int character)
    {
        var typeface = Typefaces[font];
        if (!FontOf(typeface, MeasuringSize).ContainsGlyph(character))
            typeface = SKFontManager.Default.MatchCharacter(typeface.FamilyName, typeface.FontStyle, null, character) ?? typeface;

        var sized = FontOf(typeface, MeasuringSize);
        var id = sized.GetGlyph(character);
        return new Glyph(typeface, id, sized.MeasureText([id]) / MeasuringSize);
    }
}
