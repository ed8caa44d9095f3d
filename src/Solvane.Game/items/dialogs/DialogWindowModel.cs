namespace Solvane.DialogWindow;

public enum DialogType { General, Info, Success, Warning, Error, Passport }

public enum DialogAnchor { UpperLeft, MiddleCenter }

/// <summary>Chooses a button's colour.</summary>
public enum ButtonType { No, Yes, Ok }

/// <summary>The answer to a dialog. A countdown that runs out gives <see cref="Unselected"/>.</summary>
public enum DialogButton { Left, Right, Unselected }

/// <summary>What a dialog says and offers. A title, message or button with no text is not shown.</summary>
public sealed record DialogWindowModel
{
    private const float ShortestCountdown = 1;

    public DialogType dialogType;
    public DialogAnchor alignment;
    public bool useBackgroundDimming;
    public string? titleText;
    public string? msgText;
    public ButtonType leftButtonType = ButtonType.No;
    public string? leftButtonText;
    public ButtonType rightButtonType = ButtonType.Yes;
    public string? rightButtonText;

    /// <summary>The button that fills up during the countdown. It is never pressed for the player.</summary>
    public DialogButton defaultButton = DialogButton.Unselected;

    public bool showTimer;
    public float responseTimeout;

    /// <summary>The number pad takes another digit while it holds no more than this many.</summary>
    public int numpadNumMaxCount = 5;

    public bool HasLeftButton => !string.IsNullOrEmpty(leftButtonText);
    public bool HasRightButton => !string.IsNullOrEmpty(rightButtonText);
    public bool HasButtons => HasLeftButton || HasRightButton;
    public bool HasCountdown => responseTimeout >= ShortestCountdown;

    /// <summary>Its first line, for the log.</summary>
    public string Gist => (titleText ?? msgText ?? "").Split('\n')[0];

    /// <summary>A message that goes away by itself.</summary>
    public static DialogWindowModel Notice(DialogType type, string message, float seconds = 3) =>
        new() { dialogType = type, msgText = message, responseTimeout = seconds };
}
