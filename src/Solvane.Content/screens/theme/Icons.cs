/*
 * Holds the shared icon sprites, each built once when the class is first initialised and then
 * handed out as the same object wherever it is used. Shapes are written as SVG path data, where
 * capitals are absolute, lowercase letters are relative to the current point, and y grows
 * downwards. The private helper joins the pieces of an icon into one path and strokes it on a new
 * sprite; hand-written strings mix freely with the ones that Circle and Box return. The filled
 * heart alone takes another route, starting from the outlined one, so those two fields depend on
 * their order.
 */
using static Solvane.Engine.Screens.Sprite;

namespace Solvane.Content;

/// <summary>White line icons on a grid of 24, to be tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by the stroked and the filled heart so that both keep the same edge. The last curve
    /// already returns to the start at (12, 20), and the closing z joins the ends.
    /// </summary>
    private const string HeartOutline = "M12 20C6 16 3 12.5 3 9c0-5 6.5-6.5 9-1.5C14.5 2.5 21 4 21 9c0 3.5-3 7-9 11z";

    public static readonly Sprite Close = Lines("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = Lines("M5 12.5l4.5 4.5L19 7");
    public static readonly Sprite Plus = Lines("M12 5v14M5 12h14");
    public static readonly Sprite Minus = Lines("M5 12h14");
    public static readonly Sprite Back = Lines("M14.5 5l-7 7 7 7");
    public static readonly Sprite Forward = Lines("M9.5 5l7 7-7 7");
    /// <summary>
    /// A repeated pair carries on the relative line: (5, 15) to (12, 8) to (19, 15), so the tip has
    /// the smaller y.
    /// </summary>
    public static readonly Sprite Up = Lines("M5 15l7-7 7 7");
    public static readonly Sprite Down = Lines("M5 9l7 7 7-7");
    public static readonly Sprite Menu = Lines("M4 6.5h16M4 12h16M4 17.5h16");
    public static readonly Sprite Search = Lines(Circle(10.5f, 10.5f, 6.5f), "M15.5 15.5l5 5");
    /// <summary>
    /// Each bar is broken to leave room for its knob: the upper one stops at 12 and resumes at 18,
    /// while the circle spans 12.5 to 17.5.
    /// </summary>
    public static readonly Sprite Settings = Lines("M4 7h8M18 7h2M4 17h2M12 17h8", Circle(15, 7, 2.5f), Circle(9, 17, 2.5f));
    /// <summary>
    /// The arc's tail runs to (20, 9.5), which is also the corner of the arrowhead drawn next, so
    /// the two must move together.
    /// </summary>
    public static readonly Sprite Refresh = Lines("M19.5 14.5A8 8 0 1 1 18.6 7.6L20 9.5M20 4v5.5h-5.5");
    /// <summary>
    /// Three quarters of a circle around (12, 12), clockwise from the top (12, 3) to the left (3,
    /// 12). It stays open, as there is no z.
    /// </summary>
    public static readonly Sprite Arc = Lines("M12 3a9 9 0 1 1-9 9");
    public static readonly Sprite Edit = Lines("M4 20l1-5L16 4l4 4L9 19zM13.5 6.5l4 4");
    public static readonly Sprite Erase = Lines("M9 5h12v14H9l-6-7zM12.5 9.5l5 5M17.5 9.5l-5 5");
    public static readonly Sprite Trash = Lines("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly Sprite Exit = Lines("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    public static readonly Sprite Play = Lines("M7 4.5v15l12-7.5z");
    public static readonly Sprite Pause = Lines("M8.5 5v14M15.5 5v14");
    /// <summary>
    /// Both ends of the shackle stop at y 10.5, the same value that the body's Box is given, so
    /// that they meet.
    /// </summary>
    public static readonly Sprite Lock = Lines(Box(5, 10.5f, 14, 10, 2), "M8 10.5V8a4 4 0 0 1 8 0v2.5M12 14.5v2");
    /// <summary>
    /// The stroke of a tenth of a unit makes the dot of the letter; a path needs some length here
    /// to have a direction.
    /// </summary>
    public static readonly Sprite Info = Lines(Circle(12, 12, 9), "M12 11v5.5M12 7.6v.1");
    public static readonly Sprite Warning = Lines("M12 3.5L21.5 20h-19zM12 10v4M12 17v.1");
    public static readonly Sprite Home = Lines("M3 11.5l9-8 9 8M5.5 10v10h4.5v-6h4v6h4.5V10");
    public static readonly Sprite Person = Lines(Circle(12, 8, 4), "M4.5 20.5c0-4 3.3-5.5 7.5-5.5s7.5 1.5 7.5 5.5");
    public static readonly Sprite People =
        Lines(Circle(9, 8.5f, 3.5f), "M2.5 20c0-3.5 2.8-5 6.5-5s6.5 1.5 6.5 5M16 5.3a3.4 3.4 0 0 1 0 6.4M18.5 15.5q3 1.2 3 4.5");
    /// <summary>
    /// The figure repeats the front one of People, so a change to either has to be made in both for
    /// them to match.
    /// </summary>
    public static readonly Sprite AddPerson =
        Lines(Circle(9, 8.5f, 3.5f), "M2.5 20c0-3.5 2.8-5 6.5-5s6.5 1.5 6.5 5M19 7v6M16 10h6");
    public static readonly Sprite Chat =
        Lines("M6 4.5h12a3 3 0 0 1 3 3v6a3 3 0 0 1-3 3h-6l-5 4v-4H6a3 3 0 0 1-3-3v-6a3 3 0 0 1 3-3z");
    public static readonly Sprite Send = Lines("M4 4l17 8-17 8 3-8zM7 12h6");
    public static readonly Sprite Feed = Lines(Box(4, 3.5f, 16, 17, 2.5f), "M8 8.5h8M8 12h8M8 15.5h4");
    public static readonly Sprite Bell = Lines("M4.5 17.5L6 15v-5a6 6 0 0 1 12 0v5l1.5 2.5zM10.5 21h3");
    public static readonly Sprite Phone = Lines("M4 5l4-1.5L10.5 8 8.5 10.5q1.7 3.3 5 5L16 13.5l4.5 2.5L19 20C11 21 3 13 4 5z");
    public static readonly Sprite Tablet = Lines(Box(2.5f, 5, 19, 14, 2.5f), "M17.5 12v.1");
    public static readonly Sprite Map = Lines("M3 6.5L9 4l6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20");
    public static readonly Sprite Pin =
        Lines("M12 21.5C7.5 17 5 13.5 5 10a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11.5z", Circle(12, 10, 2.3f));
    public static readonly Sprite Flag = Lines("M5.5 21V4H19l-3 4.5 3 4.5H5.5");
    public static readonly Sprite Clock = Lines(Circle(12, 12, 9), "M12 7v5l3.5 2");
    public static readonly Sprite Tasks = Lines("M3.5 7l2 2L9 5M3.5 17l2 2L9 15M13 7h7.5M13 17h7.5");
    public static readonly Sprite IdCard =
        Lines(Box(2.5f, 5, 19, 14, 2.5f), Circle(8.5f, 10.5f, 1.5f), "M6 15.5h5M14.5 10h3.5M14.5 14h3.5");
    public static readonly Sprite Bank = Lines("M3 9l9-5.5L21 9zM6 12.5V17M12 12.5V17M18 12.5V17M3.5 20.5h17");
    public static readonly Sprite Cash = Lines(Box(2.5f, 6, 19, 12, 2), Circle(12, 12, 2.5f), "M6 12v.1M18 12v.1");
    public static readonly Sprite Transfer = Lines("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    public static readonly Sprite Deposit = Lines("M12 4v11M7.5 10.5L12 15l4.5-4.5M4 16v4h16v-4");
    /// <summary>
    /// Has the same tray as Deposit, with the arrow running from 15 up to 4 instead of down.
    /// </summary>
    public static readonly Sprite Withdraw = Lines("M12 15V4M7.5 8.5L12 4l4.5 4.5M4 16v4h16v-4");
    public static readonly Sprite Cart = Lines("M2.5 4h3L8 15.5h10L20.5 8h-14", Circle(9, 19.5f, 0.8f), Circle(17, 19.5f, 0.8f));
    public static readonly Sprite Backpack = Lines(Box(5, 6.5f, 14, 14.5f, 4), "M9.5 6.5V3.5h5v3M9 21v-6h6v6M9 11h6");
    public static readonly Sprite Briefcase = Lines(Box(3, 7.5f, 18, 12.5f, 2), "M9 7.5v-3h6v3M3 13h18M12 12v2.5");
    public static readonly Sprite Crate = Lines("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    public static readonly Sprite Cells =
        Lines(Box(4, 4, 6, 6, 1), Box(14, 4, 6, 6, 1), Box(4, 14, 6, 6, 1), Box(14, 14, 6, 6, 1));
    public static readonly Sprite Shield = Lines("M12 3l7.5 3v6c0 4.5-3.2 7.5-7.5 9-4.3-1.5-7.5-4.5-7.5-9V6z");
    public static readonly Sprite Medic = Lines("M9 3.5h6V9h5.5v6H15v5.5H9V15H3.5V9H9z");
    public static readonly Sprite Flame =
        Lines("M12 2.5c1 4.5 6.5 7 6.5 12a6.5 6.5 0 0 1-13 0c0-2 .8-3.7 2.2-5 .5 1.3 1.2 2 2 2.3C9.3 8 10 5 12 2.5z");
    public static readonly Sprite Leaf = Lines("M20 4C10 4 5 8 5 13.5 5 17 7.5 19 11 19c6 0 9-6 9-15zM3.5 21c2-4.5 5-8 9.5-10");
    public static readonly Sprite Hammer = Lines("M4 20l9-9M9.5 7L13.5 3 21 10.5l-4 4z");
    /// <summary>
    /// The ring spans 5 to 19, and each tick crosses it by 2.5 on both sides, as from 2.5 to 7.5 at
    /// the top.
    /// </summary>
    public static readonly Sprite Crosshair = Lines(Circle(12, 12, 7), "M12 2.5v5M12 16.5v5M2.5 12h5M16.5 12h5");
    public static readonly Sprite Hand = Lines("M8 14V6M11.5 11V3.5M15 11V4.5M18.5 7.5V15c0 4-2.5 6-6 6-4 0-5.5-2.5-8.5-8l4 1");
    public static readonly Sprite Jump = Lines("M12 16V4M7 9l5-5 5 5M5 20.5h14");
    public static readonly Sprite Sprint = Lines("M5 6l6 6-6 6M13 6l6 6-6 6");
    public static readonly Sprite Microphone = Lines(Box(9, 3, 6, 11, 3), "M5.5 11.5a6.5 6.5 0 0 0 13 0M12 18v3");
    public static readonly Sprite Speaker = Lines("M3.5 9.5H7l5-4.5v14l-5-4.5H3.5zM15.5 9.5q1.5 2.5 0 5M18.5 6.5q4 5.5 0 11");
    public static readonly Sprite Eye = Lines("M2.5 12C7 3.5 17 3.5 21.5 12 17 20.5 7 20.5 2.5 12z", Circle(12, 12, 2.5f));
    public static readonly Sprite Shirt = Lines("M8.5 4L3 7.5l2 4 2.5-1V20h9v-9.5l2.5 1 2-4L15.5 4c-1.5 3-5.5 3-7 0z");
    public static readonly Sprite Dice =
        Lines(Box(4, 4, 16, 16, 3.5f), "M8.5 8.5v.1M15.5 8.5v.1M12 12v.1M8.5 15.5v.1M15.5 15.5v.1");
    /// <summary>
    /// Numbers may touch when a second point or a minus sign parts them: "6.2.8-4.6" reads as 6.2,
    /// 0.8, -4.6.
    /// </summary>
    public static readonly Sprite Star = Lines("M12 3l2.8 5.9 6.2.8-4.6 4.4 1.2 6.4-5.6-3.2-5.6 3.2 1.2-6.4L3 9.7l6.2-.8z");
    public static readonly Sprite Heart = Lines(HeartOutline);
    /// <summary>
    /// Must stay below Heart: static fields are initialised in the order they are written, and
    /// above it Heart would still be null.
    /// </summary>
    public static readonly Sprite FullHeart = Heart.Fill(HeartOutline);

    /// <summary>
    /// Joins the pieces with nothing between them, so each has to begin with its own absolute M. A
    /// piece without one would carry on the shape before it, and a lowercase m would count from
    /// where that shape ended.
    /// </summary>
    private static Sprite Lines(params string[] paths) => new Sprite().Stroke(string.Concat(paths));
}
