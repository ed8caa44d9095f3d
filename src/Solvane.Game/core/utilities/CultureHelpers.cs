/*
 * Formats money as the current culture does, but with the game's own sign as the currency symbol.
 */
using System.Globalization;

namespace Assets.Modules.Helpers;

public static class CultureHelpers
{
    /// <summary>The game's currency sign, in rich text: an M struck through.</summary>
    private const string CurrencySign = "<s>M</s>";

    /// <summary>
    /// Built at first use and then kept, so a later change of culture has no effect on it.
    /// </summary>
    private static readonly Lazy<NumberFormatInfo> _moneyCulture = new(() =>
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        format.CurrencySymbol = CurrencySign;
        return NumberFormatInfo.ReadOnly(format);
    });

    public static string FormatMoney(int amount) => amount.ToString("C", _moneyCulture.Value);

    public static string FormatMoney(float amount) => amount.ToString("C", _moneyCulture.Value);
}
