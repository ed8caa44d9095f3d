namespace Solvane.Player;

/// <summary>Names those buttons of an on-screen controller that come and go with what the player holds and aims at.</summary>
public sealed class InputUIRecognizer : Component
{
    public Button? shootButton;
    public Button? reloadButton;
    public Button? interactButton;
    public Button? interactSelfButton;
    public Button? meleeButton;
}

/// <summary>A component of the player that shows and hides on-screen buttons.</summary>
public interface IInputUIAffected
{
    void HandleInputUIChange(InputUIRecognizer newInputRecognizer);
}
