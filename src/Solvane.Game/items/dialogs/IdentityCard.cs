using Solvane.Player;

namespace Solvane.DialogWindow;

/// <summary>A player's papers, as a dialog.</summary>
public static class IdentityCard
{
    public static DialogWindowModel Of(PlayerAppearanceView holder) => new()
    {
        dialogType = DialogType.Passport,
        titleText = "<size=90>ST. HARROW\nISLANDS</size>   <size=40>IDENTIFICATION CARD</size>",
        msgText = "                        <size=45>" + Plain(holder.PassportId) + " " + Plain(holder.PassportIssueDate)
            + "</size>\n\n  <size=60>" + Plain(holder.PlayerNickname) + "</size>\n"
            + $"  <size=50>SEX: {holder.AppearanceViewModel.Gender}</size>",
        rightButtonType = ButtonType.Ok,
        rightButtonText = "Close",
    };

    // The holder's own client supplies these, and a tag in them would restyle the card.
    private static string? Plain(string? text) => text?.Replace('<', '‹');
}
