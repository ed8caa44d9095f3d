/*
 * Stores the chosen on-screen controller and reports changes of it through BaseViewModel, which is
 * how PlayerInputView learns that it must swap controllers.
 */
using Solvane.Helpers;

namespace Solvane.Player;

/// <summary>Which on-screen controller is in use.</summary>
public enum PlayerInputMode { None, Joysticks, TouchZones }

public sealed class PlayerInputModel
{
    public PlayerInputMode playerInputMode;
}

public sealed class PlayerInputViewModel(PlayerInputModel model) : BaseViewModel
{
    public PlayerInputMode InputMode
    {
        get => model.playerInputMode;
        set => Set(ref model.playerInputMode, value);
    }

    public void ChangeInputMode(PlayerInputMode newInputMode) => InputMode = newInputMode;
}
