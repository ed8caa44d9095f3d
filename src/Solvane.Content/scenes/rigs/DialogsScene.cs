/*
 * Adds a panel to the town that sends test dialogs to oneself or to another player. Controls makes
 * one NetworkDialogWindowTest with the question and the sender's waiting notice, ties its methods
 * to F1, F2 and F3, and attaches it to the panel. The panel also shows the command that brings in
 * a second player.
 */
using static Solvane.Content.Widgets;

namespace Solvane.Content;

using Solvane.DialogWindow;

/// <summary>The town, with keys that send a dialog through the relay and a log of the answers.</summary>
public static class DialogsScene
{
    public const string Name = "dialogs";

    /// <summary>
    /// The question and the sender's notice share this time, so that the notice does not outlast
    /// the question it waits on.
    /// </summary>
    private const float SecondsToAnswer = 10;

    public static SceneDefinition Definition =>
        TownScene.With(Name, "Dialogs sent to yourself or to a second player, who can join this scene.", Controls);

    // In the middle, where the tutorial's checklist does not sit.
    private static DialogWindowModel Question => new()
    {
        alignment = DialogAnchor.MiddleCenter,
        titleText = "A question",
        msgText = "Did this reach you?",
        leftButtonText = "No",
        rightButtonText = "Yes",
        defaultButton = DialogButton.Left,
        showTimer = true,
        responseTimeout = SecondsToAnswer,
    };

    private static SceneObject Controls()
    {
        // The rig comes before the panel because the keys call methods of this instance. The
        // notice is copied by the with expression, which changes only its alignment so that it too
        // clears the checklist.
        var rig = new NetworkDialogWindowTest
        {
            targetDialog = Question,
            senderDialog = DialogWindowModel.Notice(DialogType.Info, "Waiting for the answer…", SecondsToAnswer) with
            {
                alignment = DialogAnchor.MiddleCenter,
            },
        };
        // The port is that of the running game, so the command reaches this host. The backslash
        // before the line break lets a shell read both lines as one command.
        var joinLine = $"./run join localhost:{App.Current.Settings.Port} \\\n      --data OTHER_FOLDER";
        return RigPanel.Build("Dialogs", "Questions travel by way of the server. The answers appear below.",
            RigPanel.Action(Key.F1, "Ask yourself", rig.ShowSelf),
            RigPanel.Action(Key.F2, "Ask for a number", rig.ShowNumpadSelf),
            RigPanel.Action(Key.F3, "Ask another player", rig.ShowOtherPlayer),
            Caption("To bring in another player:"),
            ConsoleScreen.Code(joinLine).Tinted(Theme.Info),
            RigPanel.Log()).With(rig);
    }
}
