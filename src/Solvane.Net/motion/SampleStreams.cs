using System.Runtime.InteropServices;

namespace Solvane.Net;

/// <summary>
/// Carries the samples of all streamed components: from an owner to the server, and from there to every watcher.
/// </summary>
internal sealed class SampleStreams(NetworkSystem network)
{
    /// <summary>The length and the message id in front of a sample that is sent reliably.</summary>
    private const int ReliableOverhead = 3;

    private readonly List<StreamedComponent> _streams = [];
    private readonly List<Moving> _moving = [];
    private readonly NetworkWriter _scratch = new(network.Types);
    private int _bytesForAll;

    public long Tick { get; private set; }

    public void Add(StreamedComponent stream) => _streams.Add(stream);

    public void Remove(StreamedComponent stream) => _streams.Remove(stream);

    public void Send()
    {
        _moving.Clear();
        _bytesForAll = 0;
        foreach (var stream in _streams)
        {
            if (stream.IsRunning && stream.IsDriver) stream.TakeSample(_scratch, Tick);

            if (stream.IsUrgent) SendReliably(stream);
            else if (stream.IsServer) Offer(stream);
            else if (stream.ChangedAtTick == Tick) network.Client.Connection?.QueueSample(stream.Entry);
        }

        var watchers = network.Server.Connections;
        for (var i = 0; i < watchers.Count; i++)
            if (watchers[i] is { IsReady: true, IsLocal: false } watcher) SendTo(watcher);

        Tick++;
    }

    /// <summary>Takes one entry from the packet.</summary>
    public void Receive(NetworkConnection sender, NetworkReader packet, NetworkReader reader, bool isReliable)
    {
        var (netId, place, stamp) = (packet.ReadCompact(), packet.ReadRaw<byte>(), packet.ReadRaw<ushort>());
        var sample = packet.ReadBlock();

        // An unreliable packet can overtake an object's spawning, and outlive the object or its ownership.
        if (network.Objects.Find(netId) is not { } identity || !(identity.IsServer || identity.IsClient)) return;

        var stream = identity.PartAt(place) as StreamedComponent ?? throw new WireException("That component takes no samples.");
        if (stream.IsDriver || stream.IsDestroyed || (identity.IsServer && identity.Owner != sender)) return;

        stream.Receive(sample, stamp, isReliable, reader, Tick);
    }

    private static NetworkConnection? SourceOf(StreamedComponent stream) => stream.driver == Driver.Owner ? stream.Owner : null;

    private void Offer(StreamedComponent stream)
    {
        // The beat is shifted by the id, so that far objects take turns.
        var due = DueDistances.Of(beat: Tick + stream.Identity.NetId, age: Tick - stream.ChangedAtTick);
        if (!due.IsEmpty) _moving.Add(new Moving(stream, due));
    }

    private void SendReliably(StreamedComponent stream)
    {
        stream.IsUrgent = false;
        _bytesForAll += stream.Entry.Length + ReliableOverhead;
        NetworkSide side = stream.IsServer ? network.Server : network.Client;
        side.Begin(MessageId.Sample).WriteBytes(stream.Entry);
        if (stream.IsServer) network.Server.Broadcast(except: SourceOf(stream), includeLocal: false);
        else network.Client.Connection?.Queue(side.Outgoing.Written);
    }

    private void SendTo(NetworkConnection watcher)
    {
        var eye = watcher.Player?.Transform.Position ?? Vector3.Zero;
        var thinning = 1 / (watcher.Budget.Reach * watcher.Budget.Reach);
        var bytes = _bytesForAll;
        foreach (ref readonly var moving in CollectionsMarshal.AsSpan(_moving))
        {
            var squared = Vector3.DistanceSquared(eye, moving.Position);
            if (!moving.Due.Contain(squared * thinning) || squared > moving.RangeSquared || moving.Source == watcher) continue;

            watcher.QueueSample(moving.Stream.Entry);
            bytes += moving.Stream.Entry.Length;
        }

        watcher.Budget.Spend(bytes);
    }

    /// <summary>What the loop over all watchers needs of a stream, gathered once a tick.</summary>
    private readonly struct Moving(StreamedComponent stream, DueDistances due)
    {
        public StreamedComponent Stream { get; } = stream;
        public NetworkConnection? Source { get; } = SourceOf(stream);
        public Vector3 Position { get; } = stream.Transform.Position;
        public float RangeSquared { get; } = stream.Range * stream.Range;
        public DueDistances Due { get; } = due;
    }
}
