namespace Solvane.Net;

/// <summary>Plays a driver's samples back a little late, so that there is nearly always a next one to move towards.</summary>
internal sealed class PosePlayback
{
    private const double ShortestGap = 1.0 / NetworkSystem.SendRate;
    private const double LongestGap = 1.2;
    private const double GapsBehind = 1.5;
    private const double JitterAllowance = 0.06;
    private const double GapGrowth = 0.6;
    private const double GapShrinking = 0.05;
    private const double CatchUpRate = 1.5;
    private const int MostSamples = 64;

    private readonly List<(double Time, PoseSample Pose)> _samples = [];
    private double _playhead;
    private double _gap = ShortestGap;
    private double _sinceNewest;
    private bool _mayHaveRested;

    public bool IsPlaying => _samples.Count > 1;

    private double Delay => _gap * GapsBehind + JitterAllowance;

    /// <summary>Stands at the pose, with nothing left to play.</summary>
    public void Reset(PoseSample pose)
    {
        _samples.Clear();
        _samples.Add((double.NegativeInfinity, pose));
        _mayHaveRested = true;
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
        else if (!mayBeLast)
        {
            // Quick to grow and slow to shrink, so that a line that loses packets keeps a cushion against the next loss.
            var gap = Math.Max(time - newestTime, ShortestGap);
            _gap += (gap - _gap) * (gap > _gap ? GapGrowth : GapShrinking);
        }

        _samples.Add((time, pose));
        if (_samples.Count > MostSamples) _samples.RemoveRange(0, _samples.Count - MostSamples);
        (_sinceNewest, _mayHaveRested) = (0, mayBeLast);
    }

    public (Vector3 Position, Quaternion Rotation) Advance(float seconds)
    {
        // The playhead is steered rather than set, so uneven arrivals change the speed a little and never the position.
        var lag = _samples[^1].Time + _sinceNewest - Delay - _playhead;
        _playhead = Math.Min(_playhead + seconds * Math.Max(1 + lag * CatchUpRate, 0.5), _samples[^1].Time);
        _sinceNewest += seconds;

        while (IsPlaying && _samples[1].Time <= _playhead) _samples.RemoveAt(0);
        var (from, to) = (_samples[0], _samples[IsPlaying ? 1 : 0]);
        var blend = to.Time > from.Time ? (float)((_playhead - from.Time) / (to.Time - from.Time)) : 0;
        return (
            Vector3.Blend(from.Pose.Position, to.Pose.Position, blend),
            Quaternion.Blend(from.Pose.Rotation, to.Pose.Rotation, blend));
    }
}
