/*
 * Collects glyph ids and places until the baseline, style or typeface changes, then builds them
 * into a text blob that can be painted repeatedly. Call Clear, then Add for each letter in reading
 * order, then Finish, without which the last run is missing from Paint. The blobs are owned here
 * and disposed by Clear.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>Placed letters, gathered into stretches of one look that are each drawn in one call.</summary>
internal sealed class GlyphRuns
{
    private const float StrikeHeight = 0.36f;
    private const float StrikeThickness = 0.08f;

    private readonly List<Run> _runs = [];
    private readonly List<ushort> _glyphs = [];
    private readonly List<SKPoint> _places = [];
    private Letter _last;

    public void Clear()
    {
        foreach (var run in _runs) run.Blob.Dispose();
        _runs.Clear();
    }

    public void Add(Letter letter, Vector2 place)
    {
        if (letter.IsBreak) return;

        var continuesRun = _places is [.., var before] && before.Y == place.Y
            && letter.Style == _last.Style && letter.Glyph.Typeface == _last.Glyph.Typeface;
        if (!continuesRun) Finish();

        _last = letter;
        _glyphs.Add(letter.Glyph.Id);
        _places.Add(new SKPoint(place.X, place.Y));
    }

    public void Finish()
    {
        if (_glyphs.Count == 0) return;

        using var builder = new SKTextBlobBuilder();
        // This size is rounded to quarters, while the places come from exact widths, so the
        // rounding doesn't add up along a line.
        var font = Glyphs.FontOf(_last.Glyph.Typeface, _last.Style.Size);
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(_glyphs), font, CollectionsMarshal.AsSpan(_places));
        _runs.Add(new Run(builder.Build()!, _last.Style, _places[0], _places[^1].X + _last.Width));
        _glyphs.Clear();
        _places.Clear();
    }

    public void Paint(Painter painter, Color color, bool usesOwnColors)
    {
        foreach (var (blob, style, start, right) in _runs)
        {
            // Opacities multiply: an own alpha of 0.5 with a color at 0.5 gives 0.25. A shadow
            // ignores own colors.
            var paint = painter.Fill(usesOwnColors && style.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
            painter.Surface.DrawText(blob, 0, 0, paint);
            if (!style.IsStruck) continue;

            var thickness = style.Size * StrikeThickness;
            // Start.Y is the baseline and y grows downward: at size 20 the bar is 1.6 thick and
            // its top lies 8 above the baseline.
            var top = start.Y - style.Size * StrikeHeight - thickness / 2;
            painter.Surface.DrawRect(start.X, top, right - start.X, thickness, paint);
        }
    }

    private readonly record struct Run(SKTextBlob Blob, TextStyle Style, SKPoint Start, float Right);
}
