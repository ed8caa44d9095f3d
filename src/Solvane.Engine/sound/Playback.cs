/*
 * Feeds one cue into the mixer, stepping through its samples at the pitch and blending neighbours.
 * On the frame, Follow sets the target gains and FadeOut turns the fade downwards; on the device's
 * thread, AddTo uses both under _gate. Once the fade or the samples run out, HasEnded lets the
 * frame drop the playback.
 */
namespace Solvane.Engine.Sound;

/// <summary>One playing of a cue. The frame says how loud it is; the device's thread reads its samples.</summary>
internal sealed class Playback(SoundCue cue, SceneObject source, float pitch, float startShare) : ISoundStream
{
    private const float ShortestFade = 0.01f;
    private const float LoopFadeIn = 0.5f;

    private readonly Lock _gate = new();
    private Vector3 _position;
    private Vector2 _target;
    private GlidingGain _gain;
    /// <summary>
    /// Negative until the first block that finds the samples ready, since the start depends on
    /// their length.
    /// </summary>
    private double _cursor = -1;
    private float _fade = cue.Loops ? 0 : 1;
    private float _fadePerSample = 1 / (LoopFadeIn * Mixer.SampleRate);
    private volatile bool _hasEnded;

    public SoundCue Cue => cue;
    public SceneObject Source => source;
    public bool HasEnded => _hasEnded;

    public void Follow(Listener listener)
    {
        // Without its source, the last position holds; a loop already fading keeps its own pace.
        if (source.Exists()) _position = source.Transform.Position;
        else if (cue.Loops && _fadePerSample > 0) FadeOut(ShortestFade);

        var gains = cue.Falloff is { } falloff ? listener.Hear(_position, falloff) : Vector2.One;
        lock (_gate) _target = gains * cue.Volume;
    }

    public void FadeOut(float seconds)
    {
        // Measured from full: a fade that stands at 0.5 is over in half the time.
        lock (_gate) _fadePerSample = -1 / (MathF.Max(seconds, ShortestFade) * Mixer.SampleRate);
    }

    public bool AddTo(Span<Vector2> block)
    {
        // True keeps it in the mixer, silent, until the samples are there.
        if (!cue.IsSynthesised) return true;

        lock (_gate) _hasEnded = !Play(cue.Samples, block);
        return !_hasEnded;
    }

    private bool Play(float[] samples, Span<Vector2> block)
    {
        if (_cursor < 0) (_cursor, _gain) = ((int)(startShare * (samples.Length - 1)), new GlidingGain(_target));

        foreach (ref var output in block)
        {
            _fade = MathF.Min(_fade + _fadePerSample, 1);
            if (_fade <= 0 || (_cursor >= samples.Length - 1 && !cue.Loops)) return false;
            // Subtracting keeps the fraction: of 100 samples, 100.5 becomes 0.5.
            if (_cursor >= samples.Length) _cursor -= samples.Length;

            var index = (int)_cursor;
            var following = samples[index + 1 < samples.Length ? index + 1 : 0];
            output += _gain.Next(_target) * (float.Lerp(samples[index], following, (float)(_cursor - index)) * _fade);
            _cursor += pitch;
        }

        return true;
    }
}
