namespace Solvane.Engine.Sound;

/// <summary>Something that sounds. It is asked on the device's thread, and must not touch the app.</summary>
public interface ISoundStream
{
    /// <summary>Adds its next samples (X left, Y right) to the block; false once it has ended.</summary>
    bool AddTo(Span<Vector2> block);
}

/// <summary>Sums streams into stereo, and turns the sum down just before it would clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int BlockLength = 120;
    public const float Ceiling = 0.95f;

    private const float RecoveryPerBlock = 0.01f;

    private readonly List<ISoundStream> _streams = [];
    private Vector2[] _playing = new Vector2[BlockLength];
    private Vector2[] _ahead = new Vector2[BlockLength];
    private int _played = BlockLength;
    private float _gain = 1;

    public void Add(ISoundStream stream)
    {
        lock (_streams) _streams.Add(stream);
    }

    public void Remove(ISoundStream stream)
    {
        lock (_streams) _streams.Remove(stream);
    }

    public void Mix(Span<Vector2> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            if (_played == BlockLength) NextBlock();
            output[i] = _playing[_played++];
        }
    }

    private static float SafeGain(Vector2[] block)
    {
        var peak = Vector2.Zero;
        foreach (var sample in block) peak = Vector2.Max(peak, Vector2.Abs(sample));
        return Ceiling / MathF.Max(Ceiling, MathF.Max(peak.X, peak.Y));
    }

    private void NextBlock()
    {
        (_playing, _ahead, _played) = (_ahead, _playing, 0);
        Array.Clear(_ahead);
        lock (_streams)
        {
            for (var i = _streams.Count - 1; i >= 0; i--)
            {
                if (!_streams[i].AddTo(_ahead)) _streams.RemoveAt(i);
            }
        }

        // Knowing the block ahead, the gain can glide down in time, where a jump would click.
        var target = MathF.Min(_gain + RecoveryPerBlock, MathF.Min(SafeGain(_playing), SafeGain(_ahead)));
        for (var i = 0; i < BlockLength; i++) _playing[i] *= float.Lerp(_gain, target, (i + 1f) / BlockLength);
        _gain = target;
    }
}
