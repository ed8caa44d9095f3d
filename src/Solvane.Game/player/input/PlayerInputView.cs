/*
 * Sets up input according to who owns the player. ConfigureOwned enables the controls and picks
 * on-screen sticks on a phone or keyboard and mouse elsewhere, while ConfigureUnowned removes the
 * input components and then this view. Later changes of mode go through the view model, whose
 * notification leads back to ChangeInputMode, where controllers are swapped. OnUpdate keeps the
 * cursor lock in step with open screens and the active controller.
 */
using System.ComponentModel;
using Solvane.Building;
using Solvane.Helpers;
using Solvane.Network;

namespace Solvane.Player;

/// <summary>Gives the local player its controls, and takes them off every other copy of a player.</summary>
public sealed class PlayerInputView : NetworkView, IDeathAffected
{
    public const string KeyboardAndMouse = "KeyboardMouse";

    public GameplayInputs gameplayInputs = null!;
    public Template joysticksControllerTemplate = null!;
    public Template touchZonesControllerTemplate = null!;

    private ActionInput? _playerInput;
    private PlayerMovement? _movementController;
    private UICanvasControllerInput? _activeCanvasController;

    private PlayerInputViewModel Inputs => (PlayerInputViewModel)ViewModel;

    public void BlockInput() => SetInputEnabled(false);

    public void UnblockInput() => SetInputEnabled(true);

    public void HandleDeath() => BlockInput();

    public void HandleRevive() => UnblockInput();

    public void ChangeCursorForLookState(bool looksWithCursor) => gameplayInputs.cursorInputForLook = looksWithCursor;

    /// <summary>
    /// Only the view model is told here. The controller itself is swapped in
    /// OnPropertyChangedHandler.
    /// </summary>
    public void ActivateJoysticks() => Inputs.ChangeInputMode(PlayerInputMode.Joysticks);

    public void ActivateTouchZones() => Inputs.ChangeInputMode(PlayerInputMode.TouchZones);

    public void ActivateNone() => Inputs.ChangeInputMode(PlayerInputMode.None);

    protected override void OnCreate() => ViewModel = new PlayerInputViewModel(new PlayerInputModel());

    protected override void ConfigureOwned()
    {
        _playerInput = Get<ActionInput>();
        if (PlatformHelpers.IsPhone())
        {
            ChangeInputMode(PlayerInputMode.Joysticks);
        }
        else
        {
            ChangeInputMode(PlayerInputMode.None);
            _playerInput.CurrentScheme = KeyboardAndMouse;
        }

        _playerInput.Enabled = true;
        _movementController = Get<PlayerMovement>();
        gameplayInputs.SetCursorState(gameplayInputs.cursorLocked);
    }

    protected override void ConfigureUnowned()
    {
        DestroyController();
        // Left on a copy of another player, these would let this machine's controls work that copy
        // as well.
        Object.RemoveComponent<PlayerMovement>();
        Object.RemoveComponent<GameplayInputs>();
        Object.RemoveComponent<ActionInput>();
        Object.RemoveComponent<PlayerBuildingView>();
        Destroy();
    }

    protected override void OnUpdate()
    {
        // The pointer is needed for an open screen, and as the finger on an on-screen controller.
        var locked = !App.Screens.IsAnyScreenOpen && _activeCanvasController is null;
        // The field is stored along with the call, so that a change of focus restores this same
        // state. Nothing is sent while the answer stays the same.
        if (locked != gameplayInputs.cursorLocked) gameplayInputs.SetCursorState(gameplayInputs.cursorLocked = locked);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyController();
        // Assigned only in ConfigureOwned, so the end of another player's copy does not free this
        // player's cursor.
        if (_playerInput is not null) gameplayInputs.SetCursorState(false);
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(Inputs.InputMode)) ChangeInputMode(Inputs.InputMode);
    }

    private void ChangeInputMode(PlayerInputMode mode)
    {
        // Only without an on-screen controller may the pointer turn the camera. Otherwise a finger
        // dragging a stick would turn it too.
        ChangeCursorForLookState(mode == PlayerInputMode.None);
        // The old controller goes first, so that two are never tracked at once. For None nothing
        // follows it.
        DestroyController();
        if (mode == PlayerInputMode.Joysticks) CreateController(joysticksControllerTemplate);
        else if (mode == PlayerInputMode.TouchZones) CreateController(touchZonesControllerTemplate);
    }

    private void CreateController(Template template)
    {
        var controller = template.Create();
        _activeCanvasController = controller.Find<UICanvasControllerInput>();
        // The player's components learn of the new buttons here, as those of the former controller
        // are gone.
        if (controller.Find<InputUIRecognizer>() is { } buttons)
            foreach (var affected in Object.FindAll<IInputUIAffected>()) affected.HandleInputUIChange(buttons);

        // The controller's handlers use gameplayInputs without a null check, so it is handed over
        // right after creation.
        if (_activeCanvasController is null) Log.Warning("Can't find active UI controller and change its input provider.");
        else _activeCanvasController.gameplayInputs = gameplayInputs;
    }

    private void DestroyController()
    {
        _activeCanvasController?.Object.Destroy();
        // OnUpdate takes null as leave to lock the cursor again.
        _activeCanvasController = null;
    }

    private void SetInputEnabled(bool enabled)
    {
        // Whatever is missing is skipped, such as the controller when playing with keys. Hiding a
        // controller also makes a held stick report zero.
        _movementController?.Enabled = enabled;
        _activeCanvasController?.Object.IsActive = enabled;
        _playerInput?.Enabled = enabled;
    }
}
