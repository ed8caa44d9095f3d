namespace Solvane.Net;

/// <summary>Who moves or animates an object. All other copies follow.</summary>
public enum Driver
{
    /// <summary>The client that owns it; the server while nobody does.</summary>
    Owner,
    Server,
}

/// <summary>
/// State that changes all the time and of which only the latest matters. Its driver takes small samples, which travel unreliably
/// and only while they differ. The last one before rest is sent once more, reliably.
/// </summary>
public abstract class StreamedComponent : NetworkComponent
{
    private const int LargestSample = 255;

    /// <summary>Long enough that a hitch on the driver's side does not count as rest.</summary>
    private const int TicksUntilRest = 6;

    public Driver driver;

    private readonly SampleClock _clock = new();
    private NetworkWriter? _sample;
    private NetworkWriter? _entry;
    private bool _isListed;
    private bool _isMoving;

    /// <summary>This copy is the one that the others follow.</summary>
    public bool IsDriver => driver == Driver.Owner && (IsOwned || Owner is not null) ? IsOwned : IsServer;

    /// <summary>The latest sample with its address and time, as it goes to every watcher.</summary>
    internal ReadOnlySpan<byte> Entry => _entry!.Written;

    internal long ChangedAtTick { get; private set; } = int.MinValue;

    /// <summary>The entry is one that every watcher must get.</summary>
    internal bool IsUrgent { get; set; }

    /// <summary>Beyond this many metres a watcher gets only the samples that are sent reliably.</summary>
    internal virtual float Range => float.PositiveInfinity;

    private NetworkWriter Sample => _sample ??= new NetworkWriter(App.Network.Types);

    /// <summary>On the driver, once a tick.</summary>
    internal void TakeSample(NetworkWriter scratch, long tick)
    {
        scratch.Truncate();
        var isJump = WriteSample(scratch);
        var hasChanged = !scratch.Written.SequenceEqual(Sample.Written);
        var comesToRest = !hasChanged && _isMoving && tick - ChangedAtTick >= TicksUntilRest;
        if (!hasChanged && !comesToRest) return;

        _isMoving = hasChanged;
        Keep(scratch.Written, SampleClock.StampOf(Time.RealNow), isUrgent: isJump || comesToRest);
        if (hasChanged) ChangedAtTick = tick;
    }

    internal void Receive(ReadOnlyMemory<byte> sample, ushort stamp, bool isReliable, NetworkReader reader, long tick)
    {
        var time = _clock.Place(stamp, Time.RealNow);
        if (time is null) return;

        ReadSample(reader.Open(sample), time, mayBeLast: isReliable);
        if (!IsServer) return;

        Keep(sample.Span, stamp, isReliable);
        ChangedAtTick = tick;
    }

    internal override void WriteState(NetworkWriter writer, bool forOwner)
    {
        base.WriteState(writer, forOwner);
        if (Sample.Length == 0) WriteSample(Sample);
        writer.WriteBlock(Sample.Written);
    }

    internal override void ReadState(NetworkReader reader, List<Action> dueHooks)
    {
        base.ReadState(reader, dueHooks);
        var sample = reader.ReadBlock();
        if (!IsDriver && !IsDestroyed) ReadSample(new NetworkReader(App.Network.Types).Open(sample), time: null, mayBeLast: true);
    }

    internal override void Hear(NetworkCallback callback)
    {
        if (callback == NetworkCallback.OwnerChanged)
        {
            _clock.Reset();
            OnDriverChanged();
        }
        else if (callback != NetworkCallback.StopClient || !IsServer)
        {
            List(callback is NetworkCallback.StartServer or NetworkCallback.StartClient);
        }

        base.Hear(callback);
    }

    /// <summary>True if the sample is a jump, which must reach everyone at once.</summary>
    private protected abstract bool WriteSample(NetworkWriter writer);

    /// <summary>Reads all of a sample and accepts it before it changes anything.</summary>
    /// <param name="time">When it was taken, on the driver's clock; none for the state that an object arrives with.</param>
    /// <param name="mayBeLast">No other sample need follow it.</param>
    private protected abstract void ReadSample(NetworkReader reader, double? time, bool mayBeLast);

    private protected virtual void OnDriverChanged() { }

    private void List(bool isListed)
    {
        if (isListed == _isListed) return;

        _isListed = isListed;
        if (isListed) App.Network.Streams.Add(this);
        else App.Network.Streams.Remove(this);
    }

    private void Keep(ReadOnlySpan<byte> sample, ushort stamp, bool isUrgent)
    {
        if (sample.Length > LargestSample) throw new WireException($"A sample of {GetType().Name} is too large.");

        Sample.Truncate();
        Sample.WriteBytes(sample);
        _entry ??= new NetworkWriter(App.Network.Types);
        _entry.Truncate();
        _entry.WriteCompact(Identity.NetId);
        _entry.WriteRaw(Place);
        _entry.WriteRaw(stamp);
        _entry.WriteBlock(sample);
        IsUrgent |= isUrgent;
    }
}
