namespace Solvane.Net;

public enum Channel
{
    /// <summary>Arrives once and in order, at any size.</summary>
    Reliable,

    /// <summary>May be lost or overtaken, and holds no more than <see cref="ILink.LargestUnreliablePacket"/>.</summary>
    Unreliable,
}

/// <summary>A way of carrying packets between apps.</summary>
public interface ITransport
{
    string Name { get; }

    /// <param name="address">None for all of this machine's addresses.</param>
    /// <exception cref="StartupException">The address or the port cannot be had.</exception>
    IEndpoint Listen(string? address, int port, ILinkEvents events);

    IEndpoint Connect(string host, int port, ILinkEvents events);
}

/// <summary>One app's side of its links. It works only when it is called, so all its events come on the app's frame.</summary>
public interface IEndpoint : IDisposable
{
    int Port { get; }

    void Receive(float seconds);

    void Send(float seconds);
}

public interface ILink
{
    const int LargestUnreliablePacket = 960;

    void Send(ReadOnlySpan<byte> packet, Channel channel);

    /// <summary>Only the other side hears of it, with the reason.</summary>
    void Close(string reason);
}

public interface ILinkEvents
{
    void Opened(ILink link);

    /// <summary>The packet is valid only during the call.</summary>
    void Received(ILink link, ReadOnlyMemory<byte> packet, Channel channel);

    /// <param name="reason">None if the other side did not say goodbye.</param>
    void Closed(ILink link, string? reason);
}
