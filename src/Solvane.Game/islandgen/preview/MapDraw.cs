/*
 * Runs the island preview from start to redraw. OnStart fixes the size and the random numbers,
 * then BuildAnother makes a Map and go fills it, adds lava and jagged paths, and draws the result.
 * The drawing methods read map, lava and noisyEdges as go left them, so they need a finished go
 * first. IslandBorders feeds both ways of drawing the cells, one triangle or fan of triangles per
 * border, and Show puts the mesh on the renderer.
 */
using graphs;
using Solvane.HelpersModule.Scripts;

/// <summary>Builds an island as high as the screen and draws it. Space makes another; a click works the same one out again.</summary>
public sealed partial class MapDraw : Component
{
    public const string mapMode = "polygon";
    public const int islandSeedInitial = 1;

    private const int MinimapSide = 1024;

    /// <summary>A single pixel would vanish when the minimap is shown small.</summary>
    private const float MarkerSide = 12;

    private const float CameraDepth = -10;

    private static readonly Color Marker = new(0, 1, 1, 0.5f);
    private static readonly AppLocal<int> SizeAtStart = new();

    public RawImage minimap = null!;
    public string islandType = "Perlin";
    public string pointType = "Relaxed";
    public int numPoints = 200;
    public float seed;
    public float variant;
    public Map map = null!;
    public RoadsSpanningTree? roads;
    public Lava lava = null!;
    public NoisyEdges noisyEdges = null!;
    public Material? mat;
    public Mesh? mesh;
    public List<SceneObject> riverarray = [];

    /// <summary>
    /// Read from the display once, in OnStart, so a later change of the screen's height does not
    /// alter the size of new islands.
    /// </summary>
    public static int SIZE => SizeAtStart.Value;

    /// <summary>
    /// Needs map to be set. The order is fixed: Map.go throws unless newIsland has given it a
    /// shape, lava is placed on the finished graph, and the jagged paths are built from both.
    /// </summary>
    public void go(string newIslandType, string newPointType, int newNumPoints)
    {
        lava = new Lava();
        noisyEdges = new NoisyEdges();
        newIsland(newIslandType, newNumPoints);
        map.go(newPointType);
        lava.createLava(map);
        noisyEdges.buildNoisyEdges(map, lava);
        renderDebugPolygons();
    }

    /// <summary>
    /// Keeps the type and the count in the fields, so the next island made with Space uses them
    /// too.
    /// </summary>
    public void newIsland(string newIslandType, int newNumPoints)
    {
        (islandType, numPoints) = (newIslandType, newNumPoints);
        map.newIsland(newIslandType, newNumPoints, seed, variant);
    }

    /// <param name="mode">There is only one.</param>
    public void drawMap(string mode) => renderDebugPolygons();

    /// <summary>Draws the cells with straight borders, and marks their middles on the minimap.</summary>
    public void renderDebugPolygons()
    {
        var triangles = new FlatTriangles();
        var markers = new EditableTexture(MinimapSide, MinimapSide);
        foreach (var (cell, edge) in IslandBorders())
        {
            Log.Info($"{cell}");
            // Changes are held back here and applied once after the loop, instead of once per
            // border.
            markers.DrawRect(Rect.Around(cell.point, new Vector2(MarkerSide)), Marker, apply: false);
            triangles.Add(cell.point, edge.v0!.point, edge.v1!.point, colorWithSmoothColors(ColorOf(cell), cell, null, edge));
        }

        Show(triangles);
        minimap.Texture = markers.Apply();
    }

    /// <summary>Draws the cells with jagged borders, shaded by their slopes.</summary>
    public void renderNoisyPolygons()
    {
        var triangles = new FlatTriangles();
        foreach (var (cell, edge) in IslandBorders())
        {
            // One colour serves the whole border, because the light is worked out from the edge's
            // two corners and not from the jagged pieces.
            var color = colorWithSlope(ColorOf(cell), cell, null, edge);
            foreach (var (from, to) in Pieces(noisyEdges.path0[edge.index]).Concat(Pieces(noisyEdges.path1[edge.index])))
                triangles.Add(cell.point, from, to, color);
        }

        Show(triangles);
    }

    protected override void OnStart()
    {
        // The size must be set before the Map is made from it, and the reseeding must come before
        // the build for the first island to be repeatable. The camera comes last, since mesh is
        // null until something is drawn.
        SizeAtStart.Value = App.Display.Height;
        App.Random.Reseed(islandSeedInitial);
        BuildAnother();
        Camera.Main!.Transform.Position = mesh!.Bounds.Center with { Z = CameraDepth };
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Space)) BuildAnother();
        if (!App.Input.WasReleased(Key.MouseLeft)) return;

        // Keeps the points, the graph and the rivers, and derives only elevation, moisture and
        // biomes again.
        map.recalcGraph(recalcRivers: false);
        renderDebugPolygons();
    }

    /// <summary>
    /// Pairs each point with the next: a, b, c gives (a, b) and (b, c). A path of fewer than two
    /// points gives nothing.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Pieces(IEnumerable<Vector2> path) => path.Zip(path.Skip(1));

    /// <summary>
    /// Does not reseed, so the random numbers run on and relaxed points fall elsewhere each time.
    /// </summary>
    private void BuildAnother()
    {
        ClearLines();
        map = new Map(SIZE);
        go(islandType, pointType, numPoints);
    }

    /// <summary>
    /// Lakes are included, as only ocean cells are left out. The test for both corners is what lets
    /// callers use v0 and v1 without checking for null.
    /// </summary>
    private IEnumerable<(Center Cell, Edge Edge)> IslandBorders() =>
        from cell in map.centers
        where !cell.ocean
        from edge in cell.borders
        where edge.HasBothCorners
        select (cell, edge);

    private void Show(FlatTriangles triangles)
    {
        var renderer = Get<MeshRenderer>();
        renderer.Mesh = mesh = triangles.ToMesh();
        renderer.Materials = mat is null ? [] : [mat];
    }
}
