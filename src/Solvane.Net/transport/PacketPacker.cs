using System.IO.Compression;

namespace Solvane.Net;

/// <summary>
/// Compresses a server's large reliable packets. The world that a newcomer is sent is mostly looks, which repeat each other.
/// Clients' packets are never packed, so that none can make a server do much work with few bytes.
/// </summary>
internal sealed class PacketPacker
{
    private const int SmallestPacked = 2 * 1024;
    private const int LargestPacked = 64 * 1024;
    private const int Quality = 1, WindowBits = 16;
    private const byte Plain = 0, Packed = 1;

    private byte[] _buffer = [];

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<byte> Pack(ReadOnlySpan<byte> packet)
    {
        var content = Room(1 + packet.Length).Span[1..];
        if (packet.Length is >= SmallestPacked and <= LargestPacked
            && BrotliEncoder.TryCompress(packet, content, out var length, Quality, WindowBits))
        {
            _buffer[0] = Packed;
            return _buffer.AsSpan(0, 1 + length);
        }

        _buffer[0] = Plain;
        packet.CopyTo(content);
        return _buffer.AsSpan(0, 1 + packet.Length);
    }

    /// <summary>The result is valid until the next call.</summary>
    public bool TryUnpack(ReadOnlyMemory<byte> received, out ReadOnlyMemory<byte> packet)
    {
        packet = default;
        switch (received.Span)
        {
            case [Plain, ..]:
                packet = received[1..];
                return true;
            case [Packed, .. var content] when BrotliDecoder.TryDecompress(content, Room(LargestPacked).Span, out var length):
                packet = _buffer.AsMemory(0, length);
                return true;
            default:
                return false;
        }
    }

    private Memory<byte> Room(int length)
    {
        if (_buffer.Length < length) _buffer = new byte[Math.Max(length, LargestPacked)];
        return _buffer.AsMemory(0, length);
    }
}
