/*
 * Builds the dialog windows of a purchase or a sale. The questions go through Ask, which adds a
 * refusal button and runs the caller's action only on consent; the reports have one button and
 * expect no answer. Nothing is bought or sold here: that is up to the action passed in.
 */
namespace Solvane.Inventory;

using Solvane.DialogWindow;

/// <summary>What a shop asks and tells its customer.</summary>
internal static class ShopDialogs
{
    public static void AskToBuy(string name, int count, float total, Action confirmed) =>
        Ask($"Do you want to buy\nx{count} {name}?\ntotal price: ${total}", refusal: "No", confirmed);

    public static void AskToSell(string name, int count, int proceeds, Action confirmed) =>
        Ask($"Do you want to sell \n {name} x{count} for ${proceeds}?", refusal: "Cancel", confirmed);

    public static void ReportShortfall(string name, int count, float total) =>
        DialogWindow.Show(Dialog(DialogType.Error, $"You have not ${total}\nfor buy {count} {name}", "OK", ButtonType.Ok), null);

    public static void ReportSale(int proceeds) =>
        DialogWindow.Show(Dialog(DialogType.Success, $"You received ${proceeds}", "OK", ButtonType.Yes), null);

    /// <summary>
    /// Returns as soon as the window is requested; the answer comes later through the callback.
    /// </summary>
    private static void Ask(string question, string refusal, Action confirmed)
    {
        var dialog = Dialog(DialogType.General, question, "Yes", ButtonType.Yes);
        (dialog.leftButtonText, dialog.leftButtonType) = (refusal, ButtonType.No);
        DialogWindow.Show(dialog, answer =>
        {
            // The right button is the consenting one. Any other answer ends the matter without
            // telling the caller.
            if (answer == DialogButton.Right) confirmed();
        });
    }

    private static DialogWindowModel Dialog(DialogType type, string text, string button, ButtonType style) => new()
    {
        dialogType = type,
        alignment = DialogAnchor.MiddleCenter,
        useBackgroundDimming = true,
        msgText = text,
        rightButtonText = button,
        rightButtonType = style,
    };
}
