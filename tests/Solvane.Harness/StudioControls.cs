using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Harness;

/// <summary>A floating menu of the studio, worked with the mouse. A control is named by its label.</summary>
public static class StudioControls
{
    private const double SecondsForMenuToSettle = 0.5;

    /// <summary>Where the middle of a button, a thumb or a track of the menu is in the window.</summary>
    public static Vector2 PointOfControl(this Peer peer, string name) => peer.Read(() =>
    {
        var control = peer.App.Scenes.FindAll<Collider>().Find(collider => collider.Object.Name == name)
            ?? throw new InvalidOperationException($"{peer.Name}'s menu shows no \"{name}\".");
        return Camera.Main!.WorldToScreen(control.Transform.Position).AsVector2();
    });

    /// <summary>Presses buttons of the menu, one after another.</summary>
    public static void Choose(this Peer peer, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            peer.Click(peer.PointOfControl(button));
            peer.Stage.StepSeconds(SecondsForMenuToSettle);
            peer.Stage.StepUntil(() => peer.App.Scenes.FindAll<Jiggle>().TrueForAll(IsFullyGrown));
        }
    }

    public static void Slide(this Peer peer, string slider, float pixelsRight) =>
        peer.Drag(peer.PointOfControl(slider), peer.PointOfControl(slider) + Vector2.UnitX * pixelsRight);

    private static bool IsFullyGrown(Jiggle jiggle) => jiggle.Transform.LocalScale.X is > 0.999f and < 1.001f;
}
