namespace Solvane.Engine;

/// <summary>An app's time. It moves only when the app is stepped.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 1f / 50;

    // After a stall the game carries on from where it was, rather than running every missed physics step at once.
    private const double LongestFrame = 0.25;

    private static readonly DateTime SteppedStart = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TimeProvider? _wallClock;
    private double _sceneLoadedAt;
    private double _physicsDebt;

    internal Clock(TimeProvider? wallClock) => _wallClock = wallClock;

    /// <summary>The number of frames begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The seconds that this frame stands for.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of play since the app started.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the app started, stalls included.</summary>
    public double RealNow { get; private set; }

    public float SinceSceneLoad => (float)(Now - _sceneLoadedAt);

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float PhysicsBlend => (float)(_physicsDebt / PhysicsStep);

    public DateTime UtcNow => _wallClock?.GetUtcNow().UtcDateTime ?? SteppedStart.AddSeconds(RealNow);
    public DateTime LocalNow => UtcNow.ToLocalTime();

    internal void BeginFrame(double seconds)
    {
        var played = Math.Min(seconds, LongestFrame);
        Frame++;
        Delta = (float)played;
        Now += played;
        RealNow += seconds;
        _physicsDebt += played;
    }

    internal bool TryTakePhysicsStep()
    {
        if (_physicsDebt < PhysicsStep) return false;

        _physicsDebt -= PhysicsStep;
        return true;
    }

    internal void MarkSceneLoad() => _sceneLoadedAt = Now;
}
