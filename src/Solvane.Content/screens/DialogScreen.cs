/*
 * Builds one dialog and stores its parts in the fields of a DialogWindow, which is attached to the
 * finished screen. Build gives the window its style lists first; then Words, Numpad and Answers
 * each make a section and record the pieces in the window. The order matters, because Words reads
 * the emblems out of dialogStyles.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// Inside the namespace, so that the name means the class and not its namespace.
using Solvane.DialogWindow;

/// <summary>The dialog window: an emblem, the words and the countdown, over a number pad and two buttons.</summary>
public static class DialogScreen
{
    private const float EmblemSize = 44;
    private const float TimerSize = 36;
    /// <summary>
    /// X is the least width and Y the greatest. The identity card's 560 lies inside this range.
    /// </summary>
    private static readonly Vector2 WidthRange = new(340, 640);

    public static SceneObject Build()
    {
        var window = new DialogWindow { dialogStyles = Styles(), buttonStyles = ButtonStyles };
        var panel = Panel("Dialog window", Words(window), window.numpad = Numpad(window), Answers(window))
            .AtLeast(WidthRange.X).AtMost(WidthRange.Y, Theme.LargestPanel.Y);
        (window.windowImg, window.windowRect) = (panel.Get<Image>(), panel.Layout);
        return Screen("Dialog", ScreenOrder.Dialog, window.backgroundDimming = Dimming(), panel).With(window);
    }

    private static List<ButtonStyle> ButtonStyles =>
    [
        new() { buttonType = ButtonType.No, backgroundColor = Theme.Neutral },
        new() { buttonType = ButtonType.Yes, backgroundColor = Theme.Good.Shade(0.72f) },
        new() { buttonType = ButtonType.Ok, backgroundColor = Theme.Info.Shade(0.7f) },
    ];

    /// <summary>
    /// The identity card is built apart, since it brings its own background and size, which the
    /// plain styles leave unset.
    /// </summary>
    private static List<DialogStyle> Styles() =>
    [
        Style(DialogType.General, Icons.Chat, Theme.Neutral),
        Style(DialogType.Info, Icons.Info, Theme.Info),
        Style(DialogType.Success, Icons.Check, Theme.Good),
        Style(DialogType.Warning, Icons.Warning, Theme.Accent.Shade(0.85f)),
        Style(DialogType.Error, Icons.Close, Theme.Bad),
        IdentityCardStyle.Build(),
    ];

    private static DialogStyle Style(DialogType type, Sprite icon, Color color) => new()
    {
        dialogType = type,
        emblem = IconTile(icon, color, EmblemSize),
        backgroundColor = Theme.Surface.WithAlpha(0.98f),
        titleColor = Theme.Ink, titleFont = Font.Bold,
        msgColor = Theme.Ink, msgFont = Font.Regular,
    };

    private static SceneObject Words(DialogWindow window)
    {
        var texts = Column(window.titleTxt = Heading(), window.infoTxt = Label()).Spaced(Theme.Unit / 2).Grow();
        // One pair of texts serves all dialog types, so the card's scale applies to the others as
        // well: a size tag of 50 comes out as 18.
        window.titleTxt.SizeTagScale = window.infoTxt.SizeTagScale = IdentityCardStyle.PrintScale;
        window.timerTxt = Title().Bold().Tinted(Theme.Accent).Shrinking();
        window.timerObj = Backed(Row(window.timerTxt), Theme.Sunken, Theme.Round).Along(Align.Center).Sized(TimerSize);
        // The emblems of all styles go into the row side by side, so each style must have one, and
        // the window has to show only the one it needs.
        return Row([.. window.dialogStyles.Select(style => style.emblem!), texts, window.timerObj]).Spaced(Theme.Gap).Grow();
    }

    private static SceneObject Numpad(DialogWindow window)
    {
        var display = Backed(Column(window.inpNum = Amount()), Theme.Sunken).Along(Align.Center).Tall(6 * Theme.Unit);
        // Erasing goes through the same method as the digits, told apart by EraseKey.
        return Column(display, Keypad.Build(window.ClickNumpadBtn, () => window.ClickNumpadBtn(DialogWindow.EraseKey)));
    }

    private static SceneObject Answers(DialogWindow window)
    {
        // The captions are only initial ones. The window keeps each button's label and background,
        // so that both can be changed per dialog.
        var (left, right) = (Button("Left"), Button("Right"));
        (window.leftBtn, window.leftBtnTxt, window.leftBtnBgImg) = (left, left.Label, left.Background);
        (window.rightBtn, window.rightBtnTxt, window.rightBtnBgImg) = (right, right.Label, right.Background);
        (window.leftBtnTimerProgressImg, window.rightBtnTimerProgressImg) = (ProgressOn(left), ProgressOn(right));
        return window.buttonRow = Buttons(left, right).Add<OpenScreen>();
    }

    private static Image ProgressOn(Button button)
    {
        var progress = Box(Color.White.WithAlpha(0.2f)).Named("Progress").Cover();
        // The progress image covers the whole button and would otherwise take the clicks meant for
        // it.
        progress.BlocksPointer = false;
        button.Object.AddChild(progress);
        return progress;
    }
}
