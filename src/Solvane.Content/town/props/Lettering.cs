/*
 * Turns text into textured panels. On first use Cast paints the letters into a square grid and
 * measures their widths; Write then checks the text, scales a line to fit, and sets one panel for
 * each character but the space. Cells and widths are both found by a letter's place in Letters, so
 * that string rules all three.
 */
namespace Solvane.Content.Harrow;

/// <summary>Writes with a pen. All letters come from one texture, so that any number of signs costs one draw.</summary>
internal static class Lettering
{
    /// <summary>
    /// The grid has 9 × 9 = 81 cells, and more letters than that would fall outside the texture.
    /// </summary>
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789É&.,:'!?-";
    private const int Columns = 9;
    private const int CellPixels = 112;
    private const float LetterPixels = 78;

    /// <summary>As shares of the letters' size.</summary>
    private const float SpaceWidth = 0.3f, Tracking = 0.04f;

    private static readonly Lazy<(Material Ink, float[] Widths)> Typeface = new(Cast);

    /// <summary>A line of text round the pen, facing along z, and as large as fits.</summary>
    public static void Write(this Pen pen, string text, float width, float height)
    {
        if (text.Any(letter => letter != ' ' && !Letters.Contains(letter)))
            throw new ArgumentException($"No sign can say \"{text}\".");

        var length = text.Sum(WidthOf);
        // Length counts in letter sizes: with length 5, width 2 and height 0.5 the scale is
        // min(0.5, 0.4) = 0.4.
        var line = pen.Made(Typeface.Value.Ink).Shadowless.Scaled(MathF.Min(height, width / length));
        // Writing starts at the +x end and steps towards -x.
        var edge = length / 2;
        foreach (var letter in text)
        {
            const float Side = CellPixels / LetterPixels;
            if (letter != ' ')
                line.At(edge - WidthOf(letter) / 2, 0, 0).Panel(Side, Side, CellOf(Letters.IndexOf(letter), 1f / Columns));

            edge -= WidthOf(letter);
        }
    }

    private static float WidthOf(char letter) =>
        letter == ' ' ? SpaceWidth : Typeface.Value.Widths[Letters.IndexOf(letter)] + Tracking;

    /// <summary>
    /// Serves pixels and texture shares alike, by the side given: index 10 is column 1, row 1.
    /// </summary>
    private static Rect CellOf(int index, float side) => new(index % Columns * side, index / Columns * side, side, side);

    private static (Material, float[]) Cast()
    {
        var painting = new Painting(Columns * CellPixels, Columns * CellPixels);
        foreach (var (index, letter) in Letters.Index())
            painting.Text($"{letter}", CellOf(index, CellPixels), LetterPixels, Color.White);

        var ink = new Material { Name = "Lettering", Texture = painting.ToTexture(), Blending = Blending.Transparent };
        return (ink, [.. Letters.Select(letter => Painting.Measure($"{letter}", LetterPixels).X / LetterPixels)]);
    }
}
