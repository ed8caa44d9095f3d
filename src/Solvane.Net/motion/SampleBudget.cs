namespace Solvane.Net;

/// <summary>Thins out one watcher's samples while it stands in a crowd, so that its share of the line stays the same.</summary>
internal sealed class SampleBudget
{
    private const int BytesPerSecond = 18_000;
    private const int TicksPerReview = 16;
    private const int BytesPerReview = BytesPerSecond * TicksPerReview / NetworkSystem.SendRate;
    private const float ShortestReach = 0.02f;
    private const float FastestGrowth = 1.15f;

    private int _spent;
    private int _ticks;

    /// <summary>Scales the distances at which the rate halves.</summary>
    public float Reach { get; private set; } = 1;

    public void Spend(int bytesOfTick)
    {
        _spent += bytesOfTick;
        if (++_ticks < TicksPerReview && _spent < BytesPerReview) return;

        var room = (float)BytesPerReview * _ticks / TicksPerReview / Math.Max(_spent, 1);
        Reach = Math.Clamp(Reach * Math.Min(room, FastestGrowth), ShortestReach, 1);
        _spent = _ticks = 0;
    }
}
