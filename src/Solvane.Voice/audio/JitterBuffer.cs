using Concentus;

namespace Solvane.Voice;

/// <summary>Turns one speaker's packets, which come late, twice, out of order or never, into unbroken sound.</summary>
internal sealed class JitterBuffer
{
    private const int FrameLength = SpeechCodec.FrameLength;
    private const int Capacity = 32;

    /// <summary>Samples between a first packet and its playing: enough for the next to be there, and stand in for it.</summary>
    private const int StartDelay = FrameLength * 3 / 2;

    /// <summary>With more frames waiting than this, a burst has built up delay, and the oldest are skipped.</summary>
    private const int LongestBacklog = 6;

    /// <summary>After so many frames with nothing to play, the speaker has stopped.</summary>
    private const int LongestGap = 4;

    private readonly IOpusDecoder _decoder = SpeechCodec.CreateDecoder();
    private readonly Slot[] _slots = [.. Enumerable.Range(0, Capacity).Select(_ => new Slot())];
    private readonly float[] _frame = new float[FrameLength];
    private int _played = FrameLength;
    private int _delayLeft;
    private int _gap;
    private ushort _next;
    private ushort _newest;
    private bool _hasPlayed;
    private bool _isSpeaking;

    public bool IsPlaying => _isSpeaking || _played < FrameLength;

    private int Backlog => (short)(_newest - _next) + 1;

    public void Add(ushort sequence, ReadOnlySpan<byte> packet)
    {
        var isLate = _hasPlayed && (short)(sequence - _next) is < 0 and > -Capacity;
        if (isLate || packet.Length > Packet.LargestOpusFrame) return;

        if (!_isSpeaking) Begin(sequence);
        if ((short)(sequence - _newest) > 0) _newest = sequence;
        _slots[sequence % Capacity].Fill(sequence, packet);
    }

    public float NextSample()
    {
        if (_played == FrameLength)
        {
            if (!_isSpeaking || _delayLeft-- > 0) return 0;

            NextFrame();
            _played = 0;
        }

        return _frame[_played++];
    }

    private void Begin(ushort sequence)
    {
        (_isSpeaking, _hasPlayed, _next, _newest, _delayLeft, _gap) = (true, true, sequence, sequence, StartDelay, 0);
        _decoder.ResetState();
    }

    private void NextFrame()
    {
        if (Backlog <= 0)
        {
            BridgeGap();
            return;
        }

        // What a gap has already stood in for is not made up a second time.
        for (; _gap > 0 && Waiting(_next).IsEmpty && Backlog > 1; _gap--) _next++;
        if (Backlog > LongestBacklog) _next = (ushort)(_newest - LongestBacklog / 2);

        var packet = Waiting(_next++);
        Decode(packet.IsEmpty ? Waiting(_next) : packet, isStandIn: packet.IsEmpty);
        _gap = 0;
    }

    // The awaited packet keeps its turn, so on a line that is often late the delay grows until it is not.
    private void BridgeGap()
    {
        Decode([], isStandIn: false);
        if (++_gap < LongestGap) return;

        for (var i = 0; i < FrameLength; i++) _frame[i] *= 1 - (float)i / FrameLength;
        _isSpeaking = false;
    }

    private ReadOnlySpan<byte> Waiting(ushort sequence) => _slots[sequence % Capacity].Holding(sequence);

    private void Decode(ReadOnlySpan<byte> packet, bool isStandIn)
    {
        try
        {
            var length = _decoder.Decode(packet, _frame, FrameLength, decode_fec: isStandIn && !packet.IsEmpty);
            _frame.AsSpan(length).Clear();
        }
        catch (Exception)
        {
            // The bytes are another player's, and the codec has no one exception for those it cannot read.
            Array.Clear(_frame);
            _decoder.ResetState();
        }
    }

    private sealed class Slot
    {
        private readonly byte[] _bytes = new byte[Packet.LargestOpusFrame];
        private int _length;
        private ushort _sequence;

        public void Fill(ushort sequence, ReadOnlySpan<byte> packet)
        {
            (_sequence, _length) = (sequence, packet.Length);
            packet.CopyTo(_bytes);
        }

        public ReadOnlySpan<byte> Holding(ushort sequence) => sequence == _sequence ? _bytes.AsSpan(0, _length) : default;
    }
}
