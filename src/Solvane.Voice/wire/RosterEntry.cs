using System.Buffers.Binary;
using System.Text;

namespace Solvane.Voice;

/// <summary>One line of a roster: a speaker's number, then the length and the bytes of the name.</summary>
internal static class RosterEntry
{
    private const int NameStart = sizeof(ushort) + 1;

    /// <returns>The number of bytes written.</returns>
    public static int Write(Span<byte> roster, ushort speaker, string name)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(roster, speaker);
        var length = Encoding.ASCII.GetBytes(name, roster[NameStart..]);
        roster[NameStart - 1] = (byte)length;
        return NameStart + length;
    }

    /// <summary>Takes the first entry off the roster; false if no whole one is left.</summary>
    public static bool TryTake(ref ReadOnlySpan<byte> roster, out ushort speaker, out string name)
    {
        (speaker, name) = (0, "");
        if (roster.Length < NameStart) return false;

        var end = NameStart + roster[NameStart - 1];
        if (roster.Length < end) return false;

        speaker = BinaryPrimitives.ReadUInt16LittleEndian(roster);
        name = Encoding.ASCII.GetString(roster[NameStart..end]);
        roster = roster[end..];
        return true;
    }
}
