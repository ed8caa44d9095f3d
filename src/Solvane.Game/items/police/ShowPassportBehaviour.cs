/*
 * Shows the holder's identity card to another player, but only with that player's consent.
 * BuffTarget and TryShowPassport put the question through Ask, whose callback hands the answer to
 * TargetResponse. A refusal or silence ends in a report to the holder's side, and only the
 * right-hand button leads to the card.
 */
using Solvane.DialogWindow;
using Solvane.Player;

namespace Modules.Modding;

/// <summary>The passport: shows its holder's identity card to a player who wants to see it.</summary>
public sealed class ShowPassportBehaviour : BuffBehaviour
{
    public override void BuffTarget(SceneObject target) => TryShowPassport(target.Get<NetworkIdentity>());

    public void TryShowPassport(NetworkIdentity target)
    {
        AwaitAnswer("Wait response \nfrom citizen");
        var offer = ConsentRequests.Question("Citizen wants to\nshow passport") with { rightButtonText = "OK" };
        Ask(target, offer, answer => TargetResponse(answer, target));
    }

    public void TargetResponse(DialogButton answer, NetworkIdentity target)
    {
        switch (answer)
        {
            case DialogButton.Left: Report(DialogType.General, "The citizen doesn't want\nto watch your passport"); break;
            case DialogButton.Unselected: ReportSilence(); break;
            case DialogButton.Right:
                // Built when the answer arrives, so the card follows the holder's appearance at
                // that moment.
                var card = IdentityCard.Of(Holder.Get<PlayerAppearanceView>());
                NetworkDialogManager.instance.ShowDialogWindowToTarget(target, card);
                OnBehaviorEvent(new BuffTargetEvent());
                break;
        }
    }
}
