/*
 * Splits the cost of each frame into drawing and the rest, by putting callbacks on either side of
 * the window's own drawing. Record steers, has Step advance the app by a fixed time and take a
 * sample, and finally reduces the samples to figures. The callbacks run inside App.Step and leave
 * the drawing time in a field, which Step reads straight afterwards.
 */
using System.Diagnostics;
using Solvane.Desktop;

namespace Solvane.Bench;

/// <summary>Shows an app in the real window as fast as it will go, and keeps what each frame cost.</summary>
internal sealed class FrameRecorder : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly App _app;
    private readonly GameWindow _window;
    private long _drawingBegan;
    private TimeSpan _drawing;

    public FrameRecorder(App app)
    {
        _app = app;
        // Must be added before the window opens, and its partner after, as the split relies on
        // callbacks running in the order they were added.
        app.Frame.Add(FramePhase.Drawing, () => _drawingBegan = Stopwatch.GetTimestamp());
        _window = GameWindow.Open(app);
        app.Frame.Add(FramePhase.Drawing, () => _drawing = Stopwatch.GetElapsedTime(_drawingBegan));
    }

    /// <param name="steer">Acts as the player before each frame, whose number it is given.</param>
    public Figures Record(int frames, Action<int> steer)
    {
        var samples = new List<Sample>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            steer(frame);
            samples.Add(Step());
        }

        // The rate comes from the mean frame time, so a mean of 4 ms gives 250. At least one frame
        // is needed, since Average throws on an empty list.
        return new Figures
        {
            ["fps"] = 1000 / samples.Average(sample => sample.FrameMs),
            ["frame_ms_p99"] = Figures.Percentile(samples.Select(sample => sample.FrameMs), 99),
            ["update_ms"] = samples.Average(sample => sample.UpdateMs),
            ["triangles"] = Math.Round(samples.Average(sample => sample.Drawn.Triangles)),
            ["draw_calls"] = Math.Round(samples.Average(sample => sample.Drawn.Calls)),
            ["alloc_kb_per_frame"] = samples.Average(sample => sample.AllocatedBytes) / 1024,
            ["rss_mb"] = Figures.ResidentMegabytes,
        };
    }

    public void Dispose() => _window.Dispose();

    private Sample Step()
    {
        // Waiting for the display would otherwise count as frame time.
        _app.VerticalSync = false;
        var (began, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _app.Step(FrameSeconds);

        var (took, allocated) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        return new Sample(took.TotalMilliseconds, (took - _drawing).TotalMilliseconds, allocated, _window.LastFrame);
    }

    private readonly record struct Sample(double FrameMs, double UpdateMs, long AllocatedBytes, DrawCounts Drawn);
}
