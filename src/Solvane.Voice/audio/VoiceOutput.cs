namespace Solvane.Voice;

/// <summary>Plays the other speakers, each from where they stand. The frame and the device's thread both use it.</summary>
public sealed class VoiceOutput : ISoundStream
{
    private const int BlocksUntilForgotten = 10 * Mixer.SampleRate / Mixer.BlockLength;

    // Speech has to stand out from the sea and the wind.
    private const float Presence = 1.6f;

    private static readonly Falloff Earshot = new(ChannelId.ConversationalDistance, ChannelId.AudibleDistance);

    private readonly Dictionary<ushort, Speaker> _speakers = [];
    private readonly Action _receive;
    private Listener _listener;

    /// <param name="receive">Fetches waiting packets, so that speech does not have to wait for a frame.</param>
    internal VoiceOutput(Action receive) => _receive = receive;

    public VolumeAdjustment Volume { get; set; }

    bool ISoundStream.AddTo(Span<Vector2> block)
    {
        _receive();
        lock (_speakers)
        {
            foreach (var (number, speaker) in _speakers)
            {
                var gains = speaker.IsMuted ? Vector2.Zero : _listener.Hear(speaker.Position, Earshot) * Presence * Volume.Gain;
                if (speaker.Buffer.IsPlaying) speaker.AddTo(block, gains);

                speaker.IdleBlocks = speaker.Buffer.IsPlaying ? 0 : speaker.IdleBlocks + 1;
                if (speaker.IdleBlocks > BlocksUntilForgotten) _speakers.Remove(number);
            }
        }

        return true;
    }

    internal void Place(Listener listener)
    {
        lock (_speakers) _listener = listener;
    }

    internal void Hear(HeardHeader header, ReadOnlySpan<byte> frame, bool isMuted)
    {
        lock (_speakers)
        {
            if (!_speakers.TryGetValue(header.Speaker, out var speaker)) _speakers[header.Speaker] = speaker = new Speaker();

            (speaker.Position, speaker.IsMuted) = (header.Position, isMuted);
            speaker.Buffer.Add(header.Sequence, frame);
        }
    }

    /// <summary>For a new login, under which the speakers' numbers may mean others.</summary>
    internal void Clear()
    {
        lock (_speakers) _speakers.Clear();
    }

    private sealed class Speaker
    {
        private GlidingGain _gain;

        public JitterBuffer Buffer { get; } = new();
        public Vector3 Position { get; set; }
        public bool IsMuted { get; set; }
        public int IdleBlocks { get; set; }

        public void AddTo(Span<Vector2> block, Vector2 gains)
        {
            foreach (ref var output in block) output += _gain.Next(gains) * Buffer.NextSample();
        }
    }
}
