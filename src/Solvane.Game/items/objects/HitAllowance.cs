namespace Solvane.Modding;

/// <summary>
/// On the server, for one attacker: how many hits on each target may count now. They come back at the weapon's own
/// pace, so that a client cannot claim a weapon's damage faster than the weapon deals it.
/// </summary>
internal sealed class HitAllowance
{
    /// <summary>Hits reported a second apart can arrive together after a stall on a bad line.</summary>
    private const double StallSeconds = 2;

    private const int MostTargets = 16;

    private readonly Dictionary<NetworkIdentity, (double Hits, double At)> _byTarget = [];

    /// <param name="interval">The least time between two attacks of the held item, in seconds.</param>
    public bool TryTake(NetworkIdentity target, double interval, double now)
    {
        var most = Math.Max(2, StallSeconds / interval);
        var (hits, at) = _byTarget.GetValueOrDefault(target, (most, now));
        hits = Math.Min(most, hits + (now - at) / interval);
        if (hits < 1)
        {
            _byTarget[target] = (hits, now);
            return false;
        }

        if (_byTarget.Count >= MostTargets) ForgetGoneTargets();
        _byTarget[target] = (hits - 1, now);
        return true;
    }

    private void ForgetGoneTargets()
    {
        foreach (var target in _byTarget.Keys)
            if (!target.Exists()) _byTarget.Remove(target);
    }
}
