/*
 * Feeds the current input to the pointers, moving each before it presses or releases so that it
 * acts on what lies under it now. The mouse pointer lives as long as the router; a finger's is
 * made when it first appears and dropped when its touch ends.
 */
namespace Solvane.Engine.Screens;

/// <summary>Keeps a pointer for the mouse and one for every finger on the screen.</summary>
internal sealed class PointerRouter(ScreenSystem screens, InputState input)
{
    private readonly Pointer _mouse = new(screens, ScreenTouch.MouseFinger);
    private readonly Dictionary<int, Pointer> _fingers = [];

    public bool IsMouseOverSomething => _mouse.Hit is not null;

    public void Update()
    {
        // Leaving clears Hit, so presses and the wheel reach nothing while the cursor is locked.
        if (input.IsCursorLocked) _mouse.Leave();
        else _mouse.MoveTo(input.MousePosition);

        if (input.Wheel != 0) _mouse.TurnWheel(input.Wheel);

        foreach (var touch in input.Touches)
        {
            if (touch.Finger != ScreenTouch.MouseFinger) Follow(touch);
            else if (touch.Phase == TouchPhase.Began) _mouse.Press();
            else if (touch.Phase == TouchPhase.Ended) _mouse.Release(touch.IsCancelled);
        }
    }

    private void Follow(ScreenTouch touch)
    {
        if (!_fingers.TryGetValue(touch.Finger, out var pointer))
            _fingers[touch.Finger] = pointer = new Pointer(screens, touch.Finger);

        pointer.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began) pointer.Press();
        if (touch.Phase != TouchPhase.Ended) return;

        // Release comes before Leave, which clears the Hit that a click is checked against.
        pointer.Release(touch.IsCancelled);
        pointer.Leave();
        _fingers.Remove(touch.Finger);
    }
}
