namespace Solvane.UI;

/// <summary>The gestures of a grid cell, whatever device makes them.</summary>
public class CellInput : Component
{
    public event Action? onClick;
    public event Action? onDoubleClick;
    public event Action<PointerEvent>? onPointerStart;
    public event Action<PointerEvent>? onPointerEnd;
    public event Action<PointerEvent>? onDragStart;
    public event Action<PointerEvent>? onDrag;
    public event Action<PointerEvent>? onDragEnd;

    /// <summary>The clicks counted in the open click window.</summary>
    public byte ClickCount { get; protected set; }

    /// <summary>It has been held for long enough to be lifted, or is being dragged.</summary>
    public bool IsCellDragging { get; protected set; }

    public void InvokeOnClick() => onClick?.Invoke();

    public void InvokeOnDoubleClick() => onDoubleClick?.Invoke();

    public void InvokeOnPointerStart(PointerEvent eventData) => onPointerStart?.Invoke(eventData);

    public void InvokeOnPointerEnd(PointerEvent eventData) => onPointerEnd?.Invoke(eventData);

    public void InvokeOnDragStart(PointerEvent eventData) => onDragStart?.Invoke(eventData);

    public void InvokeOnDrag(PointerEvent eventData) => onDrag?.Invoke(eventData);

    public void InvokeOnDragEnd(PointerEvent eventData) => onDragEnd?.Invoke(eventData);
}
