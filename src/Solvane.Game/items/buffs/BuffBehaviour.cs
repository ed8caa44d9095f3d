using Solvane.DialogWindow;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

namespace Modules.Modding;

/// <summary>A tool for use on the person aimed at, who is mostly asked first, and perhaps on its holder.</summary>
public abstract class BuffBehaviour : PersonalItemBehavior
{
    public override void OnInteract(InteractableModifier modifier, InteractableAlt alt)
    {
        if (modifier == InteractableModifier.InteractSelf && Data.Member(ItemFields.SelfUse).AsBool()) BuffSelf();
        if (modifier != InteractableModifier.Interact) return;

        var aimedAt = Holder.Get<InteractionSystem>().HoveredInteractableObject;
        if (aimedAt is not null && InteractableCitizen.TakesTools(aimedAt)) BuffTarget(aimedAt);
    }

    public virtual void BuffSelf() { }

    public abstract void BuffTarget(SceneObject target);

    protected static void Report(DialogType type, string outcome) => DialogWindow.Show(DialogWindowModel.Notice(type, outcome));

    protected static void ReportSilence() => Report(DialogType.General, "The citizen ignored you");

    /// <summary>Goes on only with a sum above zero, and only if the person is still there.</summary>
    protected static void AskForSum(string question, SceneObject target, Action<int> entered)
    {
        var dialog = new DialogWindowModel { msgText = question, leftButtonText = "Cancel", rightButtonText = "Submit" };
        DialogWindow.ShowNumpad(dialog, sum =>
        {
            if (sum > 0 && target.Exists()) entered(sum);
        });
    }

    /// <summary>Asks another player. A citizen gets no such dialog, and so never answers.</summary>
    protected static void Ask(NetworkIdentity target, DialogWindowModel request, Action<DialogButton> answered) =>
        NetworkDialogManager.instance.ShowDialogWindowToTarget(target, request, answer =>
        {
            if (target.Exists()) answered(answer);
            else Log.Info($"The answer {answer} came from someone who is no longer here.");
        });

    protected static void Charge(NetworkIdentity payer, float amount)
    {
        if (payer.Get<PlayerAppearanceView>().PlayerId is { } account)
            BankService.Instance.SendMoney(account, PlayerStaticData.ID, amount);
    }

    /// <summary>Holds the tool out, and counts down the time that the other has to answer.</summary>
    protected void AwaitAnswer(string message)
    {
        OnBehaviorEvent(new BuffDialogEvent());
        var waiting = DialogWindowModel.Notice(DialogType.General, message, ConsentRequests.SecondsToAnswer);
        DialogWindow.Show(waiting with { showTimer = true });
    }
}
