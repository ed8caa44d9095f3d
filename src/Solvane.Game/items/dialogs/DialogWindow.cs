using System.Globalization;

namespace Solvane.DialogWindow;

/// <summary>
/// The one window for questions, notices and numbers. A new dialog replaces the last, which is then never answered: only
/// whoever showed it may hear that it was put aside.
/// </summary>
public sealed partial class DialogWindow : Component
{
    /// <summary>The countdown moves on by a tenth of a second at a time.</summary>
    private const float CountdownTicksPerSecond = 10;

    private static readonly AppLocal<DialogWindow?> _instance = new();

    public Text titleTxt = null!;
    public Text infoTxt = null!;
    public Image windowImg = null!;
    public LayoutRect windowRect = null!;
    public Image backgroundDimming = null!;
    public float windowMargin = 80;
    public Text timerTxt = null!;
    public SceneObject timerObj = null!;

    /// <summary>
    /// Holds the buttons, and frees the pointer while there are any. It takes Esc and leaves it unheeded: no key answers a
    /// dialog, and Esc passed on would close what lies beneath, such as the shop whose question this is.
    /// </summary>
    public OpenScreen buttonRow = null!;

    public Button leftBtn = null!, rightBtn = null!;
    public Text leftBtnTxt = null!, rightBtnTxt = null!;
    public Image leftBtnBgImg = null!, rightBtnBgImg = null!;
    public Image leftBtnTimerProgressImg = null!, rightBtnTimerProgressImg = null!;
    public List<DialogStyle> dialogStyles = [];
    public List<ButtonStyle> buttonStyles = [];

    private DialogWindowModel? _dialogModel;
    private DialogStyle _currentStyle;
    private Action<DialogButton>? _ButtonClickedCallback;
    private Action? _putAside;

    /// <param name="putAside">Called in place of the callback if the dialog is replaced or hidden before it is answered.</param>
    public static void Show(
        DialogWindowModel dialog, Action<DialogButton>? ButtonClickedCallback = null, Action? putAside = null) =>
        _instance.Value?.Open(dialog, ButtonClickedCallback, numberCallback: null, putAside);

    /// <summary>The callback gets the number that was entered: 0 for none, and -1 for the left button.</summary>
    public static void ShowNumpad(DialogWindowModel dialog, Action<int> NumpadSubmitCallback) =>
        _instance.Value?.Open(dialog, buttonCallback: null, NumpadSubmitCallback, putAside: null);

    /// <summary>Where the dialog on show floats over play, in the corner; none for a centred or no dialog.</summary>
    public static Rect? FloatingArea => _instance.Value is { _dialogModel.alignment: DialogAnchor.UpperLeft } window
        ? window.windowRect.ScreenRect
        : null;

    /// <summary>Closes the dialog unanswered.</summary>
    public static void Hide() => _instance.Value?.PutAside();

