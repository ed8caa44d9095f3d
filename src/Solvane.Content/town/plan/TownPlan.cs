namespace Solvane.Content.Harrow;

/// <summary>Something to be seen. It is drawn only by those who show the town.</summary>
public sealed record Sight(Spot Spot, Action<Pen> Draw);

/// <summary>Something that is seen to turn for ever, by so many degrees a second about each of its axes.</summary>
public sealed record Spinner(Spot Spot, Lazy<Model> Model, Vector3 Speed);

public enum Solidity
{
    /// <summary>Stops everything.</summary>
    Solid,

    /// <summary>Solid, and hides the windows that would look into it.</summary>
    Building,

    /// <summary>Stops walkers, but neither shots nor the camera.</summary>
    Barrier,

    /// <summary>Citizens go round it; what stands there brings its own collider.</summary>
    Reserved,
}

/// <summary>A box that stands on its spot.</summary>
public sealed record Obstacle(Spot Spot, Vector3 Size, Solidity Solidity)
{
    public Vector2[] Footprint =>
    [
        .. Outlines.From([(-1, -1), (-1, 1), (1, 1), (1, -1)]).Select(corner => Spot.ToWorld(corner.AtHeight(0) * Size / 2).XZ),
    ];

    public bool Contains(Vector3 point) => Bounds.Around(Vector3.Up * Size.Y / 2, Size).Contains(Spot.ToLocal(point));
}

/// <summary>A level piece of made ground, which takes the place of the land under it.</summary>
public sealed record Slab(Rect Area, float Level);

/// <summary>A convex piece of paving as it is seen.</summary>
public sealed record Floor(Vector3[] Outline, Surface Surface)
{
    public bool Covers(Vector2 point)
    {
        for (var i = 0; i < Outline.Length; i++)
        {
            var side = Outline[(i + 1) % Outline.Length] - Outline[i];
            if (Vector3.Cross(side, point.AtHeight(0) - Outline[i]).Y < 0) return false;
        }

        return true;
    }
}

/// <summary>
/// The one description of a town, from which come its scenery, colliders, navigation mesh, tagged points and map.
/// It is filled in through its sites while it is being made, and never changes afterwards.
/// </summary>
public sealed class TownPlan
{
    private readonly List<Sight> _sights = [];
    private readonly List<Spinner> _spinners = [];
    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Slab> _slabs = [];
    private readonly List<Floor> _floors = [];
    private readonly List<(Vector3 Position, float Range)> _lamps = [];
    private readonly List<(Place Place, Spot Spot)> _marks = [];
    private readonly Dictionary<string, Spot> _names = [];

    public TownPlan(params ReadOnlySpan<Action<Site>> districts)
    {
        foreach (var layOut in districts) layOut(new Site(this, default));
    }

    public IReadOnlyList<Sight> Sights => _sights;
    public IReadOnlyList<Spinner> Spinners => _spinners;
    public IReadOnlyList<Obstacle> Obstacles => _obstacles;
    public IReadOnlyList<Slab> Slabs => _slabs;
    public IReadOnlyList<Floor> Floors => _floors;
    public IReadOnlyList<(Vector3 Position, float Range)> Lamps => _lamps;
    public IReadOnlyList<(Place Place, Spot Spot)> Marks => _marks;
    public IReadOnlyDictionary<string, Spot> Names => _names;

    public bool IsInBuilding(Vector3 point) => _obstacles.Exists(box => box.Solidity == Solidity.Building && box.Contains(point));

    public bool IsPaved(Vector2 point) => _floors.Exists(floor => floor.Covers(point));

    public Slab? SlabAt(Vector2 point)
    {
        Slab? highest = null;
        foreach (var slab in _slabs)
            if (slab.Area.Contains(point) && (highest is null || slab.Level > highest.Level)) highest = slab;

        return highest;
    }

    /// <summary>The height at which one stands.</summary>
    public float GroundAt(Vector2 point) => SlabAt(point)?.Level ?? Island.HeightAt(point);

    internal void Add(Sight sight) => _sights.Add(sight);

    internal void Add(Spinner spinner) => _spinners.Add(spinner);

    internal void Add(Obstacle obstacle) => _obstacles.Add(obstacle);

    internal void Add(Slab slab) => _slabs.Add(slab);

    internal void Add(Floor floor) => _floors.Add(floor);

    internal void AddLamp(Vector3 position, float range) => _lamps.Add((position, range));

    internal void Add(Place place, Spot spot) => _marks.Add((place, spot));

    internal void Add(string name, Spot spot) => _names.Add(name, spot);
}
