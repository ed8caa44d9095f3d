/*
 * Collects input from two sources into plain fields that other components can read at any time.
 * The input component calls the On methods, and an on-screen controller calls the methods behind
 * them directly. Most values stay as last written until the next call, while placing, building,
 * melee and the additional action also raise events for those who must react at once. The cursor
 * lock is kept here too and reapplied when the focus changes.
 */
namespace Solvane.Player;

/// <summary>The state of the local player's controls, whether keys and mouse or the on-screen controller work them.</summary>
public sealed class GameplayInputs : Component
{
    public Vector2 move;

    /// <summary>Degrees a second; positive y looks down.</summary>
    public Vector2 look;

    /// <summary>
    /// A toggle, flipped by each BuildingInput call, where the flags below follow press and
    /// release.
    /// </summary>
    public bool building;
    public bool jump;
    public bool sprint;
    public bool generalAction;
    public bool additionalAction;
    public bool reloadingAction;
    public bool meleeAction;
    public bool voice;
    public bool interact;
    public bool interactSelf;

    /// <summary>The speed follows how far the stick is pushed.</summary>
    public bool analogMovement;

    /// <summary>The body turns with the camera even while it stands still.</summary>
    public bool shouldRotateWithCamera;

    /// <summary>
    /// The lasting wish, which RestoreCursor applies again after a change of focus.
    /// </summary>
    public bool cursorLocked = true;
    public bool cursorInputForLook = true;

    public event Action<bool>? onBuildingStateChanged;
    public event Action? onBuildingPlace;
    public event Action? onAdditionalActionPressed;
    public event Action? onMeleeActionPressed;

    // The input component finds these by the names of its actions.
    public void OnMove(Vector2 value) => MoveInput(value);
    public void OnJump(bool pressed) => JumpInput(pressed);
    public void OnSprint(bool pressed) => SprintInput(pressed);
    public void OnGeneralAction(bool pressed) => GeneralAction(pressed);
    public void OnAdditionalAction(bool pressed) => AdditionalAction(pressed);
    public void OnMeleeAction(bool pressed) => MeleeAction(pressed);
    public void OnInteract(bool pressed) => InteractInput(pressed);
    public void OnInteractSelf(bool pressed) => InteractSelfInput(pressed);
    public void OnReloadingAction(bool pressed) => ReloadingAction(pressed);
    public void OnBuilding() => BuildingInput();
    public void OnBuildingPlace() => BuildingPlace();

    public void OnLook(Vector2 value)
    {
        // Only the input component is held back here. An on-screen controller calls LookInput
        // itself and still turns the camera.
        if (cursorInputForLook) LookInput(value);
    }

    public void MoveInput(Vector2 value) => move = value;
    public void LookInput(Vector2 value) => look = value;
    public void JumpInput(bool pressed) => jump = pressed;
    public void SprintInput(bool pressed) => sprint = pressed;
    public void GeneralAction(bool pressed) => generalAction = pressed;
    public void ReloadingAction(bool pressed) => reloadingAction = pressed;
    public void InteractInput(bool pressed) => interact = pressed;
    public void InteractSelfInput(bool pressed) => interactSelf = pressed;
    public void VoiceInput(bool pressed) => voice = pressed;
    public void BuildingPlace() => onBuildingPlace?.Invoke();

    public void AdditionalAction(bool pressed)
    {
        additionalAction = pressed;
        // Raised on the press alone, after the flag is set, so a handler already reads it as true.
        if (pressed) onAdditionalActionPressed?.Invoke();
    }

    public void MeleeAction(bool pressed)
    {
        meleeAction = pressed;
        if (pressed) onMeleeActionPressed?.Invoke();
    }

    public void BuildingInput()
    {
        // Flipped before the event, so that the field and the argument agree for every handler.
        building = !building;
        onBuildingStateChanged?.Invoke(building);
    }

    /// <summary>
    /// Does not store the state in cursorLocked. A caller that changes only this loses it at the
    /// next change of focus.
    /// </summary>
    public void SetCursorState(bool locked) => App.Input.WantsCursorLock = locked;

    protected override void OnStart() => App.Input.FocusChanged += RestoreCursor;

    /// <summary>
    /// Without this, App.Input would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => App.Input.FocusChanged -= RestoreCursor;

    private void RestoreCursor(bool hasFocus) => SetCursorState(cursorLocked);
}
