/*
 * Draws the ATM's case and supplies the parts from which its pages are made. Machine stacks a
 * header, the display and a deck with the keypad and two slots. Display draws blank keys down both
 * sides and lays the pages over them, and LeftKey and RightKey put a page's live keys in those
 * same places. Both go through Beside, which is what keeps live and blank keys aligned.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>
/// The front of the ATM as a player sees it: a steel case, a blue display between two rows of keys, and a keypad.
/// </summary>
internal static class AtmFront
{
    public static readonly Color Glow = Color.Hex(0xBFE0FF);

    private const string SideKeyName = "Side key";
    private const int KeyRows = 4;
    private const float FirstRowTop = 76;
    private const float RowPitch = 56;
    private const float KeyWidth = 48;
    private const float KeyGap = 12;
    private const float OptionWidth = 160;
    /// <summary>
    /// The width includes both columns of keys. The glass keeps 600 - 2 * (48 + 12) = 480 of it,
    /// and Middle lets its content take at most 600 - 4 * 48 = 408.
    /// </summary>
    private static readonly Vector2 DisplaySize = new(600, 308);
    private static readonly Color Recess = Color.Hex(0x1B222E);

    public static SceneObject Machine(SceneObject pages, SceneObject keypad, Button close)
    {
        var header = Row(Icon(Icons.Bank, 28, Theme.Accent), Heading("Bank of St. Harrow").OneLine().Grow(), close).Spaced(12);
        var deck = Row(Inset(keypad).Wide(280), Column(Slot("CARD", 120, Theme.Good), Slot("CASH", 240, Theme.Accent)).Grow());
        var machine = Panel("Machine", header, Display(pages), deck.Spaced(Theme.Gap).Across(Align.Stretch));

        // Recolours the panel's own image, so the steel look stays with this machine and the
        // shared Panel widget is untouched.
        var steel = machine.Get<Image>();
        (steel.Color, steel.BottomColor) = (Color.Hex(0x4E5A6C), Color.Hex(0x2F3846));
        (steel.BorderWidth, steel.BorderColor) = (2, Color.Hex(0x8592A6));
        return machine.Padded(Theme.Margin, Theme.Gap);
    }

    /// <summary>
    /// Pages start hidden and lie on top of each other, so whoever shows one has to hide the one
    /// before it.
    /// </summary>
    public static SceneObject Page(string title, params SceneObject[] content) =>
        Layer(title, [Heading(title).Dock(Anchors.Top), .. content]).Hidden();

    /// <summary>What a page says, between its title and its last row of keys.</summary>
    public static SceneObject Middle(params SceneObject[] content) =>
        Column(content).Across(Align.Center).Spaced(12).AtMost(DisplaySize.X - 4 * KeyWidth).Dock(Anchors.Center);

    /// <summary>
    /// The key comes before the words here and after them in RightKey, so that on both sides the
    /// key is outermost and the words lie on the glass. Rows count from 0 to KeyRows - 1.
    /// </summary>
    public static SceneObject LeftKey(int row, string text, Action click) =>
        Beside(Anchors.TopLeft, row, Choice(text, click, SideKey(), Option(text, Align.Start)));

    public static SceneObject RightKey(int row, string text, Action click) =>
        Beside(Anchors.TopRight, row, Choice(text, click, Option(text, Align.End), SideKey()));

    private static SceneObject Display(SceneObject pages)
    {
        var glass = Box(Color.Hex(0x1C5BA6)).Named("Glass").Cover(new Insets(KeyWidth + KeyGap, 0));
        (glass.BottomColor, glass.BorderWidth, glass.BorderColor) = (Color.Hex(0x0D2C5A), 4, Recess);

        var display = new SceneObject("Display").Sized(DisplaySize.X, DisplaySize.Y).WithChildren(glass);
        // Every place gets a blank key, so rows without a choice on the present page still show
        // one. The pages are added afterwards and their keys cover the blanks.
        for (var row = 0; row < KeyRows; row++)
            display.WithChildren(Beside(Anchors.TopLeft, row, SideKey()), Beside(Anchors.TopRight, row, SideKey()));
        return display.WithChildren(pages);
    }

    /// <summary>The key and the words on the display beside it are one button.</summary>
    private static SceneObject Choice(string name, Action click, params SceneObject[] parts)
    {
        // The spacing carries the words over the steel gap and a little into the glass: 48 + 24 +
        // half a unit from the edge, where the glass begins at 60. Exactly one part may have a
        // name other than SideKeyName, or Single below throws.
        var choice = Clickable(Row(parts).Named(name).Spaced(2 * KeyGap + Theme.Unit / 2), click);

        // Only the words light up: the whole row would light the steel between the glass and the key as well.
        choice.Target = parts.Single(part => part.Name != SideKeyName).Get<Image>();
        return choice;
    }

    /// <summary>
    /// Negative y goes down. Rows 0 to 3 sit 76, 132, 188 and 244 below the display's top edge.
    /// </summary>
    private static SceneObject Beside(Vector2 side, int row, SceneObject key) =>
        key.Dock(side, margin: 0).Shifted(0, -FirstRowTop - row * RowPitch);

    private static SceneObject SideKey()
    {
        var key = Box(Color.Hex(0xD5DBE4), radius: 6).Named(SideKeyName).Sized(KeyWidth, Theme.ControlHeight);
        (key.BottomColor, key.BorderWidth, key.BorderColor) = (Color.Hex(0x98A3B3), 1.5f, Recess);
        return key;
    }

    private static SceneObject Option(string text, Align align) =>
        Backed(Row(Title(text)), Color.White.WithAlpha(0.13f), radius: 6)
            .Along(align).Padded(Theme.Gap, 0).Sized(OptionWidth, Theme.ControlHeight);

    /// <summary>
    /// The light only colours the border of the mouth, which tells the card slot from the cash
    /// slot.
    /// </summary>
    private static SceneObject Slot(string name, float width, Color light)
    {
        var mouth = Box(Color.Black, Theme.Round).Sized(width, 14);
        (mouth.BorderWidth, mouth.BorderColor) = (2, light);
        return Inset(Caption(name).Bold(), mouth).Along(Align.Center).Across(Align.Center).Grow();
    }

    private static SceneObject Inset(params SceneObject[] content) => Backed(Column(content), Recess).Padded(12);
}
