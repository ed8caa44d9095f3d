using graphs;

/// <summary>An island as a graph of cells, corners and edges. Call <see cref="newIsland"/>, then <see cref="go"/>.</summary>
public sealed partial class Map
{
    /// <summary>The share of water corners that makes a cell water.</summary>
    public const float LAKE_THRESHOLD = 0.2f;

    public static readonly IReadOnlyList<string> IslandTypes = ["Perlin", "Radial", "Square"];
    public static readonly IReadOnlyList<string> PointTypes = ["Relaxed", "Square", "Hex"];

    private static readonly AppLocal<float> NewestSize = new();

    public float mapRandom;
    public List<Vector2>? points;
    public List<Center> centers = [];
    public List<Corner> corners = [];
    public List<Edge> edges = [];
    public object? islandShape;
    public PointSelector? pointSelector;
    public int numPoints = 1;

    public Map(float size)
    {
        NewestSize.Value = size;
        reset();
    }

    /// <summary>The side of the square, which the newest map sets for all.</summary>
    public static float SIZE => NewestSize.Value;

    public void reset()
    {
        foreach (var edge in edges) (edge.d0, edge.d1, edge.v0, edge.v1) = (null!, null!, null, null);
        foreach (var cell in centers) (cell.neighbors, cell.corners, cell.borders) = ([], [], []);
        foreach (var corner in corners)
        {
            (corner.adjacent, corner.touches, corner.protrudes) = ([], [], []);
            corner.downslope = corner.watershed = null;
        }

        points = [];
        edges.Clear();
        centers.Clear();
        corners.Clear();
    }

    public void newIsland(string islandType, int numPoints, float seed, float variant)
    {
        islandShape = islandType switch
        {
            "Perlin" => new MakePerlin(seed),
            "Radial" => new MakeRadial(seed),
            "Square" => new MakeSquare(),
            _ => islandShape ?? throw Unknown("island shape", islandType, IslandTypes),
        };
        pointSelector = new PointSelector((int)SIZE, seed);
        this.numPoints = numPoints;
        mapRandom = seed;
    }

    public void go(string pointType)
    {
        if (pointSelector is null) throw new InvalidOperationException("The island has no shape yet; call newIsland first.");

        reset();
        points = pointType switch
        {
            "Relaxed" => pointSelector.generateRelaxed(numPoints),
            "Square" => pointSelector.generateSquare(numPoints),
            "Hex" => pointSelector.generateHex(numPoints),
            _ => throw Unknown("point layout", pointType, PointTypes),
        };
        buildGraph(points, new VoronoiDiagram(points, new Rect(0, 0, SIZE, SIZE)));
        points = null;
        improveCorners();
        recalcGraph(recalcRivers: true);
    }

    /// <summary>Derives everything from the graph and the shape. Rivers are random, so they are kept unless asked for.</summary>
    public void recalcGraph(bool recalcRivers)
    {
        assignCornerElevations();
        assignOceanCoastAndLand();
        redistributeElevations(landCorners(corners));
        assignPolygonElevations();
        calculateDownslopes();
        calculateWatersheds();
        if (recalcRivers) createRivers();
        assignCornerMoisture();
        redistributeMoisture(landCorners(corners));
        assignPolygonMoisture();
        assignBiomes();
    }

    /// <summary>Whether the shape has land at a point of the square.</summary>
    public bool inside(Vector2 p)
    {
        var q = (p / SIZE - new Vector2(0.5f)) * 2;
        return islandShape switch
        {
            MakePerlin perlin => perlin.returnPerlin(q),
            MakeRadial radial => radial.returnRadial(q),
            MakeSquare square => square.returnSquare(q),
            _ => false,
        };
    }

    public Edge? lookupEdgeFromCorner(Corner q, Corner s) => q.protrudes.Find(edge => edge.v0 == s || edge.v1 == s);

    public Edge? lookupEdgeFromCenter(Center p, Center r) => p.borders.Find(edge => edge.d0 == r || edge.d1 == r);

    private static List<Corner> landCorners(List<Corner> corners) => corners.FindAll(corner => corner.IsInland);

    /// <summary>Sorts the corners by a value and hands each its rank, from 0 to 1.</summary>
    private static void ByRank(List<Corner> locations, Func<Corner, float> value, Action<Corner, float> assign)
    {
        locations.Sort((a, b) => value(a).CompareTo(value(b)));
        for (var i = 0; i < locations.Count; i++) assign(locations[i], i / (float)Math.Max(1, locations.Count - 1));
    }

    /// <summary>A cell outside the square has no corners, and gets 0.</summary>
    private static float MeanOverCorners(Center cell, Func<Corner, float> value) => cell.corners is [] ? 0 : cell.corners.Average(value);

    private static ArgumentException Unknown(string what, string name, IReadOnlyList<string> known) =>
        new($"There is no {what} \"{name}\". Choose from {string.Join(", ", known)}.");
}
