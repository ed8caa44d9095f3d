/// <summary>
/// An invisible area that turns a dragging finger into a look vector, and into zero when the finger rests or lifts.
/// </summary>
public sealed class SolvaneVirtualTouchZone : Component, IDragHandler, IPointerUpHandler
{
    public float magnitudeThreshold = 0.05f;
    public float dragResetTime = 0.075f;
    public float sensitivityX = 35;
    public float sensitivityY = 30;
    public bool invertXOutputValue;
    public bool invertYOutputValue;
    public Signal<Vector2> touchZoneOutputEvent = new();

    private Routine? _resetTimer;

    public static Vector2 GetDeltaBetweenPositions(Vector2 first, Vector2 second) => second - first;

    public static Vector2 ClampValuesToMagnitude(Vector2 position) => position.LimitedTo(1);

    public static float InvertValue(float value) => -value;

    public void OnDrag(PointerEvent pointer)
    {
        var movement = ApplyInversionFilter(pointer.Delta);
        if (movement.Length() < magnitudeThreshold) return;

        OutputPointerEventValue(movement * new Vector2(sensitivityX, sensitivityY));
        _resetTimer?.Stop();
        _resetTimer = this.After(dragResetTime, OutputRest);
    }

    public void OnPointerUp(PointerEvent pointer) => OutputRest();

    public void OutputPointerEventValue(Vector2 pointerPosition) => touchZoneOutputEvent.Raise(pointerPosition);

    public Vector2 ApplyInversionFilter(Vector2 position) => new(
        invertXOutputValue ? InvertValue(position.X) : position.X,
        invertYOutputValue ? InvertValue(position.Y) : position.Y);

    // Hidden under a moving finger, it would hear of no lift and leave the camera spinning.
    protected override void OnDisable()
    {
        if (_resetTimer is not null) OutputRest();
    }

    private void OutputRest() => OutputPointerEventValue(Vector2.Zero);
}
