using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solvane.Voice;

/// <summary>A datagram's first byte. Each kind is followed by the header and the tail named here.</summary>
internal enum PacketKind : byte
{
    /// <summary>To the relay: an empty <see cref="Ticket"/>, then the account's name and its token.</summary>
    Login = 1,

    /// <summary>To the relay: <see cref="Ticket"/>, then the channel's name and its token.</summary>
    Join,

    /// <summary>To the relay: <see cref="Ticket"/>.</summary>
    Leave,

    /// <summary>To the relay: <see cref="Ticket"/>.</summary>
    Logout,

    /// <summary>To the relay: <see cref="Ticket"/>. Answered with <see cref="Roster"/>.</summary>
    Heartbeat,

    /// <summary>To the relay: <see cref="PoseHeader"/>.</summary>
    Pose,

    /// <summary>To the relay: <see cref="SpokenHeader"/>, then an Opus frame.</summary>
    Spoken,

    /// <summary>From the relay, like all below: <see cref="Ticket"/>.</summary>
    LoggedIn,

    /// <summary><see cref="Ticket"/>.</summary>
    Joined,

    /// <summary>The <see cref="Ticket"/> of the login or join whose token was not accepted.</summary>
    Refused,

    /// <summary>The <see cref="Ticket"/> that the relay does not know, as after its restart.</summary>
    Forgotten,

    /// <summary><see cref="Ticket"/>, then for each of those in earshot a speaker number, a length and a name.</summary>
    Roster,

    /// <summary><see cref="HeardHeader"/>, then an Opus frame.</summary>
    Heard,
}

/// <summary>The random number of a login. Only the address that logged in has seen it, so nobody can send in its name.</summary>
internal readonly record struct Ticket(ulong Value);

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct PoseHeader(Ticket Ticket, Vector3 Position);

/// <param name="SpeechFlag">1 while speech is detected, otherwise 0.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct SpokenHeader(Ticket Ticket, ushort Sequence, byte SpeechFlag);

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct HeardHeader(ushort Speaker, ushort Sequence, byte SpeechFlag, Vector3 Position);

/// <summary>Lays datagrams out: the kind, a little-endian header, and a tail.</summary>
internal static class Packet
{
    public const int LargestSize = 1200;
    public const int LargestOpusFrame = 120;

    /// <summary>Parts a name from its token.</summary>
    public const char Separator = ' ';

    public static ReadOnlySpan<byte> Write<T>(Span<byte> buffer, PacketKind kind, in T header, ReadOnlySpan<byte> tail = default)
        where T : unmanaged
    {
        var tailStart = 1 + Unsafe.SizeOf<T>();
        buffer[0] = (byte)kind;
        MemoryMarshal.Write(buffer[1..], header);
        tail.CopyTo(buffer[tailStart..]);
        return buffer[..(tailStart + tail.Length)];
    }

    public static bool TryRead<T>(ReadOnlySpan<byte> packet, out T header, out ReadOnlySpan<byte> tail) where T : unmanaged
    {
        var tailStart = 1 + Unsafe.SizeOf<T>();
        var isWhole = packet.Length >= tailStart;
        header = isWhole ? MemoryMarshal.Read<T>(packet[1..]) : default;
        tail = isWhole ? packet[tailStart..] : default;
        return isWhole;
    }

    public static bool IsFinite(Vector3 position) => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(position));
}
