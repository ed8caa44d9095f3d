/*
 * Tracks on the server which parts of a component have changed, one bit each, and carries them to
 * clients as a full state or as changes only. Setters and collections end in MarkChanged, which
 * reports the component to Server at the first change. WriteChanges leaves the mask alone, so it
 * can run for the owner and for others before ForgetChanges ends the round. The reading methods
 * take values in exactly the order of the writing ones and put hooks in dueHooks.
 */
namespace Solvane.Net;

// A component's synchronised state. In the mask of changes, variables take the first bits and collections those after them.
public abstract partial class NetworkComponent
{
    private SyncedCollection[] _collections = [];
    private ulong _changes;
    private ulong _setBeforeSpawn;

    internal bool HasOwnerOnlyChanges => (_changes & OwnerOnlyMask) != 0;

    /// <summary>Treats all the variables of this one component as owner-only. It must not change once spawned.</summary>
    protected virtual bool KeepsStateToOwner => false;

    /// <summary>
    /// With three variables (1 &lt;&lt; 3) - 1 is 0b111, which leaves the collections' bits, from
    /// bit 3 up, out of the mask.
    /// </summary>
    private ulong OwnerOnlyMask => KeepsStateToOwner ? (1UL << Schema.Variables.Length) - 1 : Schema.OwnerOnlyMask;

    /// <summary>The body of a synchronised property's setter.</summary>
    protected void SetSynced<T>(ref T stored, T value, SyncedVariable<T> variable)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;

        var old = stored;
        stored = value;
        var bit = Schema.BitOf(variable);
        MarkChanged(bit);
        // No identity counts as not being a client. A host runs the hook here, since it gets no
        // message that would; a mere client runs none for its own change.
        if (_identity is not { IsClient: true }) _setBeforeSpawn |= bit;
        else if (_identity.IsServer) variable.RunHook(this, old, value);
    }

    internal void MarkChanged(ulong bit)
    {
        if (!HasPlace || !IsServer) return;

        // Must come before the bit is set: only the first change since ForgetChanges finds zero,
        // so a component is noted once a round.
        if (_changes == 0) Server.NoteChange(this);
        _changes |= bit;
    }

    internal void ForgetChanges()
    {
        _changes = 0;
        foreach (var collection in _collections) collection.ForgetChanges();
    }

    /// <summary>A host's client hears of the values that were set before it came, as a remote one does.</summary>
    internal void RunMissedHooks()
    {
        foreach (var variable in Schema.Variables)
            if ((_setBeforeSpawn & Schema.BitOf(variable)) != 0) variable.Announce(this);

        _setBeforeSpawn = 0;
    }

    internal virtual void WriteState(NetworkWriter writer, bool forOwner)
    {
        foreach (var variable in Schema.Variables)
        {
            // A full state has no mask, so a withheld or failed variable still writes its default;
            // without it the reader would take the next value for this one.
            var isWithheld = !forOwner && (variable.IsOwnerOnly || KeepsStateToOwner);
            if (isWithheld || !TryWrite(variable, writer)) variable.WriteDefault(writer);
        }

        foreach (var collection in _collections) collection.WriteState(writer);
    }

    internal virtual void ReadState(NetworkReader reader, List<Action> dueHooks)
    {
        foreach (var variable in Schema.Variables) variable.Read(this, reader, dueHooks);
        foreach (var collection in _collections) collection.ReadAll(reader, dueHooks);
    }

    /// <summary>False if there is nothing to tell.</summary>
    internal bool WriteChanges(NetworkWriter writer, bool forOwner)
    {
        var mask = forOwner ? _changes : _changes & ~OwnerOnlyMask;
        var maskAt = writer.Length;
        // Holds the place of the final mask, which is known only after writing. If variables 0 and
        // 2 changed, 0b101 goes in; if 2 then fails, 0b001 replaces it.
        writer.WriteRaw(mask);

        var bit = 1UL;
        foreach (var variable in Schema.Variables)
        {
            if ((mask & bit) != 0 && !TryWrite(variable, writer)) mask &= ~bit;
            bit <<= 1;
        }

        foreach (var collection in _collections)
            if ((mask & collection.Bit) != 0) collection.WriteChanges(writer);

        writer.Overwrite(maskAt, mask);
        return mask != 0;
    }

    internal void ReadChanges(NetworkReader reader, List<Action> dueHooks)
    {
        var mask = reader.ReadRaw<ulong>();
        for (var i = 0; i < Schema.Variables.Length; i++)
            if ((mask & 1UL << i) != 0) Schema.Variables[i].Read(this, reader, dueHooks);

        foreach (var collection in _collections)
            if ((mask & collection.Bit) != 0) collection.ReadChanges(reader, dueHooks);
    }

    private void BindCollections()
    {
        _collections = [.. Schema.Collections.Select(field => (SyncedCollection)field.GetValue(this)!)];
        // After three variables the second collection gets 1 << 4.
        for (var i = 0; i < _collections.Length; i++) _collections[i].Bind(this, 1UL << (Schema.Variables.Length + i));
    }

    private bool TryWrite(SyncedVariable variable, NetworkWriter writer)
    {
        var start = writer.Length;
        try
        {
            variable.Write(this, writer);
            return true;
        }
        catch (WireException error)
        {
            // Drops the half-written value, so that what follows starts where the reader expects
            // it.
            writer.Truncate(start);
            Log.Error($"{GetType().Name}.{variable.Name} was not sent. {error.Message}", Object);
            return false;
        }
    }
}
