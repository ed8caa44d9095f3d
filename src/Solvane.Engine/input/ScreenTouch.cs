namespace Solvane.Engine.Input;

public enum TouchPhase { Began, Moved, Resting, Ended }

/// <summary>
/// A finger on the screen in this frame, in pixels from the bottom left corner. One that ended because the window lost
/// the devices, rather than by being lifted, is cancelled: what it was doing is called off.
/// </summary>
public readonly record struct ScreenTouch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsCancelled = false)
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int MouseFinger = -1;
}
