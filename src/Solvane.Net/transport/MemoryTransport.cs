namespace Solvane.Net;

/// <summary>A network between the apps of one thread. It carries real bytes, and can be as bad as a real one.</summary>
public sealed class MemoryTransport : ITransport
{
    private readonly Dictionary<int, MemoryEndpoint> _servers = [];
    private readonly RandomSource _random = new(seed: 1);

    public string Name => "memory";

    /// <summary>Seconds that a packet takes, each way.</summary>
    public float Delay { get; set; }

    /// <summary>Up to this many seconds more, at random, so that unreliable packets overtake each other.</summary>
    public float Jitter { get; set; }

    /// <summary>The share of packets that is lost. A reliable one is sent again, and holds up those behind it.</summary>
    public float Loss { get; set; }

    /// <summary>While set nothing at all is carried, not even a goodbye.</summary>
    public bool IsCut { get; set; }

    public IEndpoint Listen(string? address, int port, ILinkEvents events)
    {
        if (_servers.GetValueOrDefault(port) is { IsDisposed: false }) throw new StartupException($"Port {port} is in use.");
        return _servers[port] = new MemoryEndpoint(this, events, port);
    }

    public IEndpoint Connect(string host, int port, ILinkEvents events)
    {
        var client = new MemoryEndpoint(this, events, port: 0);
        if (_servers.GetValueOrDefault(port) is { IsDisposed: false } server) client.LinkTo(server);
        return client;
    }

    /// <summary>How long the next packet will take; none if it never arrives.</summary>
    internal float? TravelTime(Channel channel)
    {
        const float ResendPause = 0.03f;
        if (IsCut || Loss >= 1) return null;

        var seconds = Delay + _random.Range(0, Jitter);
        while (_random.Chance(Loss))
        {
            if (channel == Channel.Unreliable) return null;
            seconds += 2 * Delay + ResendPause;
        }

        return seconds;
    }
}
