/*
 * Turns one keystroke at a time into an edit of the field. Take sends typed text through the
 * filter in Insert and any other key to Act, which edits, copies, submits or moves the focus.
 * Edits go to the Editor first; the Commit that ends each Take copies its text to _value and
 * refreshes the label. MoveCaret therefore measures the label as the previous commit left it.
 */
using System.Globalization;
using System.Text;

namespace Solvane.Engine.Screens;

public sealed partial class InputField
{
    internal void Take(Keystroke stroke)
    {
        if (stroke.Text is { } typed)
        {
            Insert(typed);
        }
        else
        {
            KeyPressed.Raise(stroke.Key);
            // A listener of KeyPressed may have taken the keyboard away, and then the key must not
            // act here.
            if (IsFocused) Act(stroke);
        }

        Commit();
    }

    private void Act(Keystroke stroke)
    {
        var (key, _, shift, control) = stroke;
        switch (key)
        {
            case Key.Left or Key.Right: Editor.Step(forward: key == Key.Right, byWord: control, selecting: shift); break;
            case Key.Backspace or Key.Delete: Editor.Erase(forward: key == Key.Delete, byWord: control); break;
            case Key.Up or Key.Down when Content == FieldContent.Lines: MoveCaret(key, shift); break;
            case Key.Home or Key.End: MoveCaret(key, shift); break;
            case Key.A when control: Editor.SelectAll(); break;
            case Key.C or Key.X when control: Copy(andErase: key == Key.X); break;
            case Key.V when control: Insert(App.Input.Clipboard.Text); break;
            case Key.Enter when Content == FieldContent.Lines && !control: Insert("\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
            case Key.Escape: Unfocus(); break;
        }
    }

    private void MoveCaret(Key key, bool selecting)
    {
        var caret = TextCaret.PlaceOf(Label.Block, Editor.Caret);
        var target = key switch
        {
            Key.Up => new Vector2(caret.X, caret.Center.Y - caret.Height),
            Key.Down => new Vector2(caret.X, caret.Center.Y + caret.Height),
            _ => caret.Center with { X = key == Key.Home ? float.MinValue : float.MaxValue },
        };
        Editor.MoveTo(IndexAt(target), selecting);
    }

    private void Copy(bool andErase)
    {
        if (Editor.Selection.Length == 0) return;

        App.Input.Clipboard.Text = Editor.Selection;
        if (andErase) Editor.Replace("");
    }

    private void Submit()
    {
        // Comes before the signal, so that a listener can focus the field again.
        if (!KeepsFocus) Unfocus();
        Submitted.Raise(_value);
    }

    private void FocusNeighbour(int step)
    {
        // Keeps this field even if it can't be used, so that IndexOf finds it. Adding the count
        // wraps backwards: from the first of three, (0 - 1 + 3) % 3 = 2.
        var fields = RootCanvas!.Object.FindAllInChildren<InputField>().FindAll(other => other.CanBeUsed || other == this);
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    /// <summary>Takes as much of the text as belongs in this field.</summary>
    private void Insert(string text)
    {
        var around = Editor.With("");
        // The selection gives up its room: a limit of 10 with 8 characters, 3 of them selected,
        // leaves 5. Lengths are in UTF-16 units.
        var room = CharacterLimit > 0 ? CharacterLimit - around.Length : int.MaxValue;
        var hasSeparator = around.Contains(DecimalSeparator);
        var accepted = new StringBuilder();
        foreach (var rune in text.ReplaceLineEndings(Content == FieldContent.Lines ? "\n" : " ").EnumerateRunes())
        {
            if (Accepted(rune, hasSeparator) is not { } character) continue;
            if (accepted.Length + character.Length > room) break;

            accepted.Append(character);
            hasSeparator |= character == DecimalSeparator;
        }

        // If nothing was accepted, the selection stays instead of being erased.
        if (accepted.Length > 0) Editor.Replace(accepted.ToString());
    }

    private static string DecimalSeparator => CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

    /// <summary>
    /// A second separator falls through to the digit test and is refused, so "1.2.3" becomes "1.23"
    /// where the separator is a point.
    /// </summary>
    private string? Accepted(Rune rune, bool hasSeparator) => (Content, rune.Value) switch
    {
        (FieldContent.Decimal, '.' or ',') when !hasSeparator => DecimalSeparator,
        (FieldContent.Decimal or FieldContent.WholeNumber, < '0' or > '9') => null,
        (_, not '\n') when Rune.IsControl(rune) => null,
        _ => rune.ToString(),
    };
}
