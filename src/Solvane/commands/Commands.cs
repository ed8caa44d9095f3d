/*
 * Runs each command to its end on the calling thread. PlayAlone, Join and a named developer scene
 * go through Play, while Serve does the same work without a window or sound. ServiceConnection.For
 * returns a launch completed with the services' addresses and token, so the app must be made from
 * services.Launch rather than from the launch passed in.
 */
using Solvane.Content;
using Solvane.Desktop;

namespace Solvane.Launcher;

/// <summary>What each command starts. All of them return when the game is told to stop.</summary>
internal static class Commands
{
    private const int FirstScene = 0;

    public static void PlayAlone(Launch launch) => Play(launch, SceneCatalogue.All[FirstScene].Name);

    public static void Join(Launch launch, string address) => Play(launch.Joining(address), SceneCatalogue.All[FirstScene].Name);

    public static void Serve(Launch launch)
    {
        // Registered first and so disposed last: a first Ctrl+C while the server starts or closes
        // sets the flag instead of ending the process part-way.
        using var signals = new StopSignals();
        using var services = ServiceConnection.For(launch.Serving());
        using var app = CreateApp(services.Launch);
        app.Scenes.LoadNow(TownScene.Name);

        // The server starts in the first frame, and nobody should be invited to one that could not.
        app.Step(0);
        if (app.Failure is { } failure) throw failure;

        Console.WriteLine($"Players join with: {services.JoinLine}");
        GameLoop.Run(app, GameLoop.ServerFrameRate, signals);
    }

    public static void RunServices(Launch launch)
    {
        using var signals = new StopSignals();
        // Clearing Api makes ServiceConnection.For start a host here even if the settings name
        // services elsewhere. Serving matters too, because its role listens on all addresses
        // unless Bind is set.
        using var services = ServiceConnection.For(launch.Serving() with { Api = null });
        Console.WriteLine($"The services are running. Start a server on them with: ./run server --api {services.PublicApi}");
        signals.Wait();
    }

    public static void OpenScene(Launch launch, string? name)
    {
        // A scene without a description is neither listed nor accepted by name.
        var scenes = SceneCatalogue.All.Where(scene => scene.Description is not null).ToList();
        var names = scenes.ConvertAll(scene => scene.Name);
        if (name is null)
            foreach (var scene in scenes) Console.WriteLine($"{scene.Name,-10} {scene.Description}");
        else if (names.Contains(name))
            Play(launch, name, onFreePorts: name is not (ConnectScene.Name or DialogsScene.Name));
        else
            throw new StartupException($"There is no scene \"{name}\". Choose from {string.Join(", ", names)}.");
    }

    private static void Play(Launch launch, string scene, bool onFreePorts = false)
    {
        using var signals = new StopSignals();
        // Models are made while the services and the window start. One that fails does so again where the scene asks for it.
        foreach (var prepare in SceneCatalogue.All.First(known => known.Name == scene).Preparations) Task.Run(prepare);

        using var services = ServiceConnection.For(launch, onFreePorts);
        // Declared before the app and so disposed after it, since the app's sound is connected to
        // these devices.
        using var soundDevices = new SoundDevices();
        var game = services.Launch.Game;
        // Port 0 leaves the choice of a free port to the system, so a developer scene need not
        // compete for the usual one.
        using var app = CreateApp(services.Launch with { Game = onFreePorts ? game with { Port = 0 } : game });
        using var window = GameWindow.Open(app, launch.WindowSize.Width, launch.WindowSize.Height);
        app.Sound.Connect(soundDevices);
        app.Scenes.LoadNow(scene);
        GameLoop.Run(app, launch.MaxFps, signals);
    }

    private static App CreateApp(Launch launch)
    {
        // The log is followed before the callers load a scene, so that lines written while loading
        // reach the terminal.
        var app = GameApp.Create(launch.AppOptions, launch.Game);
        TerminalLog.Follow(app.Log, launch.IsVerbose);
        return app;
    }
}
