/*
 * Finds the size and position of each rectangle under a canvas. Gather must run first: it clears
 * the cached measurements and collects the running components and active children that everything
 * else reads. Arrange then goes down from a given size; a layout group places its own children
 * through Place, and the rest follow their anchors. Sizes that depend on content are measured on
 * demand, through PreferredWidth and PreferredHeight, which recurse into groups, graphics and
 * children.
 */
namespace Solvane.Engine.Screens;

// A canvas is laid out in two walks: one that notes what each object carries, and one that sizes and places it.
public sealed partial class LayoutRect
{
    private const float NotMeasured = -1;

    private readonly List<LayoutRect> _grouped = [];
    private LayoutGroup? _group;
    private bool _isInGroup;
    private bool _isArranged;
    private float _preferredWidth;
    private (float Width, float Height) _preferredHeight;

    internal Vector2 ArrangedSize { get; private set; }
    internal List<LayoutRect> Children { get; } = [];
    internal List<Graphic> Graphics { get; } = [];
    internal CanvasGroup? CanvasGroup { get; private set; }
    internal Mask? Mask { get; private set; }
    internal Control? Control { get; private set; }

    internal bool HasOwnWidth => SizeDelta.X > 0;
    internal bool HasOwnHeight => SizeDelta.Y > 0;

    internal void Gather()
    {
        (_group, CanvasGroup, Mask, Control) = (null, null, null, null);
        // No real width is negative, so this marks both caches as empty.
        _preferredWidth = _preferredHeight.Width = NotMeasured;
        Graphics.Clear();
        Children.Clear();
        _grouped.Clear();

        foreach (var component in Object.Components)
            if (component.IsRunning) Note(component);

        foreach (var child in Transform.Children)
        {
            if (!child.Object.IsActiveInScene) continue;

            var rect = child.Object.Layout;
            // This reads the group, so the object's own components must be noted before its
            // children are visited.
            rect._isInGroup = _group is not null && !rect.Floats;
            // Takes over a position set on the transform since the last layout, before arranging
            // overwrites it.
            rect.FollowTransform();
            rect.Gather();
            Children.Add(rect);
            if (rect._isInGroup) _grouped.Add(rect);
        }
    }

    internal float PreferredWidth()
    {
        if (HasOwnWidth) return SizeDelta.X;
        // The maximum is applied last, so it wins over a larger minimum: content 30, minimum 50
        // and maximum 40 give 40.
        if (_preferredWidth == NotMeasured) _preferredWidth = MathF.Min(MathF.Max(ContentWidth(), MinSize.X), MaxSize.X);
        return _preferredWidth;
    }

    internal float PreferredHeight(float width)
    {
        if (HasOwnHeight) return SizeDelta.Y;
        // Only the height for the latest width is kept, as wrapped content changes height with
        // width.
        if (_preferredHeight.Width != width)
            _preferredHeight = (width, MathF.Min(MathF.Max(ContentHeight(width), MinSize.Y), MaxSize.Y));
        return _preferredHeight.Height;
    }

    /// <summary>
    /// The size is stored before any child is placed, because Place and the anchor point of each
    /// child read it.
    /// </summary>
    internal void Arrange(Vector2 size)
    {
        (ArrangedSize, _isArranged) = (Vector2.Max(size, Vector2.Zero), true);
        _group?.Arrange(_grouped, ArrangedSize);
        foreach (var child in Children)
            if (!child._isInGroup) child.ArrangeByAnchors(ArrangedSize);
    }

    /// <summary>For layout groups, which count from the top left corner of their own rectangle.</summary>
    internal void Place(LayoutRect child, Vector2 fromTopLeft, Vector2 size)
    {
        // Turns a distance from the top into one from the bottom, relative to the pivot. In a 200
        // by 100 parent with a central pivot, a 40 by 30 child at (10, 20) has its bottom left at
        // (-90, 0).
        var bottomLeft = ArrangedRect.Min + new Vector2(fromTopLeft.X, ArrangedSize.Y - fromTopLeft.Y - size.Y);
        child.MoveTo(bottomLeft + child.Pivot * size);
        child.Arrange(size);
    }

    private void Note(Component component)
    {
        // Graphics add up in component order, which is also their painting order; of the other
        // kinds the last one noted counts.
        switch (component)
        {
            case Graphic graphic: Graphics.Add(graphic); break;
            case LayoutGroup group: _group = group; break;
            case CanvasGroup group: CanvasGroup = group; break;
            case Mask mask: Mask = mask; break;
            case Control control: Control = control; break;
        }
    }

    private void ArrangeByAnchors(Vector2 room)
    {
        var span = AnchorMax - AnchorMin;
        var width = WidthIn(room.X);
        MoveTo(AnchorPoint + _anchoredPosition);
        // The width is settled first, since a height fitted to content depends on it. Between
        // anchors 0 and 1, a room of 300 with a size delta of -20 gives 280.
        Arrange(new Vector2(width, span.Y == 0 ? PreferredHeight(width) : room.Y * span.Y + SizeDelta.Y));
    }

    private float WidthIn(float room) =>
        AnchorMin.X == AnchorMax.X ? PreferredWidth() : room * (AnchorMax.X - AnchorMin.X) + SizeDelta.X;

    // Outside a group children lie on top of each other, so the largest decides. A negative size delta is a margin.
    private float ContentWidth()
    {
        var width = _group?.MeasureWidth(_grouped) ?? 0;
        foreach (var graphic in Graphics) width = MathF.Max(width, graphic.PreferredWidth());
        // A margin is added back, so that the child gets its full width after anchoring: a
        // preferred 100 with a delta of -20 asks for 120.
        foreach (var child in Children)
            if (child.IsLooseContent) width = MathF.Max(width, child.PreferredWidth() - MathF.Min(child.SizeDelta.X, 0));

        return width;
    }

    private float ContentHeight(float width)
    {
        var height = _group?.MeasureHeight(_grouped, width) ?? 0;
        foreach (var graphic in Graphics) height = MathF.Max(height, graphic.PreferredHeight(width));
        foreach (var child in Children)
            if (child.IsLooseContent)
                height = MathF.Max(height, child.PreferredHeight(child.WidthIn(width)) - MathF.Min(child.SizeDelta.Y, 0));

        return height;
    }

    /// <summary>
    /// Grouped children are left out because the group's own measurement already includes them.
    /// </summary>
    private bool IsLooseContent => !_isInGroup && !Floats;
}
