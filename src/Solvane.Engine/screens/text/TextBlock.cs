/*
 * Lays out a text in three cached steps. Read parses the source into Letters, SetInto breaks them
 * into Lines and finds Scale and Extent, and Paint builds the glyph runs when they are out of
 * date. A new source clears the frame, so SetInto has to follow Read before Paint or LeftOf, which
 * need one. One TextFlow serves all measurements, so it holds only the lines of the latest.
 */
namespace Solvane.Engine.Screens;

/// <summary>What a text does when its rectangle is too small.</summary>
public enum Overflow { Spill, Ellipsis, Shrink }

internal readonly record struct TextSource(string Value, TextStyle Style, bool IsRich, bool Wraps);

internal readonly record struct TextFrame(Vector2 Size, Align Horizontal, Align Vertical, Overflow Overflow);

/// <summary>A text, measured and set into a frame. Each step is done again only when what it depends on has changed.</summary>
internal sealed class TextBlock
{
    private const float SmallestScale = 0.3f;
    private const float ShrinkStep = 0.95f;

    private readonly TextFlow _flow = new();
    private readonly GlyphRuns _runs = new();
    private TextSource _source;
    private TextFrame? _frame;
    private (float Width, float Height)? _measured;
    private bool _areRunsCurrent;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float NaturalWidth { get; private set; }

    /// <summary>Below 1 when it shrank to fit. Lines and letters are measured before this.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>What the letters cover, from the frame's top left corner with y growing downward.</summary>
    public Rect Extent { get; private set; }

    public void Read(TextSource source)
    {
        if (source == _source) return;

        (_source, _frame, _measured) = (source, null, null);
        RichText.Parse(source.Value, source.Style, source.IsRich, Letters);
        NaturalWidth = MathF.Ceiling(Measure(float.PositiveInfinity).X);
    }

    public float HeightAt(float width)
    {
        if (_measured?.Width != width) _measured = (width, Measure(width).Y);
        return _measured.Value.Height;
    }

    public void SetInto(TextFrame frame)
    {
        if (frame == _frame) return;

        (_frame, _areRunsCurrent, Scale) = (frame, false, 1);
        var size = Measure(frame.Size.X);
        // Breaking at the width divided by Scale and then scaling back keeps to the frame's width
        // while more words fit on a line. If the text still doesn't fit, this stops after 24 steps
        // at about 0.29, the first value not above SmallestScale.
        while (frame.Overflow == Overflow.Shrink && Scale > SmallestScale && !Fits(size * Scale, frame.Size))
        {
            Scale *= ShrinkStep;
            size = Measure(frame.Size.X / Scale);
        }

        // Copied, since HeightAt may refill the flow's list later. The first line stays even if it
        // is too tall, and TextFlow makes a line for an empty text too, so there is a last line to
        // read below.
        Lines.Clear();
        foreach (var line in _flow.Lines)
            if (frame.Overflow != Overflow.Ellipsis || Lines.Count == 0 || line.Bottom <= frame.Size.Y + TextFlow.Slack)
                Lines.Add(line);

        size = new Vector2(size.X, Lines[^1].Bottom) * Scale;
        if (frame.Overflow == Overflow.Ellipsis) size.X = MathF.Min(size.X, frame.Size.X);
        var spare = frame.Size - size;
        Extent = new Rect(new Vector2(frame.Horizontal.Offset(spare.X), MathF.Round(frame.Vertical.Offset(spare.Y))), size);
    }

    /// <summary>
    /// Works in unscaled units, as Paint applies Scale to the finished runs. A line wider than the
    /// extent counts as having no spare room.
    /// </summary>
    public float LeftOf(TextLine line) => _frame!.Value.Horizontal.Offset(MathF.Max(Extent.Width / Scale - line.Width, 0));

    public void Paint(Painter painter, Color color, Vector2 offset = default, bool isShadow = false)
    {
        if (!_areRunsCurrent) BuildRuns();

        painter.Surface.Save();
        // Translated before scaling, so the offset is in frame units and doesn't shrink with the
        // text.
        painter.Surface.Translate(Extent.X + offset.X, Extent.Y + offset.Y);
        painter.Surface.Scale(Scale);
        _runs.Paint(painter, color, usesOwnColors: !isShadow);
        painter.Surface.Restore();
    }

    private static bool Fits(Vector2 size, Vector2 room) =>
        size.X <= room.X + TextFlow.Slack && size.Y <= room.Y + TextFlow.Slack;

    private Vector2 Measure(float width)
    {
        _flow.Break(Letters, _source.Wraps ? width : float.PositiveInfinity, _source.Style.Size);
        return _flow.Size;
    }

    private void BuildRuns()
    {
        var frame = _frame!.Value;
        _areRunsCurrent = true;
        _runs.Clear();
        foreach (var line in Lines)
        {
            var hidesLaterLines = line == Lines[^1] && line.End < Letters.Count;
            var isCut = frame.Overflow == Overflow.Ellipsis && (hidesLaterLines || line.Width > frame.Size.X + TextFlow.Slack);
            var ellipsis = new Letter('…', 0, Glyphs.Of(_source.Style.Font, '…'), _source.Style);
            var x = LeftOf(line);
            for (var i = line.Start; i < line.End; i++)
            {
                // Keeps room for the ellipsis. In a frame of 100, with letters of 8 and an
                // ellipsis of 10, the letter at 80 fits (98), the one at 88 doesn't (106), and the
                // ellipsis goes to 88.
                if (isCut && x + Letters[i].Width + ellipsis.Width > frame.Size.X) break;

                _runs.Add(Letters[i], new Vector2(x, line.Baseline));
                x += Letters[i].Width;
            }

            if (isCut) _runs.Add(ellipsis, new Vector2(x, line.Baseline));
        }

        _runs.Finish();
    }
}
