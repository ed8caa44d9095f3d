/*
 * Builds the job service and the places of work. Area pairs a networked job area with the board
 * for the same job, and the harbour and the orchard add the trigger volumes that their jobs use. A
 * job area only refers to its triggers, so their objects must also be added as children to be part
 * of the scene.
 */
using Solvane.Jobs;
using Solvane.Misc;

namespace Solvane.Content;

/// <summary>The job service, and the five places where work is offered.</summary>
public static class TownJobs
{
    private const float TriggerHeight = 3;
    private const float BaySize = 2.6f;

    /// <summary>From the gate to the first trees. The trail ends there, on the edge of the farm.</summary>
    private const float FarmFromGate = 5;

    public static SceneObject Build() => new SceneObject("Work").WithChildren(
        new SceneObject("Jobs", new NetworkIdentity(), new JobsManager()),
        Area(new MedicJobArea(), Place.MedicBoard),
        Area(new PoliceJobArea(), Place.PoliceBoard),
        Area(new EmergencyJobArea(), Place.EmergencyBoard),
        Harbour(),
        Orchard());

    private static SceneObject Area(JobArea area, Place board) => new SceneObject($"{area.Type} Job").WithChildren(
        TownPlaces.One(board).Put(new SceneObject($"{area.Type} Area", new NetworkIdentity(), area)),
        JobBoards.Build(area.Type, board));

    private static SceneObject Harbour()
    {
        var quay = new LoaderJobArea { startingArea = Bay(Place.LoaderPickUp), endingArea = Bay(Place.LoaderDrop) };
        return Area(quay, Place.LoaderBoard).WithChildren(quay.startingArea.Object, quay.endingArea.Object);
    }

    private static TriggerArea Bay(Place bay) =>
        Trigger(new TriggerArea(), $"{bay} Bay", TownPlaces.One(bay).Position, new Vector2(BaySize));

    private static SceneObject Orchard()
    {
        // It takes in every spot, so that nobody picks without having reached the farm, and leaves out the board.
        var edge = TownPlaces.One(Place.OrchardGate).Ahead(FarmFromGate);
        // Measured from the edge, the box covers x from -3.8 to 10.2 and z from -1.5 to 14.5.
        var grounds = Trigger(new TriggerArea(), "Farm", edge, size: new Vector2(14, 16), shift: new Vector2(3.2f, 6.5f));

        var farm = new FarmerJobArea { startingArea = grounds };
        var orchard = Area(farm, Place.FarmerBoard).WithChildren(grounds.Object);
        // A spot's id is its position in the list of places, and it is also its key in
        // farmingAreas, so the two must stay equal.
        foreach (var (id, place) in TownPlaces.All(Place.FruitSpot).Index())
        {
            // The square is as wide as the golden ring, 2.2, so its corners reach a little beyond
            // the ring.
            var spot = Trigger(new FarmingArea { areaId = id }, "Fruit Spot", place.Position, new Vector2(2 * Windfall.Radius));
            if (!orchard.App.Options.IsDedicatedServer) spot.Object.Add(Windfall.Apples.Value.NewRenderer(isStill: true));
            farm.farmingAreas[id] = spot;
            orchard.AddChild(spot.Object);
        }

        return orchard;
    }

    /// <summary>
    /// Puts the area and its box on a new object and returns only the area; the caller adds
    /// area.Object to the scene. The centre is at half the height, so the box reaches from the
    /// position's level up to 3.
    /// </summary>
    private static T Trigger<T>(T area, string name, Vector3 position, Vector2 size, Vector2 shift = default)
        where T : TriggerArea
    {
        var volume = new BoxCollider
        {
            Center = shift.AtHeight(TriggerHeight / 2), Size = size.AtHeight(TriggerHeight), IsTrigger = true,
        };
        new SceneObject(name, area, volume) { Layer = Layers.IgnoreRays }.At(position);
        return area;
    }
}
