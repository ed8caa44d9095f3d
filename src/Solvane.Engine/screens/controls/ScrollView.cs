namespace Solvane.Engine.Screens;

/// <summary>
/// Moves content that is taller than its own rectangle up and down, by dragging and by the wheel. A drag can pull it past
/// its ends, from where it springs back.
/// </summary>
public class ScrollView : ScreenElement, IDragHandler, IWheelHandler
{
    private const float WheelStep = 64;
    private const float GivePastEnd = 0.5f;
    private const float SpringTime = 0.1f;
    private const float Friction = 4;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 5;
    private const float RestingGap = 0.1f;

    private bool _isDragged;
    private bool _isJustLetGo;
    private float _pulledTo;
    private float _lastOffset;
    private float _speed;

    /// <summary>A child that hangs from the top edge.</summary>
    public LayoutRect Content { get; set; } = null!;

    /// <summary>1 at the top and 0 at the bottom; beyond those while it is pulled past an end.</summary>
    public float VerticalPosition
    {
        get
        {
            RootCanvas?.LayOutIfNeeded();
            return 1 - Offset / MathF.Max(Range, 1);
        }
        set
        {
            RootCanvas?.LayOutIfNeeded();
            JumpTo((1 - value) * Range);
        }
    }

    /// <summary>How much of the content lies above the top edge.</summary>
    internal float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    internal float Range => MathF.Max(Content.ArrangedSize.Y - Layout.ArrangedSize.Y, 0);

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (_isDragged, _pulledTo, _lastOffset, _speed) = (true, Offset, Offset, 0);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged) return;

        _pulledTo += Layout.ScreenToLocalDelta(pointer.Delta).Y;
        Offset = Maths.Blend(Math.Clamp(_pulledTo, 0, Range), _pulledTo, GivePastEnd);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => (_isDragged, _isJustLetGo) = (false, true);

    public void OnWheel(PointerEvent pointer, float notches) => JumpTo(Offset - notches * WheelStep);

    internal void JumpTo(float offset) => (Offset, _speed) = (Math.Clamp(offset, 0, Range), 0);

    protected override void OnDisable()
    {
        base.OnDisable();
        (_isDragged, _isJustLetGo, _speed) = (false, false, 0);
    }

    protected override void OnLateUpdate()
    {
        var (offset, seconds) = (Offset, Time.Delta);
        if (seconds <= 0) return;

        // It stays where it was let go for the rest of that frame, so that what looks at the release sees how far it was
        // pulled: on a slow machine one frame of spring would take it nearly all the way back.
        if (_isJustLetGo)
        {
            _isJustLetGo = false;
            return;
        }

        if (_isDragged)
        {
            _speed = Maths.Blend(_speed, (offset - _lastOffset) / seconds, Maths.Damping(SpeedSmoothing, seconds));
            _lastOffset = offset;
            return;
        }

        var end = Math.Clamp(offset, 0, Range);
        if (MathF.Abs(offset - end) > RestingGap) Offset = Maths.Spring(offset, end, ref _speed, SpringTime, seconds);
        else if (MathF.Abs(_speed) > RestingSpeed) Coast(seconds);
        else if (offset != end) JumpTo(end);
    }

    private void Coast(float seconds)
    {
        _speed *= 1 - Maths.Damping(Friction, seconds);
        Offset += _speed * seconds;
    }
}
