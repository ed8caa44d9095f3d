/*
 * Holds a text with its caret and anchor as UTF-16 indices, and does the edits that the input
 * field asks for. Moves end in MoveTo, which keeps the caret inside the text and drops the
 * selection unless told to extend it. Insertion and erasure both end in Replace.
 */
using System.Globalization;

namespace Solvane.Engine.Screens;

/// <summary>A text with a caret and a selection, which never part a character from its accents.</summary>
internal sealed class TextEditor
{
    public string Value { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string Selection => Value[SelectionStart..SelectionEnd];

    public void Reset(string value) => (Value, Caret, Anchor) = (value, value.Length, value.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Value.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Value.Length);
        if (!selecting) Anchor = Caret;
    }

    public void Step(bool forward, bool byWord, bool selecting)
    {
        // A plain step collapses a selection to its edge: with 2 to 5 selected, forward goes to 5
        // and back to 2.
        if (Caret != Anchor && !selecting) MoveTo(forward ? SelectionEnd : SelectionStart, selecting);
        else MoveTo(byWord ? WordEdge(forward) : CharacterEdge(forward), selecting);
    }

    public void Erase(bool forward, bool byWord)
    {
        // Selects what is to go; at the end of the text, erasing forward selects nothing and
        // changes nothing.
        if (Caret == Anchor) Step(forward, byWord, selecting: true);
        Replace("");
    }

    /// <summary>What the text would be with this in place of the selection.</summary>
    public string With(string inserted) => Value[..SelectionStart] + inserted + Value[SelectionEnd..];

    public void Replace(string inserted)
    {
        // The text changes first, because MoveTo clamps to its length: adding "c" to "ab" must
        // allow index 3.
        Value = With(inserted);
        MoveTo(SelectionStart + inserted.Length, selecting: false);
    }

    /// <summary>
    /// An "e" with a separate accent is one step of 2. At either end the caret stays put.
    /// </summary>
    private int CharacterEdge(bool forward) => forward
        ? Caret + StringInfo.GetNextTextElementLength(Value, Caret)
        : StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < Caret);

    private int WordEdge(bool forward)
    {
        var index = Caret;
        // Skips spaces, then the word: in "one two", forward from 3 gives 7 and back from 4 gives
        // 0.
        SkipWhile(isSpace: true);
        SkipWhile(isSpace: false);
        return index;

        void SkipWhile(bool isSpace)
        {
            var (end, step) = forward ? (Value.Length, 1) : (0, -1);
            while (index != end && char.IsWhiteSpace(Value[forward ? index : index - 1]) == isSpace) index += step;
        }
    }
}
