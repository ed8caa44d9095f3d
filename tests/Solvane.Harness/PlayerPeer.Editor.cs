using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Harness;

// The character editor, worked with the mouse.
public sealed partial class PlayerPeer
{
    public bool IsInEditor => App.Scenes.Active.Name == EditorScene.Name;

    /// <summary>The look that the editor shows.</summary>
    public PlayerAppearanceViewModel EditedLook => The<GenderController>().ControllersData.EditorView.AppearanceViewModel;

    /// <summary>Waits until the editor has loaded, and its intro is over.</summary>
    public void WaitForEditor(double seconds = 10)
    {
        Stage.StepUntil(() => IsInEditor && App.Scenes.Find<FadingVeil>() is null, seconds, $"{Name} is in the editor");
        Stage.StepSeconds(1);
    }

    /// <summary>
    /// In the connection panel's scene: hosts, adds a dummy player on F1, and holds Alt so that the pointer is free.
    /// </summary>
    public void HostWithADummy()
    {
        this.Click("Host (Server + Client)");
        Stage.StepUntil(() => HasArrived && this.Sees("Host: running via"));
        this.Press(Key.F1);
        Stage.StepUntil(() => App.Scenes.FindAll<PlayerHealthView>().Count == 2);
        this.Hold(Key.Alt);
        Stage.Step();
    }

    /// <summary>Takes the editor's exit, and waits until the player can walk.</summary>
    public void EnterTown()
    {
        this.Choose("Enter the town");
        Stage.StepUntil(() => HasArrived && App.Scenes.Find<LoadingScreen>() is null, seconds: 20, $"{Name} is in town");
        Town.Settle();
    }

    /// <summary>Leaves the town through the pause menu.</summary>
    public void ReturnToEditor()
    {
        this.Press(Key.Escape);
        this.Click("Leave for the character editor");
        WaitForEditor();
    }
}
