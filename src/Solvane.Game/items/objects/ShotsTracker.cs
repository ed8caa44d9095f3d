/// <summary>The server's record of recent shots, swings and punches, to which the citizens react.</summary>
public sealed class ShotsTracker : NetworkComponent
{
    private const float SecondsRemembered = 10;

    private static readonly AppLocal<ShotsTracker?> Current = new();
    private static readonly AppLocal<Queue<(Vector3, float)>> Shots = new(() => []);

    public static ShotsTracker? Instance => Current.Value.OrNone();

    /// <summary>Oldest first.</summary>
    public static Queue<(Vector3 Position, float Time)> LastShotPosition => Shots.Value;

    public void RegisterShot(Vector3 pos)
    {
        if (ServerOnly.Refuses()) return;

        // Added in order of time, which keeps the oldest at the front, where OnUpdate looks.
        LastShotPosition.Enqueue((pos, (float)Time.Now));
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnUpdate()
    {
        // Drops at most one record per update, so a burst of five takes five updates to clear. A
        // shot at second 5 goes on the first update after second 15.
        if (LastShotPosition.TryPeek(out var oldest) && Time.Now - oldest.Time > SecondsRemembered) LastShotPosition.Dequeue();
    }
}
