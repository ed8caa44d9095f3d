namespace Solvane.Engine.Screens;

/// <summary>
/// The letters from <paramref name="Start"/> up to <paramref name="End"/>, with the top counted from the first line's.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height)
{
    // Puts capitals in the middle of the line.
    private const float BaselineShare = 0.78f;

    public float Baseline => Top + Height * BaselineShare;
    public float Bottom => Top + Height;
}

/// <summary>Breaks letters into lines: at line breaks, between words, and inside a word that is longer than a line.</summary>
internal sealed class TextFlow
{
    public const float LineHeight = 1.3f;

    /// <summary>Rounding must not push the last word of a text out of the width that was measured for it.</summary>
    public const float Slack = 0.05f;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Break(List<Letter> letters, float width, float emptyLineSize)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, wordStart, x) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (!letter.IsSpace && !letter.IsBreak && i > start && x + letter.Width > width + Slack)
            {
                var end = wordStart > start ? wordStart : i;
                AddLine(letters, start, end, emptyLineSize);
                (start, x, i) = (end, 0, end - 1);
                continue;
            }

            x += letter.Width;
            if (letter.IsSpace) wordStart = i + 1;
            if (!letter.IsBreak) continue;

            AddLine(letters, start, i + 1, emptyLineSize);
            (start, x) = (i + 1, 0);
        }

        AddLine(letters, start, letters.Count, emptyLineSize);
    }

    private void AddLine(List<Letter> letters, int start, int end, float emptyLineSize)
    {
        var (x, width, largest) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            x += letters[i].Width;
            if (letters[i].IsSpace || letters[i].IsBreak) continue;

            width = x;
            largest = MathF.Max(largest, letters[i].Style.Size);
        }

        var line = new TextLine(start, end, width, Size.Y, MathF.Ceiling((largest > 0 ? largest : emptyLineSize) * LineHeight));
        Lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, width), line.Bottom);
    }
}
