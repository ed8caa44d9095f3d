namespace Solvane.Engine.Screens;

internal static class HitTesting
{
    /// <summary>The topmost hit in a tree; or, given a list, none, after adding every hit to the list.</summary>
    public static SceneObject? Search(LayoutRect rect, Vector2 point, List<SceneObject>? all)
    {
        if (rect.CanvasGroup is { BlocksPointer: false }) return null;
        if (rect.Mask is not null && !Covers(rect, point)) return null;

        for (var i = rect.Children.Count - 1; i >= 0; i--)
            if (Search(rect.Children[i], point, all) is { } hit) return hit;

        if (!rect.Graphics.Exists(static graphic => graphic.BlocksPointer) || !Covers(rect, point)) return null;

        all?.Add(rect.Object);
        return all is null ? rect.Object : null;
    }

    private static bool Covers(LayoutRect rect, Vector2 point) =>
        rect.ToScreen(rect.ArrangedRect).Contains(point) && rect.ArrangedRect.Contains(rect.ScreenToLocal(point));
}
