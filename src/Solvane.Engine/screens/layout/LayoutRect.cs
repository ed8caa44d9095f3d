namespace Solvane.Engine.Screens;

/// <summary>
/// An object's rectangle on a canvas. Anchors and pivot run from (0, 0), bottom left, to (1, 1). Moving the transform moves
/// the rectangle too. Inside a <see cref="LayoutGroup"/> the group places it, and its anchors do not count.
/// </summary>
public sealed partial class LayoutRect : ScreenElement
{
    private static readonly Vector2 Middle = new(0.5f);

    [SceneValue] private Vector2 _anchoredPosition;
    [SceneValue] private Vector2 _placedAt;
    [SceneValue] private bool _hasBeenPlaced;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors. Where both are zero, it is as large as its content.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The least that fitting to the content gives.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that fitting to the content gives.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>
    /// Its share of the room that the other children of a row or column leave. With zero it keeps its own size.
    /// </summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>
    /// Placed by its anchors even inside a layout group, and no part of its parent's content: a badge, a backdrop.
    /// </summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Where its pivot is, from its anchors. Changing it lays nothing out.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            if (IsAttached && !_isInGroup) MoveTo(AnchorPoint + value);
        }
    }

    /// <summary>In canvas units. Something that is not on show has the size that its anchors give it.</summary>
    public Vector2 Size
    {
        get
        {
            if (IsRunning) RootCanvas?.LayOutIfNeeded();
            return _isArranged ? ArrangedSize : (ParentRect?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pixels of the window that it covers.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>As of the last layout, without asking for a new one.</summary>
    internal Rect ArrangedRect => new(-Pivot * ArrangedSize, ArrangedSize);

    private LayoutRect? ParentRect => Object.Parent?.Find<LayoutRect>();

    private Vector2 LocalPosition => Transform.LocalPosition.AsVector2();

    private Vector2 AnchorPoint =>
        ParentRect is { } parent
            ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.ArrangedSize
            : Vector2.Zero;

    /// <summary>Puts both anchors and the pivot on one point of the parent.</summary>
    public void Pin(Vector2 point) => (AnchorMin, AnchorMax, Pivot) = (point, point, point);

    public Vector2 ScreenToLocal(Vector2 point) => Transform.InverseTransformPoint(new Vector3(point, 0)).AsVector2();

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    /// <summary>A movement in pixels, in the units of its own space.</summary>
    public Vector2 ScreenToLocalDelta(Vector2 delta) => ScreenToLocal(delta) - ScreenToLocal(Vector2.Zero);

    internal Rect ToScreen(Rect local)
    {
        var world = Transform.LocalToWorld;
        var center = Vector2.Transform(local.Center, world);
        var size = Vector2.Abs(new Vector2(world.M11, world.M12)) * local.Width
            + Vector2.Abs(new Vector2(world.M21, world.M22)) * local.Height;
        return Rect.Around(center, size);
    }

    protected override void OnCreate() => Transform.ChildrenChanged += InvalidateLayout;

    private void MoveTo(Vector2 position)
    {
        (_placedAt, _hasBeenPlaced) = (position, true);
        Transform.LocalPosition = new Vector3(position, 0);
    }

    /// <summary>Takes over a position that someone gave the transform.</summary>
    private void FollowTransform()
    {
        if (!IsAttached || LocalPosition == _placedAt) return;

        _placedAt = LocalPosition;
        _anchoredPosition = _hasBeenPlaced ? _placedAt - AnchorPoint : _placedAt;
    }
}
