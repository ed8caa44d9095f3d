using System.Diagnostics;
using Solvane.Content;
using Solvane.Inventory;
using Solvane.Launcher;

namespace Solvane.Bench;

/// <summary>The whole game but for its window, on a new device, with the town loaded and the login still to come.</summary>
internal sealed class RealClient : IDisposable
{
    private const double LongestJoin = 20;

    private readonly TempFolder _data = new();

    public RealClient(GameSettings settings)
    {
        App = GameApp.Create(new AppOptions { DataFolder = _data.Path }, settings);
        Meter = new FrameMeter(App);
        App.Scenes.LoadNow(TownScene.Name);
    }

    public App App { get; }
    public FrameMeter Meter { get; }

    public bool IsInTown =>
        App.Network.Client.LocalPlayer is { IsClient: true } player && player.Get<PlayerInventoryView>().IsInUse;

    /// <summary>The seconds from the login to standing in town with the saved game loaded, or to giving up.</summary>
    public double Join()
    {
        var clock = Stopwatch.StartNew();
        PlayUntil(() => IsInTown || clock.Elapsed.TotalSeconds > LongestJoin);
        return clock.Elapsed.TotalSeconds;
    }

    public void PlayUntil(Func<bool> isDone) => GameLoop.Run(App, App.TargetFrameRate, isDone);

    public void Dispose()
    {
        App.Dispose();
        _data.Dispose();
    }
}
