using System.Globalization;

namespace Solvane.DialogWindow;

/// <summary>The questions whose acceptance lets one player do something to another.</summary>
public static class ConsentRequests
{
    public const float SecondsToAnswer = 10;

    private const string Accusation = "You have been charged with violating\nthe law. You must pay the fine in\n"
        + "the amount shown below or you will\ngo to jail.";

    public static DialogWindowModel Arrest() =>
        Question("The citizen\nwants to arrest you") with { dialogType = DialogType.Success, defaultButton = DialogButton.Left };

    public static DialogWindowModel Healing(int price) =>
        Question(string.Create(CultureInfo.InvariantCulture, $"The citizen wants\n to heal you for ${price}")) with
        {
            dialogType = DialogType.Success,
            defaultButton = DialogButton.Left,
        };

    public static DialogWindowModel Fine(int amount) => Question(Accusation) with
    {
        titleText = string.Create(CultureInfo.InvariantCulture, $"Pay ${amount}"),
        defaultButton = DialogButton.Right,
    };

    /// <summary>What all requests between players look like. By itself it allows nothing.</summary>
    public static DialogWindowModel Question(string message) => new()
    {
        msgText = message,
        leftButtonText = "Deny",
        rightButtonText = "Accept",
        showTimer = true,
        responseTimeout = SecondsToAnswer,
    };

    /// <summary>The whole dialog has to be the game's own, or an asker could hide the price or relabel the buttons.</summary>
    internal static (Deeds Deeds, int Amount) AllowedBy(DialogWindowModel request)
    {
        if (request == Arrest()) return (Deeds.Arrest, 0);
        if (AmountIn(request.titleText) is > 0 and var fine && request == Fine(fine)) return (Deeds.Charge, fine);
        if (AmountIn(request.msgText) is > 0 and var price && request == Healing(price))
            return (Deeds.Heal | Deeds.Charge, price);

        return (Deeds.None, 0);
    }

    private static int AmountIn(string? text) =>
        int.TryParse(text?.Split('$')[^1], CultureInfo.InvariantCulture, out var amount) ? amount : 0;
}
