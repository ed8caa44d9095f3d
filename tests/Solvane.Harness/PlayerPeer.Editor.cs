using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Harness;

// The character editor, worked with the mouse. A control is named by its label.
public sealed partial class PlayerPeer
{
    private const double SecondsForMenuToSettle = 0.5;

    public bool IsInEditor => App.Scenes.Active.Name == EditorScene.Name;

    /// <summary>The look that the editor shows.</summary>
    public PlayerAppearanceViewModel EditedLook => The<GenderController>().ControllersData.EditorView.AppearanceViewModel;

    /// <summary>Waits until the editor has loaded, and its intro is over.</summary>
    public void WaitForEditor(double seconds = 10)
    {
        Stage.StepUntil(() => IsInEditor && App.Scenes.Find<FadingVeil>() is null, seconds, $"{Name} is in the editor");
        Stage.StepSeconds(1);
    }

    /// <summary>Where the middle of a button, a thumb or a track of the editor's menu is in the window.</summary>
    public Vector2 PointOfControl(string name) => Read(() =>
    {
        var control = App.Scenes.FindAll<Collider>().Find(collider => collider.Object.Name == name)
            ?? throw new InvalidOperationException($"{Name}'s editor shows no \"{name}\".");
        return Camera.Main!.WorldToScreen(control.Transform.Position).AsVector2();
    });

    /// <summary>Presses buttons of the editor's menu, one after another.</summary>
    public void Choose(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            this.Click(PointOfControl(button));
            Stage.StepSeconds(SecondsForMenuToSettle);
            Stage.StepUntil(() => App.Scenes.FindAll<Jiggle>().TrueForAll(IsFullyGrown));
        }
    }

    public void Slide(string slider, float pixelsRight) =>
        this.Drag(PointOfControl(slider), PointOfControl(slider) + Vector2.UnitX * pixelsRight);

    /// <summary>Takes the editor's exit, and waits until the player can walk.</summary>
    public void EnterTown()
    {
        Choose("Enter the town");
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

    private static bool IsFullyGrown(Jiggle jiggle) => jiggle.Transform.LocalScale.X is > 0.999f and < 1.001f;
}
