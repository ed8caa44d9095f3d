/*
 * Keeps one selected number, which the slider and the step buttons change through
 * ChangeSelectionValue. That method holds it within the range and brings slider and text into
 * line, so a new way of changing the number should go through it as well. Accepting hands the
 * number to the subscribers of onSelectCalled and changes nothing in the menu. The controls are
 * listened to only while the component is enabled.
 */
using System.Globalization;

namespace Solvane.UI;

/// <summary>Lets the player pick a whole number in a range, with a slider and two step buttons.</summary>
public sealed class QuantitySelectionMenu : Component
{
    public Slider selectionSlider = null!;
    public Button acceptSelectionButton = null!;
    public Button? increaseButton;
    public Button? decreaseButton;
    public int buttonChangeValue;
    public Text currentSelectionText = null!;
    public Text? increaseButtonText;
    public Text? decreaseButtonText;

    private int _minValue;
    private int _maxValue;
    private int _currentSelectionValue;
    /// <summary>
    /// Tells a range that was really given from the zeros the fields start with.
    /// </summary>
    private bool _hasRange;

    public event Action<int>? onSelectCalled;

    public void InitializeComponents()
    {
        ReinitializeChangeValue(buttonChangeValue);
        ReinitializeSelectionMenu(0, 1);
    }

    public void ReinitializeChangeValue(int newChangeValue)
    {
        buttonChangeValue = newChangeValue;
        ShowStepButtons(newChangeValue != 0);
        increaseButtonText?.Value = $"+{newChangeValue}";
        decreaseButtonText?.Value = $"-{newChangeValue}";
    }

    public void ReinitializeSelectionMenu(int minValue, int maxValue)
    {
        (_minValue, _maxValue, _hasRange) = (minValue, maxValue, true);
        selectionSlider.SetRange(minValue, maxValue);
        // Asks for 0 and gets the nearest value allowed: a range of 5 to 20 starts at 5, and one
        // of -3 to 3 at 0. The limits must be stored before this call.
        ChangeSelectionValue(0);
        // A range of one value leaves nothing to choose, so only the text and the accept button
        // remain in use.
        ShowStepButtons(minValue != maxValue);
        selectionSlider.Object.IsActive = minValue != maxValue;
    }

    public void ChangeSelectionValue(int newValue)
    {
        // With a range of 1 to 10, stepping by 5 from 8 gives 13 and is cut to 10. Unlike
        // Math.Clamp, this does not throw when the maximum is below the minimum.
        _currentSelectionValue = newValue < _minValue ? _minValue : Math.Min(newValue, _maxValue);
        // Silently, so that the slider's own Changed signal does not lead back here.
        selectionSlider.SetSilently(_currentSelectionValue);
        currentSelectionText.Value = _currentSelectionValue.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        // A menu on a hidden screen is given its range first, and is created only when the screen shows.
        var (min, max, keepsRange) = (_minValue, _maxValue, _hasRange);
        InitializeComponents();
        // InitializeComponents has just set the range 0 to 1, so the saved one is put back. The
        // selection starts afresh from 0, held to that range.
        if (keepsRange) ReinitializeSelectionMenu(min, max);
    }

    protected override void OnEnable()
    {
        selectionSlider.Changed.Add(SliderValueChangeHandler);
        acceptSelectionButton.Clicked.Add(AcceptButtonClickHandler);
        increaseButton?.Clicked.Add(IncreaseButtonClickHandler);
        decreaseButton?.Clicked.Add(DecreaseButtonClickHandler);
    }

    protected override void OnDisable()
    {
        // Takes off exactly what OnEnable added; otherwise enabling the menu again would make one
        // click count twice.
        selectionSlider.Changed.Remove(SliderValueChangeHandler);
        acceptSelectionButton.Clicked.Remove(AcceptButtonClickHandler);
        increaseButton?.Clicked.Remove(IncreaseButtonClickHandler);
        decreaseButton?.Clicked.Remove(DecreaseButtonClickHandler);
    }

    /// <summary>
    /// The cast drops the fraction, so 3.9 selects 3, and the slider is then moved to that whole
    /// number.
    /// </summary>
    private void SliderValueChangeHandler(float newValue) => ChangeSelectionValue((int)newValue);

    private void IncreaseButtonClickHandler() => ChangeSelectionValue(_currentSelectionValue + buttonChangeValue);

    private void DecreaseButtonClickHandler() => ChangeSelectionValue(_currentSelectionValue - buttonChangeValue);

    private void AcceptButtonClickHandler() => onSelectCalled?.Invoke(_currentSelectionValue);

    private void ShowStepButtons(bool isShown)
    {
        increaseButton?.Object.IsActive = isShown;
        decreaseButton?.Object.IsActive = isShown;
    }
}
