using Concentus;
using Concentus.Enums;

namespace Solvane.Voice;

/// <summary>Opus, set for speech: mono frames of 20 ms, each of which also carries a rough copy of the one before.</summary>
internal static class SpeechCodec
{
    public const int FrameLength = Mixer.SampleRate / 50;

    // With the headers of 50 packets a second, and poses, this stays under 40 kbit/s.
    private const int BitsPerSecond = 18_000;
    private const int ExpectedLossPercent = 15;

    // Whatever libraries the machine has, every copy runs the same managed codec.
    static SpeechCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder CreateEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = BitsPerSecond;

        // At a constant rate this low, the encoder silently leaves the copies out.
        encoder.UseVBR = true;
        encoder.UseConstrainedVBR = true;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_VOICE;
        encoder.MaxBandwidth = OpusBandwidth.OPUS_BANDWIDTH_WIDEBAND;
        encoder.UseInbandFEC = true;
        encoder.PacketLossPercent = ExpectedLossPercent;
        encoder.Complexity = 5;
        return encoder;
    }

    public static IOpusDecoder CreateDecoder() => OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);

    /// <summary>
    /// Has the codec compiled ahead of its first use, which is on a sound device's thread and must not stall it.
    /// </summary>
    public static bool WarmUp()
    {
        const int frames = 5;

        var (encoder, decoder) = (CreateEncoder(), CreateDecoder());
        var packet = new byte[Packet.LargestOpusFrame];
        var heard = new float[FrameLength];
        float[] hum = [.. Enumerable.Range(0, FrameLength).Select(i => 0.3f * MathF.Sin(MathF.Tau * 4 * i / FrameLength))];
        for (var i = 0; i < frames; i++)
            decoder.Decode(packet.AsSpan(0, encoder.Encode(hum, FrameLength, packet, packet.Length)), heard, FrameLength);

        return decoder.Decode([], heard, FrameLength) > 0;
    }
}
