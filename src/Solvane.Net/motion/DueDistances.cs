namespace Solvane.Net;

/// <summary>
/// How far away the watchers are who get a stream's sample in this tick. The interval between samples doubles each time the
/// distance does; being a power of two, it lets a watcher who comes nearer keep the beat.
/// </summary>
internal readonly record struct DueDistances(float NearestSquared, float FarthestSquared)
{
    /// <summary>Within this many metres a watcher gets every sample.</summary>
    private const float FullRateDistance = 12;

    /// <summary>About one sample a second.</summary>
    private const int LongestInterval = 32;

    public bool IsEmpty => NearestSquared >= FarthestSquared;

    /// <param name="beat">Goes up by one each tick. Those whose interval divides it have their turn.</param>
    /// <param name="age">Ticks since the sample was taken. Those with an interval no longer than that have had it.</param>
    public static DueDistances Of(long beat, long age)
    {
        var longestDue = beat & -beat;
        var longestServed = age == 0 ? 0 : 1L << BitOperations.Log2((ulong)age);
        return new DueDistances(SquaredReachOf(longestServed), SquaredReachOf(longestDue));
    }

    public bool Contain(float distanceSquared) => distanceSquared < FarthestSquared && distanceSquared >= NearestSquared;

    private static float SquaredReachOf(long interval) =>
        interval >= LongestInterval ? float.PositiveInfinity : interval * interval * FullRateDistance * FullRateDistance;
}
