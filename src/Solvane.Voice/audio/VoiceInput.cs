using Concentus;

namespace Solvane.Voice;

internal delegate void FrameEncoded(ushort sequence, bool isSpeech, ReadOnlySpan<byte> frame);

/// <summary>The microphone. It is not opened until it is first unmuted, and while it is muted nothing leaves it.</summary>
public sealed class VoiceInput : IDisposable
{
    private const float SpeechLevel = 0.01f;

    /// <summary>Frames for which speech counts as going on, so that the pauses between words do not end it.</summary>
    private const int SpeechHold = 15;

    private readonly ISoundDevices? _devices;
    private readonly FrameEncoded _send;
    private readonly float[] _frame = new float[SpeechCodec.FrameLength];
    private IOpusEncoder? _encoder;
    private IDisposable? _microphone;
    private bool _hasTriedToOpen;
    private volatile bool _isMuted = true;
    private volatile int _speechLeft;
    private int _filled;
    private ushort _sequence;

    internal VoiceInput(ISoundDevices? devices, FrameEncoded send) => (_devices, _send) = (devices, send);

    public bool IsMuted
    {
        get => _isMuted;
        set
        {
            _isMuted = value;
            if (!value && !_hasTriedToOpen) Open();
        }
    }

    public bool IsSpeechDetected => !_isMuted && _speechLeft > 0;
    public VolumeAdjustment Volume { get; set; }
    public IReadOnlyList<string> AvailableDevices => _devices?.MicrophoneNames ?? [];

    /// <summary>None for the system's choice.</summary>
    public string? ActiveDevice
    {
        get;
        set
        {
            field = value;
            if (_hasTriedToOpen) Open();
        }
    }

    public void Dispose()
    {
        _microphone?.Dispose();
        _microphone = null;
    }

    private void Open()
    {
        Dispose();
        _hasTriedToOpen = true;
        _microphone = _devices?.OpenMicrophone(ActiveDevice, Capture);
        if (_microphone is null) Log.Warning("There is no microphone, so the others cannot hear you.");
    }

    private void Capture(ReadOnlySpan<float> samples)
    {
        if (_isMuted)
        {
            // The encoder remembers the last frame, and would send it along with the next one.
            if (_filled > 0 || _speechLeft > 0) _encoder?.ResetState();
            (_filled, _speechLeft) = (0, 0);
            return;
        }

        var gain = Volume.Gain;
        foreach (var sample in samples)
        {
            _frame[_filled++] = Math.Clamp(sample * gain, -1, 1);
            if (_filled == _frame.Length) SendFrame();
        }
    }

    private void SendFrame()
    {
        var energy = 0f;
        foreach (var sample in _frame) energy += sample * sample;
        _speechLeft = MathF.Sqrt(energy / _frame.Length) > SpeechLevel ? SpeechHold : Math.Max(_speechLeft - 1, 0);
        _filled = 0;

        _encoder ??= SpeechCodec.CreateEncoder();
        Span<byte> packet = stackalloc byte[Packet.LargestOpusFrame];
        var length = _encoder.Encode(_frame, _frame.Length, packet, packet.Length);
        _send(_sequence++, _speechLeft > 0, packet[..length]);
    }
}
