using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>The measures and rows that the pages of a menu are laid out with.</summary>
internal static class PageKit
{
    public const float Width = StudioMenu.InnerWidth;
    public const float Top = -154;

    /// <summary>The least value of a slider that starts in its middle.</summary>
    public const float BothWays = -100;

    /// <summary>From one slider to the next.</summary>
    public const float Roomy = 60, Close = 44;

    public static SceneObject Stacked(float pitch, params SceneObject[] rows) =>
        Group("Sliders", rows.Select((row, index) => row.Put(0, Top + 30 + index * pitch, layer: 0)));

    /// <summary>Something to step through, under its name and between two arrows.</summary>
    public static SceneObject Stepper(
        this MenuKit kit, string name, float height, Action[] previous, Action[] next, params SceneObject[] middle) =>
        Group(name,
        [
            kit.Words(Label(name), Width).Put(0, -height / 2 - 14),
            kit.Arrow($"Previous {name.ToLowerInvariant()}", Icons.Back, previous).Put((ArrowSize - Width) / 2, 0, layer: 3),
            kit.Arrow($"Next {name.ToLowerInvariant()}", Icons.Forward, next).Put((Width - ArrowSize) / 2, 0, layer: 3),
            .. middle,
        ]);
}
