using Solvane.Network;

namespace Solvane.Content;

/// <summary>Puts a copy of the game together, in the same way for the program, the tests and the benchmarks.</summary>
public static class GameApp
{
    /// <summary>An app that knows all the game's content and has loaded no scene yet.</summary>
    public static App Create(AppOptions options, GameSettings settings)
    {
        var app = new App(options);
        using var _ = app.Enter();
        app.Provide(settings);
        app.Sound.Cues = SoundBank.Cues;
        app.Provide(GeneratedNetworkCode.Types);
        app.Scenes.Register(SceneCatalogue.All);
        Wardrobe.RegisterPacks(app);
        ItemModels.RegisterPacks(app);
        return app;
    }
}
