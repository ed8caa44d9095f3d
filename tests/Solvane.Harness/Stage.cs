using System.Runtime.CompilerServices;

namespace Solvane.Harness;

/// <summary>
/// Steps any number of apps on one clock, and fails the test when one of them logs an error that was not expected.
/// Disposing it ends them all and removes their data.
/// </summary>
public class Stage : IDisposable
{
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(1);

    private readonly TempFolder _folder = new();
    private readonly List<Peer> _peers = [];
    private int _peersStarted;

    private readonly System.Diagnostics.Stopwatch _wallClock = new();
    private long _framesStepped;

    public double FrameRate { get; set; } = 60;

    /// <summary>
    /// Steps no faster than the wall clock goes, for peers that play with a program outside, which keeps its own time.
    /// </summary>
    public bool KeepsToTheWallClock { get; init; }
    public IReadOnlyList<Peer> Peers => _peers;

    /// <summary>Errors that may be logged by any peer, also one that starts later and logs them before its first frame.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Options for a new peer, with a seed of its own. The same name gives the same data folder again.</summary>
    public AppOptions OptionsFor(string name) =>
        new() { DataFolder = Directory.CreateDirectory(_folder[name]).FullName, Seed = ++_peersStarted };

    /// <summary>Starts an app with nothing in it.</summary>
    public Peer Start(string name = "app") => new(this, name, new App(OptionsFor(name)));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // By index: a frame may start or stop a peer.
            for (var i = 0; i < _peers.Count; i++)
            {
                var peer = _peers[i];
                Assert.True(peer.App.Background.WaitUntilIdle(LongestBackgroundWork), $"{peer.Name} is stuck in the background.");
                peer.App.Step(1 / FrameRate);
                peer.ThrowOnUnexpectedErrors();
            }

            if (KeepsToTheWallClock) WaitForTheWallClock();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * FrameRate - 1e-6));

    /// <summary>Steps until the condition holds, and fails if it does not within the given seconds of play.</summary>
    public void StepUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = seconds * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0) Assert.Fail($"Still not true after {seconds} s: {what}");
            Step();
        }
    }

    public virtual void Dispose()
    {
        var peers = _peers.AsEnumerable().Reverse().ToList();
        foreach (var peer in peers) peer.Stop();
        _folder.Dispose();
        foreach (var peer in peers) peer.ThrowOnUnexpectedErrors();
    }

    internal void Add(Peer peer) => _peers.Add(peer);

    private void WaitForTheWallClock()
    {
        _wallClock.Start();
        var ahead = TimeSpan.FromSeconds(++_framesStepped / FrameRate) - _wallClock.Elapsed;
        if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
    }

    internal void Remove(Peer peer) => _peers.Remove(peer);
}
