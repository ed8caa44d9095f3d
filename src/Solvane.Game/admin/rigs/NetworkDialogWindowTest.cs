/*
 * A question for another player or for the local one goes through NetworkDialogManager, with
 * TargetActionCallback to take the answer. That callback hides the dialog window and logs the
 * button. The numpad is shown by DialogWindow directly and has a callback of its own.
 */
using Solvane.Player;

namespace Solvane.DialogWindow;

/// <summary>Sends dialogs through the relay, and logs the answers.</summary>
public sealed class NetworkDialogWindowTest : Component
{
    public DialogWindowModel targetDialog = new();
    public DialogWindowModel senderDialog = new();

    public void ShowOtherPlayer()
    {
        // Citizens have character controllers too, and could not answer.
        var other = App.Scenes.FindAll<CharacterController>()
            .Select(character => character.Find<NetworkIdentity>())
            .FirstOrDefault(identity => identity is { IsPlayer: true } && identity.Object != PlayerManager.Instance!.Player);
        if (other is null)
        {
            Log.Error("Not found other players");
            return;
        }

        // The asking side gets a window as well, which TargetActionCallback hides when the answer
        // comes.
        DialogWindow.Show(senderDialog);
        Ask(other);
    }

    public void ShowSelf()
    {
        // Until the local player has an identity nothing is asked, and nothing is logged.
        if (PlayerManager.Instance!.PlayerIdentity is { } self) Ask(self);
    }

    public void ShowNumpadSelf() => DialogWindow.ShowNumpad(targetDialog, NumpadSubmitCallback);

    private static void NumpadSubmitCallback(int value) => Log.Info($"submitted {value}");

    private static void TargetActionCallback(DialogButton button)
    {
        DialogWindow.Hide();
        Log.Info(button switch
        {
            DialogButton.Left => "left button selected",
            DialogButton.Right => "right button selected",
            _ => "nothing selected",
        });
    }

    private void Ask(NetworkIdentity player) =>
        NetworkDialogManager.instance.ShowDialogWindowToTarget(player, targetDialog, TargetActionCallback);
}
