namespace Solvane.UI;

/// <summary>Tells clicks from double clicks, and a drag of the cell, which is held first, from a drag of the grid.</summary>
public sealed class PointerCellInput : CellInput,
    IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler, IDragHandler
{
    public float doubleClickDelay = 0.2f;
    public float dragAndDropDelay = 0.3f;

    /// <summary>In a grid that does not scroll, a drag can only mean the cell, so it need not be held first.</summary>
    public bool liftsWithoutHolding;

    private Routine? _clickWindow;
    private Routine? _dragStateTimer;
    private bool _isDragLocked;

    public void SetLocked(bool value) => _isDragLocked = value;

    public void OnPointerDown(PointerEvent pointer) => OnPointerStart(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Held and let go on the spot: no end of a drag will come to clear the state.
        if (IsCellDragging && !pointer.IsDragging) SetDraggingAfter(Wait.EndOfFrame, false);
        else OnPointerStop(pointer);
    }

    public void OnPointerExit(PointerEvent pointer) => OnPointerStop(pointer);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsCellDragging) return;

        if (_clickWindow is { IsDone: false })
        {
            ClickCount++;
            return;
        }

        ClickCount = 1;
        _clickWindow = StartRoutine(ClickWindow());
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsCellDragging) _dragStateTimer?.Stop();
        if (liftsWithoutHolding && !_isDragLocked) IsCellDragging = true;
        InvokeOnDragStart(pointer);
    }

    public void OnDrag(PointerEvent pointer) => InvokeOnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        InvokeOnDragEnd(pointer);
        IsCellDragging = false;
    }

    protected override void OnDisable() => (IsCellDragging, ClickCount) = (false, 0);

    private void OnPointerStart(PointerEvent pointer)
    {
        if (_isDragLocked) return;

        InvokeOnPointerStart(pointer);
        SetDraggingAfter(Wait.Seconds(dragAndDropDelay), true);
    }

    private void OnPointerStop(PointerEvent pointer)
    {
        if (IsCellDragging) return;

        InvokeOnPointerEnd(pointer);
        SetDraggingAfter(Wait.EndOfFrame, false);
    }

    // The game sees one press or release of a button a frame, so however slow the frames, a second click needs two more of
    // them to come in.
    private IEnumerator<Wait> ClickWindow()
    {
        const int framesForASecondClick = 2;
        var opened = Time.Now;
        for (var frames = 0; frames < framesForASecondClick || Time.Now - opened < doubleClickDelay; frames++)
            yield return Wait.NextFrame;

        CloseClickWindow();
    }

    private void CloseClickWindow()
    {
        if (ClickCount > 1) InvokeOnDoubleClick();
        else InvokeOnClick();

        ClickCount = 0;
    }

    private void SetDraggingAfter(Wait wait, bool isDragging)
    {
        _dragStateTimer?.Stop();
        _dragStateTimer = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            IsCellDragging = isDragging;
        }
    }
}
