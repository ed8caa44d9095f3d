/*
 * Draws the menu's icons as strokes of one width from SVG-style path text, each sprite built once
 * and kept in a static field. The pieces of a sprite, circles and written paths alike, go to
 * Lines, which makes one drawing of them. The colour is left to whoever shows the icon, so the
 * same sprite can appear in several inks.
 */
using static Solvane.Engine.Screens.Sprite;

namespace Solvane.Content.Studio;

/// <summary>Line icons for the parts of a character, like those of <see cref="Icons"/>.</summary>
internal static class StudioIcons
{
    private const float Line = 1.7f;

    public static readonly Sprite Body = Lines(Circle(12, 4.5f, 2.3f), "M4.5 9.5h15M12 9.5V14M8.5 21.5L12 14l3.5 7.5");
    public static readonly Sprite Heritage = Lines(Circle(12, 12, 9), "M3 12h18M12 3c5 5 5 13 0 18-5-5-5-13 0-18z");
    public static readonly Sprite Eyes = Lines("M2.5 14C7 7 17 7 21.5 14 17 21 7 21 2.5 14zM5 6q7-4 14 0", Circle(12, 14, 2.3f));
    public static readonly Sprite Face = Lines(Circle(12, 12, 9), "M8.8 9.5v.6M15.2 9.5v.6M8 14.5q4 4 8 0");
    public static readonly Sprite Hair = Lines(Circle(6, 6.5f, 2.8f), Circle(6, 17.5f, 2.8f), "M8.4 8.2L21 18M8.4 15.8L21 6");
    public static readonly Sprite Beard = Lines("M12 10.5C8 5.5 6 14 2 11.5c1 6 8 5.5 10 2 2 3.5 9 4 10-2-4 2.5-6-6-10-1z");
    public static readonly Sprite Hat = Lines("M6 15l1.2-7Q12 4 16.8 8L18 15M2 14.5q10 7 20 0M6.5 12.3q5.5 2 11 0");
    public static readonly Sprite Glasses =
        Lines(Circle(6.5f, 15, 3.8f), Circle(17.5f, 15, 3.8f), "M10.3 14.5h3.4M2.8 14L5 6h2M21.2 14L19 6h-2");
    public static readonly Sprite Legs = Lines("M6.5 3h11L19 21h-5l-2-11-2 11H5zM6.3 6.5h11.4");
    public static readonly Sprite Socks = Lines("M10 3h8v11l-7 6.5a3.7 3.7 0 0 1-5-5.5l4-3.5zM10 7h8");
    public static readonly Sprite Shoes = Lines("M2.5 18V7.5q3.5 3 7-1Q12 12 18 13q3.5 1 3.5 5zM2.5 15h18");
    public static readonly Sprite Woman = Lines(Circle(12, 9, 5.5f), "M12 14.5V22M8.5 18.5h7");
    public static readonly Sprite Man = Lines(Circle(10, 14, 5.5f), "M14 10l6-6M14.5 4H20v5.5");

    /// <summary>
    /// Joins the pieces into one path with nothing between them, so a written piece has to start
    /// with its own M; without it, its strokes would run on from the piece before.
    /// </summary>
    private static Sprite Lines(params string[] paths) => new Sprite().Stroke(string.Concat(paths), width: Line);
}
