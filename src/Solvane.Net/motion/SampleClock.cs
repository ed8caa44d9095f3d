namespace Solvane.Net;

/// <summary>
/// Turns the 16-bit millisecond stamps of one driver's samples back into a time line, and spots those that come late.
/// </summary>
internal sealed class SampleClock
{
    private (ushort Stamp, double Time, double ArrivedAt)? _newest;

    public static ushort StampOf(double seconds) => (ushort)(long)Math.Round(seconds * 1000);

    /// <summary>The time of a sample; none if a newer one has been here already.</summary>
    public double? Place(ushort stamp, double now)
    {
        var time = now;
        if (_newest is { } newest)
        {
            // Stamps wrap every minute. Our own clock says how often they did during a long rest.
            var expected = (long)((now - newest.ArrivedAt) * 1000);
            var elapsed = expected + (short)(stamp - newest.Stamp - expected);
            if (elapsed <= 0) return null;

            time = newest.Time + elapsed / 1000.0;
        }

        _newest = (stamp, time, now);
        return time;
    }

    public void Reset() => _newest = null;
}
