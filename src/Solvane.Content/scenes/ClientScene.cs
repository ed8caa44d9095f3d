namespace Solvane.Content;

/// <summary>What players see and hear of the town. Loaded on top of the base scene, and never on a dedicated server.</summary>
public static class ClientScene
{
    public static SceneDefinition Definition => new(ServerEnvironment.ClientSceneName, Build)
    {
        Preparations = [TownScenery.Prepare, TownMap.Prepare, ItemModels.PrepareIcons],
    };

    private static void Build(Scene scene) => scene.AddRange(
    [
        TownScenery.Build(),
        DialogScreen.Build(),
        DamagedDataScreen.Build(),
        InteractionAids.Build(),
        TabletScreen.Build(),
        PauseScreen.Build(),
        ConsoleScreen.Build(),
        RecordingCamera.Switch(scene.App.Settings.Developer),
        TownAmbience.Build(),
        Tutorials.Build(),
        Tutorials.Analytics(scene.App),
        BuildingBlocks.Slots(),
        VoiceScreen.Build(scene.App.Settings.Services),
    ]);
}
