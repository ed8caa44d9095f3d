using Solvane.AI;
using Solvane.DialogWindow;
using Solvane.Modding;
using Solvane.Weapon;

namespace Modules.Modding;

/// <summary>The syringe: heals its holder for nothing, and others for a price that they accept. It is never used up.</summary>
public sealed class HealingBehaviour : BuffBehaviour
{
    private const float OutcomeSeconds = 2;

    public override void BuffSelf()
    {
        OnBehaviorEvent(new BuffSelfEvent());
        HealHp(Holder.Object);
    }

    public override void BuffTarget(SceneObject target) => AskForSum("Enter price of the \nheal", target, price =>
    {
        var patient = target.Get<NetworkIdentity>();
        AwaitAnswer("Wait response \nfrom the citizen");
        if (target.Find<NPCHealingInteraction>() is { } citizen)
            citizen.HealingRequest(price, answer => TargetResponseNPC(answer, patient, price));
        else
            Ask(patient, ConsentRequests.Healing(price), answer => TargetResponse(answer, patient, price));
    });

    public void HealHp(SceneObject target) => Holder.ReportHeal(target, Data.Member(ItemFields.HealingHp).AsInt());

    public void TargetResponse(DialogButton answer, NetworkIdentity patient, float price)
    {
        if (answer != DialogButton.Right)
        {
            ShowOutcome(DialogType.Error, "The citizen reject\nthis deal");
            return;
        }

        // The server would refuse the heal, and the patient would pay for nothing.
        if (Holder.GetCurrentData().Member(ItemFields.HealingHp).AsInt() != Data.Member(ItemFields.HealingHp).AsInt())
        {
            ShowOutcome(DialogType.Warning, "Keep the syringe in hand\nuntil the citizen answers");
            return;
        }

        OnBehaviorEvent(new BuffTargetEvent());
        HealHp(patient.Object);
        Charge(patient, price);
        ShowOutcome(DialogType.Success, $"Great deal!\nYou earned ${price}");
    }

    /// <summary>The server takes a citizen's money, and shows the outcome, by itself.</summary>
    public void TargetResponseNPC(DialogButton answer, NetworkIdentity patient, float price)
    {
        if (answer == DialogButton.Right) HealHp(patient.Object);
    }

    private static void ShowOutcome(DialogType type, string text) =>
        DialogWindow.Show(DialogWindowModel.Notice(type, text, OutcomeSeconds));
}
