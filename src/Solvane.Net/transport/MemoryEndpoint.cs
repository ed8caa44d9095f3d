/*
 * Delivers packets between endpoints in memory by posting each into the receiver's queue with the
 * time it is due. Time is the receiver's own clock, which moves only in Receive; that call then
 * hands what is due to the events, in order.
 */
using System.Buffers;

namespace Solvane.Net;

/// <summary>One app's side of a <see cref="MemoryTransport"/>: a queue of what is on its way there.</summary>
internal sealed class MemoryEndpoint(MemoryTransport transport, ILinkEvents events, int port) : IEndpoint
{
    /// <summary>
    /// PriorityQueue does not keep equal priorities in order, so the running number makes the
    /// earlier post win.
    /// </summary>
    private readonly PriorityQueue<Arrival, (double Due, long Order)> _arrivals = new();
    private double _now;
    private long _posted;

    private enum Kind { Opened, Packet, Closed }

    public int Port => port;
    public bool IsDisposed { get; private set; }

    public void LinkTo(MemoryEndpoint server)
    {
        var (near, far) = (new Link(this), new Link(server));
        (near.Other, far.Other) = (far, near);
        server.Post(new Arrival(Kind.Opened, far));
        Post(new Arrival(Kind.Opened, near));
    }

    public void Receive(float seconds)
    {
        _now += seconds;
        // Disposal is checked on every round, because a handler may dispose the endpoint.
        while (!IsDisposed && _arrivals.TryPeek(out var arrival, out var when) && when.Due <= _now)
        {
            _arrivals.Dequeue();
            if (arrival.Kind == Kind.Opened) events.Opened(arrival.To);
            else if (arrival.Kind == Kind.Closed) events.Closed(arrival.To, arrival.Reason);
            else events.Received(arrival.To, arrival.Packet, arrival.Channel);

            // The buffer goes back only after the handler has returned. Opened and Closed carry no
            // array.
            if (arrival.Packet.Array is { } rented) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public void Send(float seconds) { }

    public void Dispose() => IsDisposed = true;

    private void Post(Arrival arrival)
    {
        if (IsDisposed || transport.TravelTime(arrival.Channel) is not { } seconds) return;

        // A reliable arrival never comes before the link's previous one: if that is due at 10.5
        // and this one would be at 10.2, it waits until 10.5 and follows by its number.
        var due = Math.Max(_now + seconds, arrival.Channel == Channel.Reliable ? arrival.To.LastReliableDue : 0);
        if (arrival.Channel == Channel.Reliable) arrival.To.LastReliableDue = due;
        _arrivals.Enqueue(arrival, (due, _posted++));
    }

    private readonly record struct Arrival(
        Kind Kind, Link To, Channel Channel = Channel.Reliable, ArraySegment<byte> Packet = default, string? Reason = null);

    private sealed class Link(MemoryEndpoint home) : ILink
    {
        public Link Other { get; set; } = null!;
        public double LastReliableDue { get; set; }

        private MemoryEndpoint Home => home;

        public void Send(ReadOnlySpan<byte> packet, Channel channel)
        {
            // The caller's span may not outlive the call, so the bytes are copied. A rented array
            // can be longer than asked, hence the segment.
            var copy = new ArraySegment<byte>(ArrayPool<byte>.Shared.Rent(packet.Length), 0, packet.Length);
            packet.CopyTo(copy);
            Other.Home.Post(new Arrival(Kind.Packet, Other, channel, copy));
        }

        /// <summary>
        /// Travels as reliable, so it comes after the reliable packets sent before it.
        /// </summary>
        public void Close(string reason) => Other.Home.Post(new Arrival(Kind.Closed, Other, Reason: reason));
    }
}
