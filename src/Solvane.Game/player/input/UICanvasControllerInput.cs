/*
 * Forwards touches to the same GameplayInputs that keys and mouse write to, so that readers need
 * not know the source. PlayerInputView creates the controller and assigns gameplayInputs, which
 * every handler needs.
 */
namespace Solvane.Player;

/// <summary>The root of an on-screen controller. Its sticks and buttons are wired to these handlers.</summary>
public sealed class UICanvasControllerInput : Component
{
    public SceneObject ButtonBuildingPlace = null!;
    public GameplayInputs gameplayInputs = null!;

    public void VirtualMoveInput(Vector2 value) => gameplayInputs.MoveInput(value);
    /// <summary>
    /// Goes past the cursorInputForLook check in OnLook, which is off while a controller is shown.
    /// </summary>
    public void VirtualLookInput(Vector2 value) => gameplayInputs.LookInput(value);
    public void VirtualJumpInput(bool pressed) => gameplayInputs.JumpInput(pressed);
    public void VirtualSprintInput(bool pressed) => gameplayInputs.SprintInput(pressed);
    public void VirtualGeneralActionInput(bool pressed) => gameplayInputs.GeneralAction(pressed);
    public void VirtualAdditionalActionInput(bool pressed) => gameplayInputs.AdditionalAction(pressed);
    public void VirtualMeleeActionInput(bool pressed) => gameplayInputs.MeleeAction(pressed);
    public void VirtualReloadingInput(bool pressed) => gameplayInputs.ReloadingAction(pressed);
    public void VirtualInteractInput(bool pressed) => gameplayInputs.InteractInput(pressed);
    public void VirtualInteractSelfInput(bool pressed) => gameplayInputs.InteractSelfInput(pressed);
    public void VirtualVoiceInput(bool pressed) => gameplayInputs.VoiceInput(pressed);
    public void VirtualBuildingPlace() => gameplayInputs.BuildingPlace();

    public void VirtualBuildingInput()
    {
        gameplayInputs.BuildingInput();
        // Read after BuildingInput has flipped the flag, so the place button shows just while
        // building is on.
        ButtonBuildingPlace.IsActive = gameplayInputs.building;
    }
}
