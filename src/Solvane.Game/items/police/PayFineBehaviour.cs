/*
 * Asks the officer for a sum, then puts the demand to the target. A citizen is handed the amount
 * and deals with it in its own component, while a player is asked for consent and the reply comes
 * back to TargetResponse.
 */
using Solvane.AI;
using Solvane.DialogWindow;

namespace Modules.Modding;

/// <summary>The clipboard: demands a fine, which goes to the officer's own account.</summary>
public sealed class PayFineBehaviour : BuffBehaviour
{
    public override void BuffTarget(SceneObject target) => AskForSum("Enter amount of\nthe fine", target, amount =>
    {
        var offender = target.Get<NetworkIdentity>();
        AwaitAnswer("Wait response \nfrom the citizen");
        // No callback is given to a citizen, so TargetResponse runs for players only. The lambda
        // keeps the offender and the amount, so the sum charged is the sum that was asked.
        if (target.Find<NPCPayFineInteraction>() is { } citizen) citizen.PayFineRequest(amount);
        else Ask(offender, ConsentRequests.Fine(amount), answer => TargetResponse(answer, offender, amount));
    });

    public void TargetResponse(DialogButton answer, NetworkIdentity target, int amount)
    {
        switch (answer)
        {
            case DialogButton.Left: Report(DialogType.General, "The citizen refused\nto pay a fine"); break;
            case DialogButton.Unselected: ReportSilence(); break;
            case DialogButton.Right:
                OnBehaviorEvent(new BuffTargetEvent());
                Charge(target, amount);
                Report(DialogType.Success, "The citizen agreed\nto pay a fine");
                break;
        }
    }
}
