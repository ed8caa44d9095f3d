namespace graphs;

/// <summary>A cell of the island: all that is nearest to one seed point.</summary>
public sealed class Center
{
    public int index;
    public Vector2 point;

    /// <summary>Lake or ocean.</summary>
    public bool water;

    public bool ocean;
    public bool coast;

    /// <summary>It touches the edge of the square.</summary>
    public bool border;

    public string biome = "";
    public float elevation;
    public float moisture;
    public List<Center> neighbors = [];
    public List<Edge> borders = [];
    public List<Corner> corners = [];
}
