namespace Solvane.Engine.Input;

/// <summary>Anything that is either down or up: a key by its place on the keyboard, a mouse button or a gamepad button.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Backquote, Minus, Plus,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Shift, Control, Alt,

    MouseLeft, MouseRight, MouseMiddle,

    PadSouth, PadEast, PadWest, PadNorth,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger, PadLeftStick, PadRightStick,
    PadUp, PadDown, PadLeft, PadRight, PadBack, PadStart,
}

public enum Stick { Left, Right }

public static class Keys
{
    public const int Count = (int)Key.PadStart + 1;

    extension(Key key)
    {
        public bool IsOnKeyboard => key is > Key.None and < Key.MouseLeft;
        public bool IsOnMouse => key is >= Key.MouseLeft and <= Key.MouseMiddle;
    }
}
