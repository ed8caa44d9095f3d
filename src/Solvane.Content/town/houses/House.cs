namespace Solvane.Content.Harrow;

public enum Roof
{
    /// <summary>Its eaves to the street, with dormers.</summary>
    Ridge,

    /// <summary>Its gable to the street.</summary>
    Gable,

    /// <summary>Behind a gable that rises in steps.</summary>
    Stepped,

    Hip,
    Mansard,

    /// <summary>A terrace behind a parapet.</summary>
    Flat,
}

public enum Front
{
    /// <summary>A door between windows.</summary>
    Home,

    /// <summary>Display windows under an awning.</summary>
    Shop,

    /// <summary>A room that is open to the street.</summary>
    Open,

    /// <summary>Double doors between tall windows.</summary>
    Hall,

    /// <summary>Doors for vehicles.</summary>
    Garage,
}

/// <summary>A building. It stands with the middle of its front on a site, and reaches back from there.</summary>
public sealed record House(float Width, int Floors, Color Wall, Roof Roof = Roof.Ridge, Front Front = Front.Home)
{
    public const float RoomDepth = 8;
    public const float RoomHeight = 4.2f;
    public const float WallThickness = 0.5f;

    /// <summary>A wall of this colour shows its bricks.</summary>
    public static readonly Color Brickwork = Color.Hex(0xB8705A);

    public float Depth { get; init; } = 9;
    public Color Tiles { get; init; } = Palette.Terracotta;

    /// <summary>Of its doors, shutters, awning and sign.</summary>
    public Color Accent { get; init; } = Palette.SeaGreen;

    public string? Sign { get; init; }
    public bool HasShutters { get; init; } = true;
    public bool HasBalcony { get; init; }

    /// <summary>Whatever else belongs to it, put round the middle of its front.</summary>
    public Action<Site>? Fittings { get; init; }

    // Neighbours differ a little, so that their cornices and roofs never lie in one plane.
    public float StoreyHeight => 2.8f + Maths.Wrap(Width * 0.37f + Wall.G * 3.1f + Wall.B * 1.7f, 0.3f);

    public float GroundFloorHeight => Front switch
    {
        Front.Home => StoreyHeight + 0.4f,
        Front.Shop => StoreyHeight + 1.2f,
        _ => RoomHeight + 1.1f,
    };

    public float Height => FloorLevel(Floors);

    public float FloorLevel(int floor) => floor == 0 ? 0 : GroundFloorHeight + (floor - 1) * StoreyHeight;
}