    public void ButtonClicked(DialogButton button)
    {
        if (_dialogModel is null) return;

        if (_dialogModel.HasButtons) Log.Info($"Dialog answered {button}: {_dialogModel.Gist}");
        // Read first: either callback may show the next dialog.
        var number = button == DialogButton.Left ? Cancelled : EnteredNumber;
        var (buttonCallback, numberCallback) = (_ButtonClickedCallback, _NumpadSubmitCallback);
        Reset();
        buttonCallback?.Invoke(button);
        numberCallback?.Invoke(number);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        leftBtn.Clicked.Add(() => ButtonClicked(DialogButton.Left));
        rightBtn.Clicked.Add(() => ButtonClicked(DialogButton.Right));
        Reset();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    private void Reset()
    {
        StopRoutines();
        Object.IsActive = false;
        (_dialogModel, _putAside) = (null, null);
    }

    private void PutAside()
    {
        if (_dialogModel is { HasButtons: true } unanswered) Log.Info($"Dialog left unanswered: {unanswered.Gist}");
        var putAside = _putAside;
        Reset();
        putAside?.Invoke();
    }

    private void Open(
        DialogWindowModel dialog, Action<DialogButton>? buttonCallback, Action<int>? numberCallback, Action? putAside)
    {
        PutAside();
        (_dialogModel, _ButtonClickedCallback, _NumpadSubmitCallback, _putAside) =
            (dialog, buttonCallback, numberCallback, putAside);
        _currentStyle = dialogStyles.Find(style => style.dialogType == dialog.dialogType);

        PrepareNumpad();
        Place(dialog.alignment);
        Dress(dialog);
        Object.IsActive = true;

        timerObj.IsActive = dialog is { HasCountdown: true, showTimer: true };
        if (dialog.HasCountdown) StartRoutine(CountDown(dialog));
    }

    private void Place(DialogAnchor anchor)
    {
        var isCentered = anchor == DialogAnchor.MiddleCenter;
        windowRect.Pin(isCentered ? new Vector2(0.5f, 0.5f) : new Vector2(0, 1));
        windowRect.AnchoredPosition = isCentered ? Vector2.Zero : new Vector2(windowMargin, -windowMargin);
    }

    private void Dress(DialogWindowModel dialog)
    {
        backgroundDimming.Object.IsActive = dialog.useBackgroundDimming;
        (windowImg.Color, windowImg.Sprite) = (_currentStyle.backgroundColor, _currentStyle.background);
        windowRect.SizeDelta = _currentStyle.size;
        foreach (var style in dialogStyles) style.emblem?.IsActive = style.emblem == _currentStyle.emblem;

        Write(titleTxt, dialog.titleText, _currentStyle.titleColor, _currentStyle.titleFont);
        Write(infoTxt, dialog.msgText, _currentStyle.msgColor, _currentStyle.msgFont);

        buttonRow.Object.IsActive = dialog.HasButtons;
        (leftBtn.Object.IsActive, rightBtn.Object.IsActive) = (dialog.HasLeftButton, dialog.HasRightButton);
        (leftBtnTxt.Value, rightBtnTxt.Value) = (dialog.leftButtonText, dialog.rightButtonText);
        (leftBtnBgImg.Color, rightBtnBgImg.Color) = (ColorOf(dialog.leftButtonType), ColorOf(dialog.rightButtonType));
        leftBtnTimerProgressImg.FillAmount = rightBtnTimerProgressImg.FillAmount = 0;
    }

    private static void Write(Text label, string? text, Color color, Font font)
    {
        label.Object.IsActive = !string.IsNullOrEmpty(text);
        (label.Value, label.Color, label.Font) = (text, color, font);
    }

    private Color ColorOf(ButtonType type) => buttonStyles.Find(style => style.buttonType == type).backgroundColor;

    private IEnumerator<Wait> CountDown(DialogWindowModel dialog)
    {
        var progress = dialog.defaultButton switch
        {
            DialogButton.Left => leftBtnTimerProgressImg,
            DialogButton.Right => rightBtnTimerProgressImg,
            _ => null,
        };
        var startedAt = Time.Now;
        var secondsShown = -1;
        for (var tick = 0; tick / CountdownTicksPerSecond < dialog.responseTimeout; tick++)
        {
            var elapsed = tick / CountdownTicksPerSecond;
            progress?.FillAmount = elapsed / dialog.responseTimeout;
            if ((int)elapsed != secondsShown)
            {
                secondsShown = (int)elapsed;
                timerTxt.Value = (dialog.responseTimeout - secondsShown).ToString(CultureInfo.CurrentCulture);
            }

            // Each tick is due a tenth of a second after the last was due, not after the frame that ran it, so that the
            // frames' lateness does not add up to a slower countdown.
            yield return Wait.Seconds((float)(startedAt + (tick + 1) / CountdownTicksPerSecond - Time.Now));
        }

        ButtonClicked(DialogButton.Unselected);
    }
}
