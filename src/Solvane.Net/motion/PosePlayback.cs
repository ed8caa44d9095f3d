namespace Solvane.Net;

/// <summary>
/// Plays a driver's samples back a little late, so that there is nearly always a next one to move towards. When there is
/// none yet, because the line lost it or because a distant watcher gets fewer, it carries on along the last stretch.
/// </summary>
internal sealed class PosePlayback
{
    private const double ShortestGap = 1.0 / NetworkSystem.SendRate;
    private const double LongestGap = 1.2;

    /// <summary>
    /// Behind the newest sample by a gap and a half at the full rate, and what the line may add to one sample's journey.
    /// A watcher who gets fewer samples guesses ahead rather than waits longer, or it would see a distant walker metres back.
    /// </summary>
    private const double Delay = ShortestGap * 1.5 + 0.06;

    /// <summary>Guessing ahead for longer than this would show a walker who stopped walking on through a wall.</summary>
    private const double LongestGuess = 0.3;

    private const double GapGrowth = 0.6;
    private const double GapShrinking = 0.05;
    private const double CatchUpRate = 1.5;
    private const int MostSamples = 64;

    private readonly List<(double Time, PoseSample Pose)> _samples = [];
    private double _playhead;
    private double _gap = ShortestGap;
    private double _sinceNewest;
    private bool _mayHaveRested;
    private (Vector3 Position, Quaternion Rotation) _shown;

    public bool IsPlaying => _samples.Count > 1;

    /// <summary>Stands at the pose, with nothing left to play.</summary>
    public void Reset(PoseSample pose)
    {
        _samples.Clear();
        _samples.Add((double.NegativeInfinity, pose));
        _mayHaveRested = true;
        _shown = (pose.Position, pose.Rotation);
    }

    public void Add(PoseSample pose, double time, bool mayBeLast)
    {
        var (newestTime, newestPose) = _samples[^1];
        if (_mayHaveRested || time - newestTime > LongestGap)
        {
            // It set off only just now, not when the last sample was taken.
            var setOff = Math.Max(newestTime, time - _gap);
            if (!IsPlaying)
            {
                _samples.Clear();
                _playhead = time - Delay;
            }

            _samples.Add((setOff, newestPose));
        }
        else
        {
            // Quick to grow and slow to shrink, so that the guesses ahead reach over the next loss as well.
            var gap = Math.Max(time - newestTime, ShortestGap);
            if (!mayBeLast) _gap += (gap - _gap) * (gap > _gap ? GapGrowth : GapShrinking);

            // From what is shown now rather than from where the guess started, so that a wrong guess is mended smoothly.
            if (_playhead > newestTime && time > _playhead)
            {
                _samples.Clear();
                _samples.Add((_playhead, newestPose with { Position = _shown.Position, Rotation = _shown.Rotation }));
            }
        }

        _samples.Add((time, pose));
        if (_samples.Count > MostSamples) _samples.RemoveRange(0, _samples.Count - MostSamples);
        (_sinceNewest, _mayHaveRested) = (0, mayBeLast);
    }

    public (Vector3 Position, Quaternion Rotation) Advance(float seconds)
    {
        // The playhead is steered rather than set, so uneven arrivals change the speed a little and never the position.
        var newest = _samples[^1].Time;
        var lag = newest + _sinceNewest - Delay - _playhead;
        var reach = _mayHaveRested ? 0 : Math.Min(_gap, LongestGuess);
        _playhead = Math.Min(_playhead + seconds * Math.Max(1 + lag * CatchUpRate, 0.5), newest + reach);
        _sinceNewest += seconds;

        while (_samples.Count > 2 && _samples[1].Time <= _playhead) _samples.RemoveAt(0);
        var (from, to) = (_samples[0], _samples[1]);
        var blend = to.Time > from.Time ? (float)((_playhead - from.Time) / (to.Time - from.Time)) : 1;

        // Past the newest sample the pose runs on along the last stretch; it turns no further than the sample did.
        _shown = (
            Vector3.Lerp(from.Pose.Position, to.Pose.Position, Math.Max(blend, 0)),
            Quaternion.Blend(from.Pose.Rotation, to.Pose.Rotation, blend));
        if (blend >= 1 && _mayHaveRested) _samples.RemoveAt(0);
        return _shown;
    }
}
