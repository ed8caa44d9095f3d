/*
 * Describes each preset as two spans, one across and one up, which Set turns into the rectangle's
 * minimum and maximum anchors. The public methods differ only in the pair they pass.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>The sixteen usual ways to anchor a layout rectangle.</summary>
public static class AnchorPresetsHelper
{
    /// <summary>
    /// Shares of the parent's size, counted from its left and bottom edges. Left and Bottom are
    /// equal in value, and have two names so that each preset reads by its axis.
    /// </summary>
    private static readonly Span Left = new(0, 0), Bottom = new(0, 0);
    private static readonly Span Right = new(1, 1), Top = new(1, 1);
    private static readonly Span Middle = new(0.5f, 0.5f);
    /// <summary>
    /// The only span whose ends differ: the anchors lie on opposite edges, so the rectangle follows
    /// the parent's size along that axis.
    /// </summary>
    private static readonly Span Stretch = new(0, 1);

    public static void SetAnchorsToTopLeft(LayoutRect rect, bool withPivot) => Set(rect, Left, Top, withPivot);
    public static void SetAnchorsToTopMiddle(LayoutRect rect, bool withPivot) => Set(rect, Middle, Top, withPivot);
    public static void SetAnchorsToTopRight(LayoutRect rect, bool withPivot) => Set(rect, Right, Top, withPivot);
    public static void SetAnchorsToTopStretch(LayoutRect rect, bool withPivot) => Set(rect, Stretch, Top, withPivot);

    public static void SetAnchorsToMiddleLeft(LayoutRect rect, bool withPivot) => Set(rect, Left, Middle, withPivot);
    public static void SetAnchorsToMiddle(LayoutRect rect, bool withPivot) => Set(rect, Middle, Middle, withPivot);
    public static void SetAnchorsToMiddleRight(LayoutRect rect, bool withPivot) => Set(rect, Right, Middle, withPivot);
    public static void SetAnchorsToMiddleStretch(LayoutRect rect, bool withPivot) => Set(rect, Stretch, Middle, withPivot);

    public static void SetAnchorsToBottomLeft(LayoutRect rect, bool withPivot) => Set(rect, Left, Bottom, withPivot);
    public static void SetAnchorsToBottomMiddle(LayoutRect rect, bool withPivot) => Set(rect, Middle, Bottom, withPivot);
    public static void SetAnchorsToBottomRight(LayoutRect rect, bool withPivot) => Set(rect, Right, Bottom, withPivot);
    public static void SetAnchorsToBottomStretch(LayoutRect rect, bool withPivot) => Set(rect, Stretch, Bottom, withPivot);

    /// <summary>
    /// In this group the stretch runs upwards and the name's last word gives the place across. In
    /// the Stretch presets above, it runs across.
    /// </summary>
    public static void SetAnchorsToStretchLeft(LayoutRect rect, bool withPivot) => Set(rect, Left, Stretch, withPivot);
    public static void SetAnchorsToStretchMiddle(LayoutRect rect, bool withPivot) => Set(rect, Middle, Stretch, withPivot);
    public static void SetAnchorsToStretchRight(LayoutRect rect, bool withPivot) => Set(rect, Right, Stretch, withPivot);
    public static void SetAnchorsToFullStretch(LayoutRect rect, bool withPivot) => Set(rect, Stretch, Stretch, withPivot);

    /// <summary>
    /// The order is across, then up, while most preset names give the vertical place first.
    /// Swapping the two spans would still compile, as they share a type.
    /// </summary>
    private static void Set(LayoutRect rect, Span across, Span up, bool withPivot)
    {
        rect.AnchorMin = new Vector2(across.Min, up.Min);
        rect.AnchorMax = new Vector2(across.Max, up.Max);
        // The pivot goes midway between the anchors. Top stretch has anchors (0, 1) and (1, 1),
        // which gives (0.5, 1). Without the flag the pivot stays as it was.
        if (withPivot) rect.Pivot = (rect.AnchorMin + rect.AnchorMax) / 2;
    }

    private readonly record struct Span(float Min, float Max);
}
