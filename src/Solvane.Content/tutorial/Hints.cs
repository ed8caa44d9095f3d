/*
 * Builds the tutorial's hint cards, each a row with a picture of a control beside a title and a
 * caption. Hint makes the card, and the wrappers choose picture and words for touch or for
 * keyboard and mouse when they are called, so a finished card keeps its wording. ByInventory pairs
 * a card for the closed inventory with one for the open, and FollowTrail and TakeInHand build on
 * it. Cards and pairs come back hidden, and showing them is left to others, such as Lesson.EndWith
 * for a closing note.
 */
using Solvane.Helpers;
using Solvane.Tutorial;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The cards at the top of the screen that say what to press. They fit above the opened inventory.</summary>
internal static class Hints
{
    private const float WidestWords = 320;
    private const float ControlSize = 36;

    private static readonly Sprite MouseIcon =
        new Sprite(24, 24).Stroke("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0z M12 7v4", Color.White, 1.8f);

    /// <summary>
    /// Asked anew on each read, but the cards bake the answer into their text and picture as they
    /// are built.
    /// </summary>
    public static bool ByTouch => PlatformHelpers.IsPhone();

    public static string Click => ByTouch ? "tap" : "click";

    /// <summary>
    /// The card carries a HintCard, which Lesson.EndWith looks up on its note, so a closing note
    /// has to be made here.
    /// </summary>
    public static SceneObject Hint(SceneObject control, string action, string detail)
    {
        var words = Column(Title(action), Caption(detail).Tinted(Theme.Ink.WithAlpha(0.75f))).Spaced(0).AtMost(WidestWords);
        var face = new Image { Color = Theme.Surface, Radius = Theme.Radius, BlocksPointer = false };
        (face.BorderWidth, face.BorderColor) = (1.5f, Theme.Accent);

        // The HintCard gets the very group that is put on this object. Neither the group nor the
        // face blocks the pointer, so the card does not take clicks meant for what lies under it.
        var group = new CanvasGroup { BlocksPointer = false };
        return Row(control, words).Named("Hint").Spaced(12).Padded(Theme.Gap, Theme.Unit)
            .With(face, group, new HintCard { group = group }).Dock(Anchors.Top, TopNotices.Hint).Hidden();
    }

    /// <summary>One hint for while the inventory is closed, and one for while it is open.</summary>
    public static SceneObject ByInventory(SceneObject closed, SceneObject open, bool needsStore = false) =>
        Layer("Hints", closed, open).Hidden()
            .With(new InventoryAwareHint { whileClosed = closed, whileOpen = open, needsStore = needsStore });

    public static SceneObject Keys(params string[] keys) => Row([.. keys.Select(KeyCap)]).Spaced(Theme.Unit / 2);

    public static SceneObject Mouse() => Symbol(MouseIcon);

    /// <summary>A gesture or a place, or an on-screen button by its icon.</summary>
    public static SceneObject Symbol(Sprite icon) =>
        Box(Theme.Neutral, Theme.Round).Sized(ControlSize).Object.WithChildren(Icon(icon, ControlSize * 0.6f));

    public static SceneObject OpenInventory(string why) => ByTouch
        ? Hint(Symbol(Icons.Backpack), "Tap the bag at the bottom", why)
        : Hint(Keys("Tab"), "Open your inventory", why);

    public static SceneObject CloseInventory(string why) => ByTouch
        ? Hint(Symbol(Icons.Close), "Tap the cross to close the inventory", why)
        : Hint(Keys("Tab"), "Close the inventory", why);

    public static SceneObject Use(string target, string why) => ByTouch
        ? Hint(Symbol(Icons.Check), $"Face {target} and tap Use", why)
        : Hint(Keys("F"), $"Aim at {target} and press F", why);

    public static SceneObject FollowTrail(string goal, string afterClosing) => FollowTrail(goal, CloseInventory(afterClosing));

    /// <summary>A different word on closing for one who carries only the passport.</summary>
    public static SceneObject FollowTrail(string goal, string afterClosing, string afterClosingWithOnlyPassport)
    {
        // Both cards are built beforehand and lie in one layer, which then serves as the open half
        // of the pair.
        var (onlyPassport, otherwise) = (CloseInventory(afterClosingWithOnlyPassport), CloseInventory(afterClosing));
        var open = Layer("Hints", onlyPassport, otherwise)
            .With(new BelongingsAwareHint { whileOnlyPassport = onlyPassport, otherwise = otherwise });
        return FollowTrail(goal, open);
    }

    /// <summary>
    /// The SceneObject parameter tells this overload from the public one with two strings, and lets
    /// the open half be a single card or a layer of two.
    /// </summary>
    private static SceneObject FollowTrail(string goal, SceneObject whileOpen) => ByInventory(
        closed: ByTouch
            ? Hint(Symbol(Icons.Pin), $"Follow the trail to {goal}", "Look round for golden arrows on the ground.")
            : Hint(Keys("Shift"), $"Follow the trail to {goal}", "Look round for golden arrows. Hold Shift to run."),
        open: whileOpen);

    /// <summary>
    /// Click completes the word in both halves: for "the handcuffs" a phone reads "Double-tap the
    /// handcuffs", a desktop "Double-click the handcuffs".
    /// </summary>
    public static SceneObject TakeInHand(string item) => ByInventory(
        closed: OpenInventory($"Then double-{Click} {item}."),
        open: Hint(Symbol(Icons.Hand), $"Double-{Click} {item}", "Doing it again puts it away."));
}
