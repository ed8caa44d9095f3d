using System.Runtime.InteropServices;
using System.Text;

namespace Solvane.Net;

/// <summary>Turns values into bytes, little-endian. It refuses whatever a reader would refuse.</summary>
public sealed class NetworkWriter(WireTypes types)
{
    public const int LongestString = 32767;
    public const int LargestMessage = 4 * 1024 * 1024;

    private byte[] _buffer = new byte[64];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    /// <summary>Writes any type of the table.</summary>
    public void Write<T>(T value) => types.Of<T>().Write(this, value);

    /// <summary>The bytes as they are, without a count.</summary>
    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Extend(bytes.Length));

    /// <summary>Seven bits to a byte, so that small numbers are short.</summary>
    public void WriteCompact(uint value)
    {
        for (; value >= 0x80; value >>= 7) WriteRaw((byte)(value | 0x80));
        WriteRaw((byte)value);
    }

    /// <summary>Forgets all that was written after the first bytes.</summary>
    public void Truncate(int length = 0) => Length = length;

    internal void WriteBoxed(Type type, object? value) => types.Of(type).WriteBoxed(this, value);

    internal void WriteRaw<T>(T value) where T : unmanaged => WriteBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    internal void Overwrite<T>(int position, T value) where T : unmanaged => MemoryMarshal.Write(_buffer.AsSpan(position), value);

    /// <summary>A structure that is made of floats alone.</summary>
    internal void WriteFloats<T>(T value) where T : unmanaged => WriteRaw(WireNumbers.Finite(value));

    internal void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteCompact((uint)bytes.Length);
        WriteBytes(bytes);
    }

    internal void WriteString(string? text)
    {
        var size = text is null ? -1 : Encoding.UTF8.GetByteCount(text);
        if (size > LongestString) throw new WireException($"A text of {size} bytes is longer than the limit of {LongestString}.");

        WriteRaw((ushort)(size + 1));
        if (text is not null) Encoding.UTF8.GetBytes(text, Extend(size));
    }

    private Span<byte> Extend(int count)
    {
        var start = Length;
        if (start + count > _buffer.Length) Array.Resize(ref _buffer, Math.Max(start + count, _buffer.Length * 2));

        Length += count;
        return _buffer.AsSpan(start, count);
    }
}
