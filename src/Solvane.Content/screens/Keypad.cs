/*
 * Builds a keypad that holds no input of its own: a digit key passes its digit as a string to one
 * callback, and the erase key calls the other.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>Ten digits and an erase key, laid out as on a telephone.</summary>
public static class Keypad
{
    public static SceneObject Build(Action<string> type, Action erase)
    {
        var eraseKey = Backed(Row(Icon(Icons.Erase)), Theme.Raised).Named("Erase").Along(Align.Center);
        // The spacer fills the corner left of the zero, which keeps 0 under 8.
        return Column(
            Buttons(Digit("1"), Digit("2"), Digit("3")),
            Buttons(Digit("4"), Digit("5"), Digit("6")),
            Buttons(Digit("7"), Digit("8"), Digit("9")),
            Buttons(Spacer(), Digit("0"), Clickable(eraseKey, erase))).Named("Keypad");

        SceneObject Digit(string digit) => ColoredButton(digit, Theme.Raised, () => type(digit)).Named($"Key {digit}");
    }
}
