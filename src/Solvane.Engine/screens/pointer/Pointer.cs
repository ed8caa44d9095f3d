/*
 * Works out which object gets each event and keeps the state of one gesture from press to release.
 * MoveTo has to come first, because Press, Release and TurnWheel start from the Hit that it
 * stores. Press picks the receivers of the press and of a possible drag, which may be different
 * objects. MoveTo starts the drag, and Release ends the gesture with a click or an end of drag,
 * then resets it.
 */
namespace Solvane.Engine.Screens;

/// <summary>Turns the movements, presses and releases of the mouse or of one finger into events for what lies under it.</summary>
internal sealed class Pointer(ScreenSystem screens, int finger)
{
    private const float DragThreshold = 8;

    private readonly PointerEvent _event = new() { Finger = finger };
    private readonly List<SceneObject> _entered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;

    public SceneObject? Hit { get; private set; }

    public void MoveTo(Vector2 position)
    {
        (_event.Delta, _event.Position) = (position - _event.Position, position);
        // Runs even when the pointer rests, as the objects under it may have moved.
        Hover(screens.HitAt(position));
        if (_dragged is null || _event.Delta == Vector2.Zero) return;

        // Measured straight from the press, not along the path. After steps of 5 and 4 pixels in
        // one direction the drag begins at 9, and the first OnDrag reports a Delta of only 4.
        if (!_event.IsDragging && Vector2.Distance(position, _event.PressPosition) >= DragThreshold) BeginDrag();
        if (_event.IsDragging) Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Press()
    {
        (_event.PressPosition, _event.Delta) = (_event.Position, Vector2.Zero);
        _pressed = Nearest(Hit, TakesPresses);
        _dragged = Nearest(Hit, static component => component is IDragHandler);
        if (screens.Focused is { } field && field.Object != _pressed) field.Unfocus();
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <param name="isCancelled">The gesture is called off: nothing is clicked, and a drag ends without effect.</param>
    public void Release(bool isCancelled = false)
    {
        _event.IsCancelled = isCancelled;
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // A click needs the same receiver as the press, not the same hit, so moving between two
        // plain labels inside one button still clicks.
        if (_event.IsDragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (!isCancelled && Nearest(Hit, TakesPresses) == _pressed)
            Send<IPointerClickHandler>(_pressed, static (handler, pointer) => handler.OnPointerClick(pointer));

        (_pressed, _dragged, _event.IsDragging, _event.IsCancelled) = (null, null, false, false);
    }

    public void Leave() => Hover(null);

    public void TurnWheel(float notches) =>
        Nearest(Hit, static component => component is IWheelHandler)?.Get<IWheelHandler>().OnWheel(_event, notches);

    private static bool TakesPresses(Component component) =>
        component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler;

    private static SceneObject? Nearest(SceneObject? hit, Func<Component, bool> listens)
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Parent)
            foreach (var component in candidate.Components)
                if (component.IsRunning && listens(component)) return candidate;

        return null;
    }

    private void BeginDrag()
    {
        _event.IsDragging = true;
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        if (_pressed == _dragged) return;

        // A button in a list lets go when the list starts to scroll.
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == Hit) return;

        Hit = hit;
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var entered = _entered[i];
            if (hit is not null && hit.Transform.IsWithin(entered.Transform)) continue;

            _entered.RemoveAt(i);
            Send<IPointerExitHandler>(entered, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        // Stops at the first object already entered, whose parents were entered along with it.
        // Going from one button to another in a panel sends an exit and an enter to the buttons
        // and nothing to the panel.
        for (var over = hit; over is not null && !_entered.Contains(over); over = over.Parent)
        {
            _entered.Add(over);
            Send<IPointerEnterHandler>(over, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        if (target is null) return;

        foreach (var component in target.Components)
        {
            // Stands inside the loop, so that when a handler throws, the next component still gets
            // the event and the caller goes on to reset its state.
            try
            {
                if (component is T handler && component.IsRunning) call(handler, _event);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
