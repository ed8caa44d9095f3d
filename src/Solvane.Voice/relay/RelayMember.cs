using System.Net;
using System.Security.Cryptography;

namespace Solvane.Voice;

/// <summary>One client that is logged in to the relay.</summary>
internal sealed class RelayMember(SocketAddress address, string name, ushort speaker)
{
    // Speech is 50 packets a second and poses are 10. Every one is multiplied by the listeners, so a flood is cut off here.
    private const int MostPacketsPerSecond = 150;

    private long _second;
    private int _packetsThisSecond;

    public SocketAddress Address => address;
    public string Name => name;
    public ushort Speaker => speaker;
    public Ticket Ticket { get; } = new(BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))) | 1);

    public TimeSpan LastHeardFrom { get; private set; }
    public string? Channel { get; set; }
    public Vector3? Position { get; set; }

    /// <summary>Notes a sign of life; false if it is one too many.</summary>
    public bool Admit(TimeSpan now)
    {
        LastHeardFrom = now;
        var second = (long)now.TotalSeconds;
        if (second != _second) (_second, _packetsThisSecond) = (second, 0);
        return ++_packetsThisSecond <= MostPacketsPerSecond;
    }

    public bool CanHear(RelayMember other) =>
        other != this && Channel is not null && Channel == other.Channel
        && Position is { } here && other.Position is { } there && Vector3.Distance(here, there) <= ChannelId.AudibleDistance;
}
