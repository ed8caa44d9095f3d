using System.Globalization;
using Assets.Modules.Helpers;

namespace Solvane.Inventory;

/// <summary>A button whose label is a whole number shows it as money.</summary>
public sealed class MoneyButtonView : Component
{
    public Button button = null!;

    protected override void OnCreate()
    {
        var label = button.Object.FindInChildren<Text>();
        if (int.TryParse(label?.Value, CultureInfo.InvariantCulture, out var amount))
            label.Value = CultureHelpers.FormatMoney(amount);
    }
}
