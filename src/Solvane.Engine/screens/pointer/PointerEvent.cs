namespace Solvane.Engine.Screens;

/// <summary>
/// What one finger, or the mouse, is doing. The same instance describes it in every event, so keep only its values.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The number of the finger, or <see cref="ScreenTouch.MouseFinger"/>.</summary>
    public int Finger { get; init; }

    /// <summary>In pixels from the bottom left corner of the window.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>From the beginning of a drag to its end.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>
    /// At the end of a gesture: it was called off rather than finished, as when the window loses focus in the middle of a
    /// drag. A drag that ends so should leave things as they were before it began.
    /// </summary>
    public bool IsCancelled { get; internal set; }
}

// An event goes to the nearest object, from the one that was hit upward, with a running component that listens for it.
// A gesture is: down; begin drag once the pointer has moved far enough, then drag for every movement; up; then either a
// click, if nothing was dragged and the pointer is still over what it pressed, or end drag.

public interface IPointerDownHandler { void OnPointerDown(PointerEvent pointer); }

public interface IPointerUpHandler { void OnPointerUp(PointerEvent pointer); }

public interface IPointerClickHandler { void OnPointerClick(PointerEvent pointer); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent pointer); }

/// <summary>A finger also leaves when it is lifted.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent pointer); }

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler { void OnWheel(PointerEvent pointer, float notches); }
