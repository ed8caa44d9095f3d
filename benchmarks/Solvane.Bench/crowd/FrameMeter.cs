/*
 * Splits an app's frames with one stopwatch, which restarts at the input phase. The reading at
 * network-in is the receiving time, from there to network-out is playing, and the rest up to the
 * frame's end is sending. Record runs at the end of each frame but keeps it only while IsRecording
 * is set.
 */
using System.Diagnostics;

namespace Solvane.Bench;

/// <summary>Keeps what an app's frames cost, and what they spent it on. It must be the first to hook into the frame.</summary>
internal sealed class FrameMeter
{
    private readonly App _app;
    private readonly Stopwatch _frame = new();
    private double _receivedAt, _playedAt;
    private long _updatesSent;

    public FrameMeter(App app)
    {
        _app = app;
        app.Frame.Add(FramePhase.Input, _frame.Restart);
        app.Frame.Add(FramePhase.NetworkOut, () => _playedAt = Elapsed);
        _updatesSent = app.Network.UpdatesSent;
        app.Frame.Add(FramePhase.NetworkIn, () => _receivedAt = Elapsed);
        app.Frame.Add(FramePhase.FrameEnd, Record);
    }

    public bool IsRecording { get; set; }
    public List<Frame> Frames { get; } = [];

    /// <summary>The time that the recording spans.</summary>
    public double Seconds => Frames[^1].At - Frames[0].At;

    private double Elapsed => _frame.Elapsed.TotalMilliseconds;

    public string Describe()
    {
        var (receiving, playing) = (Frames.Average(frame => frame.ReceivingMs), Frames.Average(frame => frame.PlayingMs));
        var all = Frames.Average(frame => frame.Ms);
        return $"A mean frame took {all:F1} ms ({receiving:F1} receiving, {playing:F1} playing, "
            + $"{all - receiving - playing:F1} sending), the longest {Frames.Max(frame => frame.Ms):F0} ms.";
    }

    private void Record()
    {
        var hasSent = _app.Network.UpdatesSent > _updatesSent;
        // Brought up to date even when not recording, so that the first recorded frame is compared
        // with the one just before it.
        _updatesSent = _app.Network.UpdatesSent;
        if (IsRecording) Frames.Add(new Frame(_app.Time.RealNow, Elapsed, _receivedAt, _playedAt - _receivedAt, hasSent));
    }

    public readonly record struct Frame(double At, double Ms, double ReceivingMs, double PlayingMs, bool HasSent);
}
