/*
 * Asks another player for consent and acts on the reply. BuffTarget leads to TryRequestPassport,
 * which shows a waiting message and sends the question; the answer comes back later to
 * TargetResponse.
 */
using Solvane.DialogWindow;
using Solvane.Player;

namespace Modules.Modding;

/// <summary>The passport requester: shows its holder the identity card of a player who agrees to it.</summary>
public sealed class PassportRequesterBehaviour : BuffBehaviour
{
    public override void BuffTarget(SceneObject target) => TryRequestPassport(target.Get<NetworkIdentity>());

    public void TryRequestPassport(NetworkIdentity target)
    {
        AwaitAnswer("Wait response \nfrom citizen");
        Ask(target, ConsentRequests.Question("A policeman demanded \nyour passport."), answer => TargetResponse(answer, target));
    }

    public void TargetResponse(DialogButton answer, NetworkIdentity target)
    {
        // Right is consent, Left a refusal, and Unselected no choice at all. Only consent raises
        // BuffTargetEvent, so the other two do not announce a use of the item.
        switch (answer)
        {
            case DialogButton.Left: Report(DialogType.Error, "The citizen refused\nto show passport"); break;
            case DialogButton.Unselected: ReportSilence(); break;
            case DialogButton.Right:
                DialogWindow.Show(IdentityCard.Of(target.Get<PlayerAppearanceView>()));
                OnBehaviorEvent(new BuffTargetEvent());
                break;
        }
    }
}
