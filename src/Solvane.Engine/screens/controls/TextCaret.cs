/*
 * Converts between indices in a text and points in its label, and paints the selection and caret
 * from them. The input field calls PlaceOf and IndexAt to move its caret and to scroll, and Paint
 * shares PlaceOf and XOf. Their points ignore scrolling, so Paint subtracts the label's scroll and
 * the field adds it to a pointer's position.
 */
namespace Solvane.Engine.Screens;

/// <summary>Paints a text field's selection and caret. It belongs on the object of the field's label.</summary>
public sealed class TextCaret : Graphic
{
    private const float Width = 1.5f;
    private const float BlinkPeriod = 1;
    private const float SelectionOpacity = 0.35f;

    public InputField Field { get; set; } = null!;

    private Text Label => Field.Label;

    /// <summary>Where the caret stands before a character, from the label's top left corner with y growing downward.</summary>
    internal static Rect PlaceOf(TextBlock block, int index)
    {
        var line = block.Lines[^1];
        foreach (var candidate in block.Lines)
        {
            if (candidate.End >= block.Letters.Count && candidate == block.Lines[^1]) break;
            // Picks the first line whose last letter is at or after the index. If one line ends
            // with letter 5, index 5 stands on it and index 6 goes on to a later line. Past all
            // letters, the last line is kept.
            if (candidate.End == candidate.Start || block.Letters[candidate.End - 1].Index < index) continue;

            line = candidate;
            break;
        }

        return new Rect(XOf(block, line, index), block.Extent.Y + line.Top, Width, line.Height);
    }

    /// <summary>The place between two characters that is nearest to a point.</summary>
    internal static int IndexAt(TextBlock block, Vector2 point, int textLength)
    {
        var row = block.Lines.FindIndex(line => point.Y < block.Extent.Y + line.Bottom);
        var line = block.Lines[row < 0 ? ^1 : row];
        var x = block.Extent.X + block.LeftOf(line);
        for (var i = line.Start; i < line.End; i++)
        {
            var letter = block.Letters[i];
            var endsLine = i == line.End - 1 && line != block.Lines[^1];
            // Left of a letter's middle means before it: with letters 10 wide, 14 gives the second
            // letter and 16 the third. The end of any line but the last gives its last letter, as
            // the index after that belongs to the next line.
            if (endsLine || point.X < x + letter.Width / 2) return letter.Index;
            x += letter.Width;
        }

        return textLength;
    }

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (!Field.IsFocused) return;

        var (block, editor, scroll) = (Label.Block, Field.Editor, Label.Scroll);
        foreach (var line in block.Lines)
        {
            // On a line outside the selection both edges coincide, so the rectangle has no width.
            var (left, right) = (XOf(block, line, editor.SelectionStart), XOf(block, line, editor.SelectionEnd));
            var top = block.Extent.Y + line.Top - scroll.Y;
            var paint = painter.Fill(Color.WithAlpha(SelectionOpacity));
            painter.Surface.DrawRect(left - scroll.X, top, right - left, line.Height, paint);
        }

        // Counted from the last edit or caret move, so the caret shows for the first half second
        // after each.
        if ((Time.Now - Field.LastEditTime) % BlinkPeriod > BlinkPeriod / 2) return;

        var caret = PlaceOf(block, editor.Caret);
        painter.Surface.DrawRect(caret.X - scroll.X, caret.Y - scroll.Y, caret.Width, caret.Height, painter.Fill(Color));
    }

    private static float XOf(TextBlock block, TextLine line, int index)
    {
        var x = block.Extent.X + block.LeftOf(line);
        for (var i = line.Start; i < line.End && block.Letters[i].Index < index; i++) x += block.Letters[i].Width;
        return x;
    }
}
