using System.Net;
using System.Security.Cryptography;

namespace Solvane.Voice;

/// <summary>One client that is logged in to the relay.</summary>
internal sealed class RelayMember(SocketAddress address, string name, ushort speaker)
{
    // Honest speech is 50 frames a second. Each is multiplied by the listeners, so a flood is cut off here.
    private const int MostFramesPerSecond = 100;

    private long _second;
    private int _framesThisSecond;

    public SocketAddress Address => address;
    public string Name => name;
    public ushort Speaker => speaker;
    public Ticket Ticket { get; } = new(BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))) | 1);

    public TimeSpan LastHeardFrom { get; set; }
    public string? Channel { get; set; }
    public Vector3? Position { get; set; }

    /// <summary>Counts a frame of speech; false if it is one too many.</summary>
    public bool MaySpeak(TimeSpan now)
    {
        var second = (long)now.TotalSeconds;
        if (second != _second) (_second, _framesThisSecond) = (second, 0);
        return ++_framesThisSecond <= MostFramesPerSecond;
    }

    public bool CanHear(RelayMember other) =>
        other != this && Channel is not null && Channel == other.Channel
        && Position is { } here && other.Position is { } there && Vector3.Distance(here, there) <= ChannelId.AudibleDistance;
}
