using Solvane.Jobs;

namespace Solvane.Content;

/// <summary>The job service, and the five places where work is offered.</summary>
public static class TownJobs
{
    public static SceneObject Build() => new SceneObject("Work").WithChildren(
        new SceneObject("Jobs", new NetworkIdentity(), new JobsManager()),
        Area(new MedicJobArea(), Place.MedicBoard),
        Area(new PoliceJobArea(), Place.PoliceBoard),
        Area(new EmergencyJobArea(), Place.EmergencyBoard));

    private static SceneObject Area(JobArea area, Place board) => new SceneObject($"{area.Type} Job").WithChildren(
        TownPlaces.One(board).Put(new SceneObject($"{area.Type} Area", new NetworkIdentity(), area)),
        JobBoards.Build(area.Type, board));
}
