/*
 * Turns a string into letters that each carry their source index, glyph and style. Parse walks the
 * text once; at an opening bracket TagAt cuts out a tag and TryApply changes the current style,
 * keeping the styles to return to on a stack. A tag that isn't understood falls through and is
 * read as ordinary characters.
 */
using System.Globalization;
using System.Text;

namespace Solvane.Engine.Screens;

internal readonly record struct TextStyle(Font Font, float Size, Color? Color = null, bool IsStruck = false, float TagScale = 1);

/// <summary>One character of a text, with where it stands in the source.</summary>
internal readonly record struct Letter(int Character, int Index, Glyph Glyph, TextStyle Style)
{
    public bool IsBreak => Character == '\n';
    public bool IsSpace => Character == ' ';
    public float Width => IsBreak ? 0 : Glyph.Advance * Style.Size;
}

/// <summary>Reads the tags b, s, size=N and color=#RRGGBB[AA]. Anything else between angle brackets is just text.</summary>
internal static class RichText
{
    private const int LongestTag = 20;
    private const float LargestSize = 500;

    public static void Parse(string text, TextStyle plain, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        var style = plain;
        Stack<TextStyle>? outer = null;
        for (var index = 0; index < text.Length;)
        {
            if (readsTags && TagAt(text, index) is { IsEmpty: false } tag && TryApply(tag, ref style, outer ??= new()))
            {
                index += tag.Length + "<>".Length;
                continue;
            }

            // A broken surrogate decodes to the replacement character with a length of at least 1,
            // so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            // Control characters such as tabs become spaces. A line break keeps its own character
            // for TextFlow but borrows the glyph of a space, and a carriage return is dropped, so
            // the pair of them makes one break.
            var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
            var character = rune.Value == '\n' ? '\n' : shown;
            if (rune.Value != '\r') letters.Add(new Letter(character, index, Glyphs.Of(style.Font, shown), style));
            index += length;
        }
    }

    private static ReadOnlySpan<char> TagAt(string text, int index)
    {
        if (text[index] != '<') return default;

        var rest = text.AsSpan(index + 1, Math.Min(LongestTag, text.Length - index - 1));
        return rest[..Math.Max(rest.IndexOf('>'), 0)];
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref TextStyle style, Stack<TextStyle> outer)
    {
        // A closing tag restores the style from before the latest open tag, whatever its name: /b
        // after b and s ends the s. With nothing open it is only swallowed.
        if (tag is "/b" or "/s" or "/size" or "/color")
        {
            if (outer.TryPop(out var before)) style = before;
            return true;
        }

        if (Opened(tag, style) is not { } inner) return false;

        outer.Push(style);
        style = inner;
        return true;
    }

    private static TextStyle? Opened(ReadOnlySpan<char> tag, TextStyle style)
    {
        const string sizeTag = "size=", colorTag = "color=#";
        if (tag is "b") return style with { Font = Font.Bold };
        if (tag is "s") return style with { IsStruck = true };

        if (tag.StartsWith(sizeTag) && float.TryParse(tag[sizeTag.Length..], CultureInfo.InvariantCulture, out var size))
            return size is > 0 and <= LargestSize ? style with { Size = size * style.TagScale } : null;

        if (!tag.StartsWith(colorTag)) return null;

        var digits = tag[colorTag.Length..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex)) return null;
        // With 8 digits the last two are the opacity: FF000080 splits into FF0000 and 128 / 255,
        // about 0.5.
        return style with { Color = digits.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8), (hex & 255) / 255f) };
    }
}
