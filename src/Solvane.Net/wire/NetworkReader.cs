using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Solvane.Net;

/// <summary>Turns the bytes of one message back into values, trusting none of them.</summary>
public sealed class NetworkReader(WireTypes types, Func<uint, NetworkIdentity?>? findObject = null)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private ReadOnlyMemory<byte> _unread;

    public int Remaining => _unread.Length;

    /// <summary>The whole message was read. What fails from here on is the receiver's fault, not the sender's.</summary>
    internal bool IsAccepted { get; private set; }

    public NetworkReader Open(ReadOnlyMemory<byte> message)
    {
        _unread = message;
        IsAccepted = false;
        return this;
    }

    /// <summary>Reads any type of the table.</summary>
    public T Read<T>() => types.Of<T>().Read(this);

    /// <summary>The next bytes, valid only while this message is being handled.</summary>
    public ReadOnlyMemory<byte> ReadBytes(long count)
    {
        if (count < 0 || count > Remaining) throw new WireException("A length reaches beyond the end of the message.");

        var bytes = _unread[..(int)count];
        _unread = _unread[(int)count..];
        return bytes;
    }

    public uint ReadCompact()
    {
        uint value = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var part = ReadRaw<byte>();
            value |= (uint)(part & 0x7F) << shift;
            if (part < 0x80) return value;
        }

        throw new WireException("A number has too many bytes.");
    }

    /// <summary>Ends the reading of a message, which must have no bytes left over.</summary>
    public void Accept()
    {
        if (Remaining > 0) throw new WireException($"A message has {Remaining} bytes too many.");
        IsAccepted = true;
    }

    internal object? ReadBoxed(Type type) => types.Of(type).ReadBoxed(this);

    internal T ReadRaw<T>() where T : unmanaged => MemoryMarshal.Read<T>(ReadBytes(Unsafe.SizeOf<T>()).Span);

    internal T ReadFloats<T>() where T : unmanaged => WireNumbers.Finite(ReadRaw<T>());

    internal ReadOnlyMemory<byte> ReadBlock() => ReadBytes(ReadCompact());

    /// <summary>The count of a list, -1 for none. Every element takes at least a byte, which bounds it.</summary>
    internal int ReadCount()
    {
        var count = ReadRaw<int>();
        return count >= -1 && count <= Remaining ? count : throw new WireException("A count does not fit its message.");
    }

    internal string? ReadString()
    {
        var size = ReadRaw<ushort>() - 1;
        if (size > NetworkWriter.LongestString) throw new WireException("A text is longer than the limit.");
        return size < 0 ? null : StrictUtf8.GetString(ReadBytes(size).Span);
    }

    internal NetworkIdentity? ReadObject()
    {
        var id = ReadRaw<uint>();
        return findObject?.Invoke(id) is { Object.IsDestroyed: false } found ? found : null;
    }
}
