namespace Solvane.Admin;

/// <summary>Lets a key press the button on its object, for scenes in which the mouse is busy looking.</summary>
public sealed class Hotkey : Component
{
    public Key key;

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(key)) Get<Button>().Clicked.Raise();
    }
}
