/// <summary>
/// How the town's map lies over the world, and the grid of sectors on it. Map coordinates start at the map's centre,
/// with x to the east and y to the north.
/// </summary>
public sealed partial class GlobalMapController : NetworkComponent
{
    public const int NoSector = -1;

    private static readonly AppLocal<GlobalMapController?> Current = new();

    public LayoutRect mapRt = null!;

    // Two places, marked both on the map and in the world.
    public SceneObject mapDotStart = null!, mapDotEnd = null!;
    public SceneObject worldDotStart = null!, worldDotEnd = null!;

    /// <summary>By column, then by row.</summary>
    public readonly SyncedList<List<Rect>> sectors = [];

    /// <summary>What the two debug views put at each sector's corner.</summary>
    public Template? cornerMark;

    private readonly List<SceneObject> _test = [];
    private readonly List<SceneObject> _test1 = [];

    public static GlobalMapController Instance => Current.Value!;

    [Synced] public partial int sectorSize { get; set; } = 100;

    /// <summary>Metres to a map unit.</summary>
    [Synced] public partial float worldSizeMultiplier { get; set; }

    [Synced] public partial Vector3 worldOffset { get; set; }

    public Vector3 WorldToMap(Vector3 point) => new((point + worldOffset).XZ / worldSizeMultiplier, 0);

    public Vector3 MapToWorld(Vector2 point) => (point * worldSizeMultiplier - worldOffset.XZ).AtHeight(0);

    public Vector3 MapToWorld(float x, float y) => MapToWorld(new Vector2(x, y));

    public void CalculateScale() => worldSizeMultiplier =
        Vector3.Distance(worldDotStart.Transform.Position, worldDotEnd.Transform.Position)
        / Vector3.Distance(mapDotStart.Transform.LocalPosition, mapDotEnd.Transform.LocalPosition);

    public void CalculateOffset() => worldOffset =
        (mapDotStart.Transform.LocalPosition.AsVector2() * worldSizeMultiplier - worldDotStart.Transform.Position.XZ).AtHeight(0);

    /// <summary>Lays a square grid over the map, centred on it and reaching past each of its edges.</summary>
    public void CalculateSectors()
    {
        if (ServerOnly.Refuses()) return;

        var eachSide = (int)(mapRt.Size.X / sectorSize) / 2 + 1;
        var edges = Enumerable.Range(-eachSide, 2 * eachSide).Select(index => index * sectorSize).ToList();
        sectors.Clear();
        foreach (var x in edges) sectors.Add(edges.ConvertAll(y => new Rect(x, y, sectorSize, sectorSize)));
    }

    /// <summary>A point exactly on a border lies in <see cref="NoSector"/> along that axis.</summary>
    public (int X, int Y) FindSectorXY(Vector3 worldPoint)
    {
        if (sectors.Count == 0) return (NoSector, NoSector);

        var point = WorldToMap(worldPoint);
        return (
            sectors.ToList().FindIndex(column => column[0].X < point.X && point.X < column[0].Max.X),
            sectors[0].FindIndex(sector => sector.Y < point.Y && point.Y < sector.Max.Y));
    }

    public (int X, int Y) FindSectorXY(Transform worldPoint) => FindSectorXY(worldPoint.Position);

    public bool TryGetSector(int x, int y, out Rect sector)
    {
        var exists = x >= 0 && x < sectors.Count && y >= 0 && y < sectors[x].Count;
        if (!exists) Log.Error($"The map has no sector {x}, {y}.");
        sector = exists ? sectors[x][y] : default;
        return exists;
    }

    public void ShowSectorsOnWorld() => MarkCorners(_test, parent: null, MapToWorld);

    public void ShowSectorsOnMap() => MarkCorners(_test1, mapRt.Transform, corner => new Vector3(corner, 0));

    protected override void OnCreate() => Current.Value = this;

    private void MarkCorners(List<SceneObject> marks, Transform? parent, Func<Vector2, Vector3> place)
    {
        marks.ForEach(mark => mark.Destroy());
        marks.Clear();
        foreach (var (x, column) in sectors.Index())
        {
            foreach (var (y, sector) in column.Index())
            {
                marks.Add(cornerMark!.Create(parent).At(place(sector.Min)));
                marks[^1].Name = $"sector[{x},{y}]";
            }
        }
    }
}
