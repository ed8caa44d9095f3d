using Solvane.HelpersModule.Scripts;

namespace Solvane.Content;

/// <summary>
/// The words that screens are written in. Everything is as large as its content unless it is given a size; a column stretches
/// its children to its width, and a row centres them on its middle line.
/// </summary>
public static partial class Widgets
{
    private const float PanelShadow = 24;
    private const float NarrowestPanel = 320;
    private const float ScrollGutter = 12;

    /// <summary>A canvas. Its children sit in the middle unless they are docked.</summary>
    public static SceneObject Screen(string name, int order, params SceneObject[] children) =>
        new SceneObject(name, new Canvas { SortingOrder = order }, new CanvasGroup()).Cover().WithChildren(children);

    /// <summary>
    /// Covers its parent unseen, with a canvas group: the root of something that is shown and hidden as a whole.
    /// </summary>
    public static SceneObject Layer(string name, params SceneObject[] children) =>
        new SceneObject(name, new CanvasGroup()).Cover().WithChildren(children);

    /// <summary>Darkens and blocks whatever lies behind.</summary>
    public static Image Dimming() => Box(Theme.Dimming, radius: 0).Named("Dimming").Cover();

    public static SceneObject Panel(string name, params SceneObject[] children)
    {
        var surface = Outlined(Box(Theme.Surface, Theme.PanelRadius));
        surface.Shadow = PanelShadow;
        return surface.Object.Named(name)
            .With(new ColumnLayout { Padding = Theme.Margin, Spacing = Theme.Gap }, new CanvasGroup())
            .AtLeast(NarrowestPanel).AtMost(Theme.LargestPanel.X, Theme.LargestPanel.Y)
            .WithChildren(children);
    }

    /// <summary>A panel with a title bar that frees the pointer, and that its cross or Esc closes.</summary>
    public static SceneObject Window(string title, Action close, params SceneObject[] children) =>
        Panel(title, [TitleBar(title, CloseButton(close)), .. children]).Open(close);

    public static SceneObject TitleBar(string title, params SceneObject[] tools) =>
        Row([Heading(title).OneLine().Grow(), .. tools]).Named("Title bar");

    /// <summary>A lighter box that groups things inside a panel.</summary>
    public static SceneObject Card(params SceneObject[] children) => Backed(Column(children), Theme.Raised).Padded(Theme.Gap);

    /// <summary>A quiet row for what stays on the screen during play. The pointer goes through it.</summary>
    public static SceneObject Chip(params SceneObject[] children) =>
        Row(children).Padded(12, Theme.Unit)
            .With(new Image { Color = Theme.QuietSurface, Radius = Theme.Radius, BlocksPointer = false });

    public static SceneObject Row(params SceneObject[] children) =>
        new SceneObject("Row", new RowLayout { Spacing = Theme.Unit, Across = Align.Center }).WithChildren(children);

    public static SceneObject Column(params SceneObject[] children) =>
        new SceneObject("Column", new ColumnLayout { Spacing = Theme.Unit }).WithChildren(children);

    /// <summary>Sections side by side, equally wide and equally tall.</summary>
    public static SceneObject Columns(params SceneObject[] children) =>
        Row([.. children.Select(child => child.Grow())]).Spaced(Theme.Gap).Across(Align.Stretch);

    /// <summary>Children on top of each other, all as large as the largest: pages of which one shows at a time.</summary>
    public static SceneObject Stack(params SceneObject[] children)
    {
        foreach (var child in children) child.Cover().Layout.Floats = false;
        return new SceneObject("Stack").WithChildren(children);
    }

    /// <summary>With no columns given, as many as fit.</summary>
    public static GridLayout Grid(int columns, Vector2 cellSize, params SceneObject[] children) =>
        Make("Grid", new GridLayout { Columns = columns, CellSize = cellSize, Spacing = Theme.Unit }, children);

    /// <summary>Scrolls a column or a grid. It takes the height that its column has left, unless it is given one.</summary>
    public static BlockableScrollRect Scroll(SceneObject content, float height = 0)
    {
        var hanging = content.Layout;
        (hanging.AnchorMin, hanging.AnchorMax, hanging.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.TopLeft);
        hanging.SizeDelta = hanging.SizeDelta with { X = -ScrollGutter };

        var view = new BlockableScrollRect { Content = hanging };
        var bar = Make("Scroll bar", new ScrollBar { View = view, Color = Theme.MutedInk.WithAlpha(0.5f) });
        bar.Dock(Anchors.Right, margin: 0).Wide(ScrollGutter);
        AnchorPresetsHelper.SetAnchorsToStretchRight(bar.Layout, withPivot: true);

        Make("Scroll", view, content, bar).Object.With(new Image { Color = Color.Clear }, new Mask());
        return height > 0 ? view.Tall(height) : view.Grow();
    }

    /// <summary>Pushes its neighbours apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    public static SceneObject Divider() => Box(Theme.Hairline, radius: 0).Named("Divider").Tall(1);

    public static Image Box(Color color, float radius = Theme.Radius) =>
        Make("Box", new Image { Color = color, Radius = radius });

    /// <summary>Puts a rounded box behind a row or a column.</summary>
    public static SceneObject Backed(SceneObject content, Color color, float radius = Theme.Radius) =>
        content.With(new Image { Color = color, Radius = radius });

    private static Image Outlined(Image box)
    {
        (box.BorderWidth, box.BorderColor) = (1, Theme.Hairline);
        return box;
    }

    /// <summary>A border alone, around its parent.</summary>
    private static Image Ring(Color color, float width = 2) =>
        Make("Ring", new Image { Color = color, BorderWidth = width, Radius = Theme.Radius, BlocksPointer = false }).Cover();

    private static T Make<T>(string name, T component, params SceneObject[] children) where T : Component
    {
        new SceneObject(name, component).WithChildren(children);
        return component;
    }
}
