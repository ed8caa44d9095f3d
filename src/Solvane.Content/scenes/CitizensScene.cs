/*
 * Sets up a self-running view of the town, with the camera as a child of a turning object at the
 * origin, so that it orbits without moving itself. The ground and scenery that Build adds have
 * their Prepare steps listed in Definition.
 */
using Solvane.AI;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Content;

/// <summary>The town without networking: offline citizens go about their day, and the camera circles the square.</summary>
public static class CitizensScene
{
    /// <summary>
    /// A full circle takes 360 / 4 = 90 seconds.
    /// </summary>
    private const float DegreesPerSecond = 4;

    public static SceneDefinition Definition => new("citizens", Build)
    {
        Description = "The main square with offline citizens, and no networking.",
        Preparations = [TownGround.Prepare, Wardrobe.Prepare, TownScenery.Prepare],
    };

    /// <summary>
    /// Tipped down 16 degrees from 10.5 away, the camera looks about 1.5 above the centre.
    /// </summary>
    private static void Build(Scene scene) => scene.AddRange(
    [
        new SceneObject("Turntable", new SimpleAnimationsHelper { rotationSpeed = Vector3.Up * DegreesPerSecond })
            .WithChildren(Camera.CreateMain().Object.At(new Vector3(0, 4.5f, -10.5f), Quaternion.Euler(16, 0, 0))),
        new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(50, 30, 0)),
        TownGround.Build(),
        TownScenery.Build(),
        new SceneObject("Citizens", new NPCOfflineManager
        {
            NPCTemplate = CitizenTemplates.Offline,
            NPCSpawnAmount = scene.App.Settings.Server.Citizens,
            InitialSpawnDummy = true,
        }),
    ]);
}
