using Solvane.Admin;
using Solvane.Helpers;
using Solvane.Network;
using Solvane.Player;
using Solvane.Tutorial;

namespace Solvane.Content;

/// <summary>The town with nothing started, and a panel to start it by hand.</summary>
public static class ConnectScene
{
    public const string Name = "connect";

    /// <summary>In front of the first arrivals, so that they see it come.</summary>
    private static readonly Vector3 DummyOffset = new(0, 0, 4);

    /// <summary>The connection panel keeps the top left corner, so the health and the lists begin below its buttons.</summary>
    private const float UnderPanel = RigPanel.Drop - Theme.Margin;

    public static SceneDefinition Definition => new(Name, Build)
    {
        Description = "The town, connected by hand (Alt frees the pointer). Give a second copy the first one's --api.",
    };

    private static void Build(Scene scene)
    {
        TownScene.Definition.Build(scene);
        var startUp = scene.Roots.Select(root => root.Find<ProductionEnvironment>()).OfType<ProductionEnvironment>().Single();
        startUp.Enabled = false;

        // The town's services serve one connection, so the next gets a fresh town.
        startUp.Object.Add<NetworkConnectionUI>().onStopped.Add(() => scene.App.Scenes.Load(Name));

        var dummies = new DummySpawner();
        var arrival = new WhenInTown();
        arrival.Arrived.Add(() => ClearCorner(scene.App));
        scene.AddRange(
            new SceneObject("Dummy spawner", dummies).At(TownPlaces.All(Place.MainSpawn)[0].Position + DummyOffset),
            new SceneObject("Corner", arrival),
            RigPanel.Build("Dummies", "A player that nobody owns, for the server to send about.",
                RigPanel.Action(Key.F1, "Add a dummy player", dummies.SpawnDummyPlayer)));
    }

    private static void ClearCorner(App app)
    {
        app.Scenes.Find<HealthBar>()?.Object.Parent?.Shifted(0, -UnderPanel);
        QuestManager.Instance?.questGroupView.Object.Parent?.Shifted(0, -UnderPanel);
    }
}
