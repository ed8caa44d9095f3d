namespace Solvane.Net;

/// <summary>
/// A collection that the server changes and every client follows, change by change. Keep it in a read-only field of a
/// networked component; it needs no attribute.
/// </summary>
[NotCopied]
public abstract class SyncedCollection
{
    private NetworkComponent? _home;
    private NetworkWriter? _changes;
    private uint _changeCount;

    private protected enum Change : byte { Set, Insert, Remove, Clear }

    /// <summary>Raised on the server after each change, and on a client after each message that changed it.</summary>
    public Signal Changed { get; } = new();

    internal ulong Bit { get; private set; }

    internal void Bind(NetworkComponent home, ulong bit) => (_home, Bit) = (home, bit);

    /// <summary>What was put in before the spawning has not been checked. If it cannot be written, it arrives empty.</summary>
    internal void WriteState(NetworkWriter writer)
    {
        var start = writer.Length;
        try
        {
            WriteAll(writer);
        }
        catch (WireException error)
        {
            writer.Truncate(start);
            writer.Write(0);
            Log.Error($"A collection of {_home} was not sent. {error.Message}");
        }
    }

    internal void ReadAll(NetworkReader reader, List<Action> dueHooks)
    {
        Apply(Change.Clear, reader);
        for (var count = reader.ReadCount(); count > 0; count--) ReadElement(reader);
        dueHooks.Add(Changed.Raise);
    }

    internal void WriteChanges(NetworkWriter writer)
    {
        writer.WriteCompact(_changeCount);
        writer.WriteBytes(_changes!.Written);
    }

    internal void ReadChanges(NetworkReader reader, List<Action> dueHooks)
    {
        for (var count = reader.ReadCompact(); count > 0; count--) Apply(reader.ReadRaw<Change>(), reader);
        dueHooks.Add(Changed.Raise);
    }

    internal void ForgetChanges()
    {
        _changes?.Truncate();
        _changeCount = 0;
    }

    private protected abstract void WriteAll(NetworkWriter writer);

    private protected abstract void ReadElement(NetworkReader reader);

    private protected abstract void Apply(Change change, NetworkReader reader);

    /// <summary>
    /// Notes a change that is about to be made. One that cannot be sent is refused, so the copies never drift apart.
    /// </summary>
    private protected bool TryRecord<TKey, TValue>(Change change, TKey key, TValue value)
    {
        if (_home is { IsClientOnly: true }) throw new InvalidOperationException($"Only the server changes what {_home} holds.");
        if (_home is not { IsServer: true }) return true;

        _changes ??= new NetworkWriter(_home.App.Network.Types);
        var start = _changes.Length;
        try
        {
            _changes.WriteRaw(change);
            if (change != Change.Clear) _changes.Write(key);
            if (change is Change.Set or Change.Insert) _changes.Write(value);
        }
        catch (WireException error)
        {
            _changes.Truncate(start);
            Log.Error($"A collection of {_home.GetType().Name} was left as it was. {error.Message}", _home.Object);
            return false;
        }

        _changeCount++;
        _home.MarkChanged(Bit);
        return true;
    }
}
