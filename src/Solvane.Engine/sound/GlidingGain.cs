namespace Solvane.Engine.Sound;

/// <summary>A left and right gain that follows its target over some milliseconds, since a jump would click.</summary>
public struct GlidingGain(Vector2 start)
{
    private const float SharePerSample = 1 / (0.015f * Mixer.SampleRate);

    private Vector2 _current = start;

    public Vector2 Next(Vector2 target)
    {
        // Arriving spares the processor the slow arithmetic of ever tinier numbers.
        var gap = target - _current;
        return _current = gap.LengthSquared() < 1e-12f ? target : _current + gap * SharePerSample;
    }
}
