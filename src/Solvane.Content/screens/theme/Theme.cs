namespace Solvane.Content;

/// <summary>
/// The colours and measures of every screen. Measures are in canvas units: a screen is 720 high and at least 960 wide.
/// </summary>
public static class Theme
{
    public const float SmallText = 13;
    public const float BodyText = 16;
    public const float LargeText = 24;

    /// <summary>The grid that all spacing keeps to.</summary>
    public const float Unit = 8;

    public const float Gap = 2 * Unit;
    public const float Margin = 3 * Unit;
    public const float ControlHeight = 5 * Unit;
    public const float CellSize = 11 * Unit;
    public const float IconSize = 20;
    public const float PanelRadius = 16;
    public const float Radius = 10;
    public const float Round = 1000;

    /// <summary>What fits on every screen, with a margin.</summary>
    public static readonly Vector2 LargestPanel = new(960 - 2 * Margin, 720 - 2 * Margin);

    public static readonly Color Surface = Color.Hex(0x151C27, 0.94f);

    /// <summary>Behind things that stay on the screen during play.</summary>
    public static readonly Color QuietSurface = Color.Hex(0x10161F, 0.66f);

    public static readonly Color Raised = Color.White.WithAlpha(0.07f);
    public static readonly Color Sunken = Color.Hex(0x05080D, 0.5f);
    public static readonly Color Neutral = Color.Hex(0x3B475B);
    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);
    public static readonly Color Dimming = Color.Hex(0x070B12, 0.55f);

    public static readonly Color Ink = Color.Hex(0xF4F6F9);
    public static readonly Color MutedInk = Color.Hex(0x9CA9BB);
    public static readonly Color DarkInk = Color.Hex(0x231A0A);

    public static readonly Color Accent = Color.Hex(0xFFBE4D);
    public static readonly Color Good = Color.Hex(0x4CC38A);
    public static readonly Color Bad = Color.Hex(0xD9504C);
    public static readonly Color Info = Color.Hex(0x58A9F0);
}

/// <summary>The sorting orders of canvases, from back to front.</summary>
public static class ScreenOrder
{
    public const int TouchControls = -10;
    public const int Hud = 0;
    public const int Window = 100;
    public const int Chooser = 200;
    public const int Dialog = 300;
    public const int Console = 1100;
    public const int Loading = 1200;

    /// <summary>What the player must hear of before anything else.</summary>
    public const int Alert = 1300;
}

/// <summary>The points of a rectangle that something can be docked to.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
