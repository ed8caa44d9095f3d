using Solvane.Launcher;

namespace Solvane.Bench;

/// <summary>Bots that share an empty app and a thread, and play until the process ends.</summary>
internal sealed class Flock
{
    /// <param name="secondsToGather">The bots set off one after another over this time.</param>
    public Flock(GameSettings settings, BotScript script, int[] numbers, float secondsToGather)
    {
        // Bots store nothing, so the folder is never used.
        var app = new App(new AppOptions { DataFolder = Path.GetTempPath(), Seed = numbers[0] });
        using var _ = app.Enter();
        app.Provide(settings);
        TerminalLog.Follow(app.Log);

        Bots = [.. numbers.Select((number, turn) => new Bot(number, script, secondsToGather * turn / numbers.Length))];
        var runner = new Runner { bots = Bots };
        app.Scenes.LoadNow(new SceneDefinition("Bots", scene => scene.Add(new SceneObject("Bots", runner))));
        new Thread(() => GameLoop.Run(app, NetworkSystem.SendRate, isDone: () => false)) { IsBackground = true }.Start();
    }

    public List<Bot> Bots { get; }

    private sealed class Runner : Component
    {
        public List<Bot> bots = [];

        protected override void OnStart()
        {
            foreach (var bot in bots) StartRoutine(bot.Live());
        }

        protected override void OnUpdate()
        {
            foreach (var bot in bots) bot.Exchange();
        }
    }
}
