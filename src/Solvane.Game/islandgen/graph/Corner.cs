namespace graphs;

/// <summary>A point where cells meet.</summary>
public sealed class Corner
{
    public int index;
    public Vector2 point;

    /// <summary>Lake or ocean.</summary>
    public bool water;

    public bool ocean;
    public bool coast;

    /// <summary>It lies on the edge of the square.</summary>
    public bool border;

    public string? biome;
    public float elevation;
    public float moisture;

    /// <summary>How much river water passes through it.</summary>
    public int river;

    public int watershed_size;

    /// <summary>Its lowest neighbour, or itself.</summary>
    public Corner? downslope;

    /// <summary>Where its water reaches the sea.</summary>
    public Corner? watershed;

    public List<Center> touches = [];
    public List<Edge> protrudes = [];
    public List<Corner> adjacent = [];

    internal bool IsInland => !ocean && !coast;
}
