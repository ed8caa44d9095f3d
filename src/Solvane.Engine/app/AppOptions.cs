namespace Solvane.Engine;

/// <summary>What an app is told about its surroundings before it starts.</summary>
public sealed record AppOptions
{
    /// <summary>Where this copy keeps everything that outlives it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that come with the program.</summary>
    public string ShippedFolder { get; init; } = AppContext.BaseDirectory;

    public int Seed { get; init; }

    /// <summary>The date and time of day. With none, the date advances with the frames from a fixed start.</summary>
    public TimeProvider? WallClock { get; init; }

    /// <summary>Nobody looks at or listens to this copy, so scenery, poses and sounds can be skipped.</summary>
    public bool IsDedicatedServer { get; init; }

    /// <summary>Behave as a phone does, with on-screen controls.</summary>
    public bool IsTouchDevice { get; init; }
}
