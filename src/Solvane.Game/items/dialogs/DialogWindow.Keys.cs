using System.Globalization;

namespace Solvane.DialogWindow;

// The number pad, and the keyboard: digits and Backspace type on it. No key agrees to anything: Enter answers nothing,
// and Esc answers only with the button that refuses, or with the only button there is.
public sealed partial class DialogWindow
{
    public const string EraseKey = "-1";

    private const int Cancelled = -1;

    public Text inpNum = null!;
    public SceneObject numpad = null!;

    private Action<int>? _NumpadSubmitCallback;
    private string _numpadNumbers = "";

    private int EnteredNumber => int.TryParse(_numpadNumbers, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Takes a digit, or <see cref="EraseKey"/>.</summary>
    public void ClickNumpadBtn(string num)
    {
        if (_dialogModel is null || (_numpadNumbers.Length == 0 && num is "0" or EraseKey)) return;

        if (num == EraseKey) _numpadNumbers = _numpadNumbers[..^1];
        else if (_numpadNumbers.Length <= _dialogModel.numpadNumMaxCount) _numpadNumbers += num;

        inpNum.Value = _numpadNumbers;
    }

    private void PrepareNumpad()
    {
        numpad.IsActive = inpNum.Object.IsActive = _NumpadSubmitCallback is not null;
        inpNum.Value = _numpadNumbers = "";
    }

    private IEnumerator<Wait> TypeOnNumpad()
    {
        while (true)
        {
            // The key that brought this dialog up is not typed into it.
            yield return Wait.NextFrame;
            TypeNumber();
        }
    }

    private void TypeNumber()
    {
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
            if (App.Input.WasPressed(key)) ClickNumpadBtn((key - Key.Digit0).ToString(CultureInfo.InvariantCulture));

        if (App.Input.WasPressed(Key.Backspace)) ClickNumpadBtn(EraseKey);
    }

    private void Dismiss()
    {
        if (_dialogModel is { } dialog && RefusalOf(dialog) is { } refusal) ButtonClicked(refusal);
    }

    /// <summary>The only button, or else the one that says no. Where neither or both say no, a key cannot choose.</summary>
    private static DialogButton? RefusalOf(DialogWindowModel dialog) => dialog switch
    {
        { HasLeftButton: true, HasRightButton: false } => DialogButton.Left,
        { HasLeftButton: false, HasRightButton: true } => DialogButton.Right,
        { leftButtonType: ButtonType.No, rightButtonType: not ButtonType.No } => DialogButton.Left,
        { leftButtonType: not ButtonType.No, rightButtonType: ButtonType.No } => DialogButton.Right,
        _ => null,
    };
}
