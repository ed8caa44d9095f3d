using System.Globalization;

namespace Solvane.DialogWindow;

// The number pad. Its keys are clicked; the keyboard neither types on it nor answers the dialog.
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
}
