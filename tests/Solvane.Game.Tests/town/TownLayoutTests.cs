using Solvane.Content;
using Solvane.Content.Harrow;
using Solvane.Engine.Navigation;

namespace Solvane.Tests;

public sealed class TownLayoutTests : IDisposable
{
    private const float RunningSpeed = 5;
    private const float Frame = 1 / 30f;

    // A citizen strikes at whoever is this near.
    private const float CitizenReach = 3;

    // The body of the one struck, and the give of a citizen's legs as it passes others.
    private const float CitizenReachSlack = 1;

    private const float StreetAhead = 7;

    /// <summary>Where one stands to use a thing.</summary>
    private const float InFront = 1.1f;

    private static readonly Place[] StoodOn =
    [
        Place.MainSpawn, Place.HospitalSpawn, Place.CitizenSpawn, Place.OrchardGate, Place.FruitSpot, Place.LoaderPickUp,
        Place.LoaderDrop, Place.BuildingSlot,
    ];

    private static readonly Place[] NeverVisited =
        [Place.Seller, Place.Barrel, Place.FountainSound, Place.SeaSound, Place.GullSound, Place.TreeSound];

    private readonly Sandbox _box = new();
    private readonly NavMesh _mesh;
    private readonly CharacterController _runner;

    public TownLayoutTests()
    {
        _box.Add(TownGround.Build());
        _runner = _box.Place(new CharacterController());
        _box.StepUntil(() => _box.App.Navigation.Mesh is not null);
        _mesh = _box.App.Navigation.Mesh!;
    }

    private static Vector3 Square => TownPlaces.Named["Main Square"].Position;

    /// <summary>Every named place, and for each thing that is used, the spot in front of it.</summary>
    private static IEnumerable<(string Name, Vector3 Point)> Destinations =>
    [
        .. TownPlaces.Named.Select(named => (named.Key, named.Value.Position)),
        .. from place in Enum.GetValues<Place>().Except(NeverVisited)
           from spot in TownPlaces.All(place)
           select ($"{place} at {spot.Position}", spot.Ahead(StoodOn.Contains(place) ? 0 : InFront)),
    ];

    [Fact]
    public void A_path_leads_from_every_named_place_to_every_other()
    {
        Assert.All(Enum.GetValues<Place>(), place => Assert.NotEmpty(TownPlaces.All(place)));
        foreach (var (from, start) in TownPlaces.Named)
            Assert.All(TownPlaces.Named, to =>
                Assert.True(_mesh.CalculatePath(start.Position, to.Value.Position).IsComplete, from));
    }

    [Fact]
    public void Everything_that_matters_is_half_a_minute_of_running_from_the_square() => Assert.All(Destinations, destination =>
    {
        _runner.Transform.Position = Square;
        var seconds = _mesh.CalculatePath(Square, destination.Point).Corners.Sum(corner => RunTo(corner, longest: 30));

        Assert.InRange(Vector3.Distance(_runner.Transform.Position, destination.Point), 0, 0.25f);
        Assert.InRange(seconds, 0, 30);
    });

    /// <summary>
    /// Citizens live on the square and stroll, flee and quarrel across it, but never onto the ground round where players
    /// arrive or stand to draw cash, from which they could reach them.
    /// </summary>
    [Fact]
    public void Players_arrive_and_draw_cash_beyond_the_reach_of_a_citizen_at_home() => AssertBeyondCitizensReach(
        TownPlaces.All(Place.MainSpawn).Select(arrival => arrival.Position)
            .Concat(TownPlaces.All(Place.Atm).Select(atm => atm.Ahead(InFront))));

    /// <summary>
    /// However a citizen comes by (a stroll, a flight, a quarrel, its home), it walks only where its legs may go, and from
    /// there it reaches nobody who has just woken, and nobody at the hospital's door or locker.
    /// </summary>
    [Fact]
    public void No_ground_of_the_citizens_lies_within_their_reach_of_the_beds_the_door_or_the_locker()
    {
        var locker = TownPlaces.One(Place.MedicLocker);
        AssertBeyondCitizensReach([.. TownPlaces.All(Place.HospitalSpawn).Select(bed => bed.Position),
            TownPlaces.Named["Hospital"].Position, locker.Position, locker.Ahead(InFront)]);
    }

    /// <summary>Straight ahead of a bed is the road; one that faced along the pavement would have more pavement there.</summary>
    [Fact]
    public void Every_bed_faces_the_street() => Assert.All(TownPlaces.All(Place.HospitalSpawn), bed =>
        Assert.True(_mesh.SamplePosition(bed.Ahead(StreetAhead), 0.5f, out _, new AreaMask(1 << TownGround.RoadArea)), $"{bed}"));

    [Fact]
    public void Citizens_can_reach_wherever_they_may_want_to_go()
    {
        var points = Enumerable.Range(0, 1500).Select(_ => _mesh.RandomPoint(_box.App.Random));
        Assert.All(points, point => Assert.True(_mesh.CalculatePath(Square, point).IsComplete));
    }

    [Fact]
    public void Nobody_gets_off_the_island_or_under_it()
    {
        var limits = StHarrow.Limits;
        for (var attempt = 0; attempt < 200; attempt++)
        {
            // From the height of a jump, which clears walls and ropes.
            var corner = limits[attempt % limits.Length].AtHeight(0);
            var edge = Vector3.Lerp(corner, limits[(attempt + 1) % limits.Length].AtHeight(0),
                attempt < limits.Length ? 0 : _box.App.Random.Value());
            _mesh.SamplePosition(edge, radius: 20, out var start);
            _runner.Transform.Position = start + Vector3.Up * 1.5f;
            RunTo(start + (edge - start).Flat.Normalized * 20, longest: 1.5f);

            Assert.True(Outlines.DepthInside(limits, _runner.Transform.Position.XZ) > 0, $"Got out at {edge}.");
            Assert.True(_runner.Transform.Position.Y > Island.SeaLevel - 0.6f, $"Fell at {edge}.");
        }
    }

    public void Dispose() => _box.Dispose();

    private void AssertBeyondCitizensReach(IEnumerable<Vector3> kept) => Assert.All(kept, point => Assert.False(
        _mesh.SamplePosition(point, CitizenReach + CitizenReachSlack, out var near, TownGround.CitizensGround),
        $"A citizen at {near} can reach {point}."));

    private float RunTo(Vector3 goal, float longest)
    {
        var seconds = 0f;
        for (; seconds < longest && (goal - _runner.Transform.Position).Flat.Length() > 0.05f; seconds += Frame)
            _runner.Move((goal - _runner.Transform.Position).Flat.LimitedTo(RunningSpeed * Frame) + Vector3.Down * 2 * Frame);

        return seconds;
    }
}
