using Solvane.Content.Harrow;
using Solvane.Engine.Navigation;

namespace Solvane.Content;

/// <summary>
/// The town as every peer has it, seen or not: what is stood on and bumped into, where citizens walk, and the tagged points.
/// </summary>
public static class TownGround
{
    /// <summary>The navigation area of the carriageway. Citizens cross it, but never make it their goal.</summary>
    public const int RoadArea = 1;

    /// <summary>
    /// The navigation area of the ground that citizens keep off, so that nobody who arrives, wakes or draws cash is within
    /// their reach: the hospital's forecourt, and the ground round where players arrive in the square and before each ATM.
    /// Players' ways cross it.
    /// </summary>
    public const int KeptClearArea = 2;

    /// <summary>Where citizens may walk: everywhere but the ground kept clear.</summary>
    public static AreaMask CitizensGround { get; } = new(AreaMask.All.Bits & ~(1 << KeptClearArea));

    /// <summary>
    /// How far the ground is kept clear round a player who arrives or draws cash: a citizen's strike of 3 m, the body of
    /// the one struck, the give of a citizen's legs as it passes others, and half a metre to spare. It leaves a strip
    /// between the arrival row and the fountain, so that citizens still walk all the way round it.
    /// </summary>
    private const float KeptClearRound = 4.5f;

    /// <summary>Where a player stands to use an ATM.</summary>
    private const float AtAtm = 1.1f;

    private const float SlabThickness = 3;
    private const float FenceHeight = 40;
    private const float FenceThickness = 1;
    private const float Headroom = 2;

    /// <summary>The bank stands its machines this far below their points.</summary>
    private const float AtmLift = 1;

    private static readonly Lazy<Mesh> BareLand = new(Land.Bare);

    public static NavMeshSource Navigation { get; } = new(PlanNavigation);

    public static SceneObject Build() => new SceneObject("St. Harrow", new NavMeshSurface { Source = Navigation }).WithChildren(
        Ground(),
        new SceneObject("Obstacles").WithChildren(Obstacles()),
        new SceneObject("Limits").WithChildren(Limits()),
        new SceneObject("Points").WithChildren(TaggedPoints()));

    /// <summary>Does the work that all peers of a process share, ahead of the first.</summary>
    public static void Prepare() => _ = BareLand.Value;

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground", new MeshCollider { Mesh = BareLand.Value });
        foreach (var (area, level) in StHarrow.Plan.Slabs)
            ground.Add(BoxCollider.Around(new Bounds(area.Min.AtHeight(level - SlabThickness), area.Max.AtHeight(level))));

        return ground;
    }

    private static IEnumerable<SceneObject> Obstacles() =>
        StHarrow.Plan.Obstacles.Where(obstacle => obstacle.Solidity != Solidity.Reserved).Select(Box);

    private static IEnumerable<SceneObject> Limits()
    {
        var limits = StHarrow.Limits;
        foreach (var (index, from) in limits.Index())
        {
            var side = (limits[(index + 1) % limits.Length] - from).AtHeight(0);
            var middle = new Spot(from.AtHeight(-SlabThickness) + side / 2, side.Heading);

            // Just thick enough inside the line to keep a walker off the ropes and walls that mark it.
            var outside = middle with { Position = middle.ToWorld(new Vector3(0.35f - FenceThickness / 2, 0, 0)) };
            yield return Box(new Obstacle(outside, new Vector3(FenceThickness, FenceHeight, side.Length()), Solidity.Barrier));
        }
    }

    private static SceneObject Box(Obstacle obstacle)
    {
        var collider = new BoxCollider { Center = Vector3.Up * obstacle.Size.Y / 2, Size = obstacle.Size };
        var layer = obstacle.Solidity == Solidity.Barrier ? Layers.IgnoreRays : Layers.Default;
        return obstacle.Spot.Put(new SceneObject("Obstacle", collider) { Layer = layer });
    }

    private static IEnumerable<SceneObject> TaggedPoints() =>
    [
        .. Points(Place.MainSpawn, "Main Spawn", "SpawnPoint"),
        .. Points(Place.HospitalSpawn, "Hospital Spawn", "SpawnPoint"),
        .. Points(Place.Atm, "ATM Point", "ATMSpawn", AtmLift),
        .. Points(Place.CitizenSpawn, "Citizen Spawn", "NPCSpawnPoint"),
        .. Points(Place.Seller, "Seller Point", "ShopSellerNPCSpawn"),
        .. Points(Place.MedicPost, "Medic Post", "RoleplayMedicNPCSpawn"),
        .. Points(Place.PolicePost, "Police Post", "RoleplayPoliceNPCSpawn"),
        .. Points(Place.EmergencyPost, "Emergency Post", "RoleplayEmergencyNPCSpawn"),
    ];

    private static IEnumerable<SceneObject> Points(Place place, string name, string tag, float lift = 0) =>
        TownPlaces.All(place).Select(spot => new SceneObject(name) { Tag = tag }.At(spot.Position + Vector3.Up * lift, spot.Yaw));

    private static NavMeshPlan PlanNavigation()
    {
        var town = StHarrow.Plan;
        var plan = new NavMeshPlan { HeightAt = town.GroundAt };
        plan.Walk(Outlines.Inset(StHarrow.Limits, 0.35f));
        foreach (var carriageway in RingRoad.Carriageways) plan.Mark(carriageway.Corners, RoadArea);
        plan.Mark(Stations.HospitalForecourt.Corners, KeptClearArea);
        foreach (var point in ArrivalsAndAtms()) plan.Mark(NavMeshPlan.Round(point.XZ, KeptClearRound), KeptClearArea);
        foreach (var obstacle in town.Obstacles.Where(obstacle => obstacle.Spot.Position.Y < Headroom))
            plan.Block(obstacle.Footprint);

        return plan;
    }

    /// <summary>Where players arrive in the square, and where they stand to draw cash.</summary>
    private static IEnumerable<Vector3> ArrivalsAndAtms() =>
        TownPlaces.All(Place.MainSpawn).Select(arrival => arrival.Position)
            .Concat(TownPlaces.All(Place.Atm).Select(atm => atm.Ahead(AtAtm)));
}
