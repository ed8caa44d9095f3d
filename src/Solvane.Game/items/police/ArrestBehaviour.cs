using Solvane.AI;
using Solvane.DialogWindow;
using Solvane.Modding;

namespace Modules.Modding;

/// <summary>The handcuffs: arrest someone who agrees to it, and release a prisoner at once.</summary>
public sealed class ArrestBehaviour : BuffBehaviour
{
    public override void BuffTarget(SceneObject target)
    {
        var suspect = target.Get<NetworkIdentity>();
        if (!Data.Member(ItemFields.ShowDialog).AsBool() || ArrestManager.Instance.IsArrested(suspect))
        {
            Buff(suspect);
            return;
        }

        AwaitAnswer("Wait response\nfrom the citizen");
        if (target.Find<NPCArrestInteraction>() is { } citizen) citizen.ArrestRequest(answer => TargetResponse(answer, suspect));
        else Ask(suspect, ConsentRequests.Arrest(), answer => TargetResponse(answer, suspect));
    }

    public void TargetResponse(DialogButton answer, NetworkIdentity target)
    {
        // A citizen answers every request. Going on with a second answer would undo the arrest that the first one made.
        if (ArrestManager.Instance.IsArrested(target)) return;

        switch (answer)
        {
            case DialogButton.Left: Report(DialogType.Error, "The citizen refused\nto arrest"); break;
            case DialogButton.Unselected: ReportSilence(); break;
            case DialogButton.Right:
                Report(DialogType.Success, "The citizen agrees\nto arrest");
                Buff(target);
                break;
        }
    }

    public void Buff(NetworkIdentity target)
    {
        ArrestManager.Instance.Arrest(target);
        OnBehaviorEvent(new BuffTargetEvent());
    }
}
