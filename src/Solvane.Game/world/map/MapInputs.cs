/// <summary>One finger or the mouse pans the map, two fingers or the wheel zoom it, and a tap marks a spot.</summary>
public sealed class MapInputs : Component, IDragHandler, IPointerClickHandler, IWheelHandler
{
    /// <summary>A second tap within this many pixels takes the cross away.</summary>
    private const float SameSpot = 50;

    private const float ZoomPerNotch = 1.2f;

    public MapController map = null!;
    public SceneObject cross = null!;

    private float lastDistance;
    private Vector2 lastClickPos;

    private float? PinchDistance =>
        App.Input.Touches is [var first, var second] ? Vector2.Distance(first.Position, second.Position) : null;

    public void OnBeginDrag(PointerEvent pointer) => lastDistance = PinchDistance ?? 0;

    public void OnDrag(PointerEvent pointer)
    {
        if (App.Input.Touches is [_]) map.Move(Object.Layout.ScreenToLocalDelta(pointer.Delta));
        if (PinchDistance is { } distance && lastDistance > 0) map.SetScale(map.MapScale * distance / lastDistance);
        lastDistance = PinchDistance ?? 0;
    }

    public void OnWheel(PointerEvent pointer, float notches) => map.SetScale(map.MapScale * MathF.Pow(ZoomPerNotch, notches));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsDragging) return;

        cross.IsActive = !cross.IsActive || Vector2.Distance(pointer.Position, lastClickPos) > SameSpot;
        cross.Transform.Position = new Vector3(pointer.Position, 0);
        lastClickPos = pointer.Position;
    }
}
