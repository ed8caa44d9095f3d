/*
 * Keeps the entries in a plain dictionary and has the base class record each change for the
 * clients. On the server a change is recorded first, then made, then announced through Changed. On
 * a client Apply and ReadElement replay the records straight on the entries, without recording,
 * and the base class queues Changed once per message.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Solvane.Net;

/// <inheritdoc cref="SyncedCollection"/>
public sealed class SyncedDictionary<TKey, TValue> : SyncedCollection, IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];

    public int Count => _entries.Count;
    public IEnumerable<TKey> Keys => _entries.Keys;
    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // An equal value costs no message and raises nothing.
            if (_entries.TryGetValue(key, out var old) && EqualityComparer<TValue>.Default.Equals(old, value)) return;
            if (!TryRecord(Change.Set, key, value)) return;

            _entries[key] = value;
            Changed.Raise();
        }
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key)) throw new ArgumentException($"The key \"{key}\" is in the dictionary already.");
        // Goes through the indexer, so the new entry is recorded and announced like any other.
        this[key] = value;
    }

    public bool Remove(TKey key)
    {
        // The 0 only fills the value's place, as a removal writes the key alone. False means that
        // the key is absent or could not be written.
        if (!ContainsKey(key) || !TryRecord(Change.Remove, key, 0)) return false;

        _entries.Remove(key);
        Changed.Raise();
        return true;
    }

    public void Clear()
    {
        TryRecord(Change.Clear, 0, 0);
        _entries.Clear();
        Changed.Raise();
    }

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void WriteAll(NetworkWriter writer)
    {
        // The count comes first because ReadAll reads it to know how many elements follow.
        writer.Write(Count);
        foreach (var (key, value) in _entries)
        {
            writer.Write(key);
            writer.Write(value);
        }
    }

    private protected override void ReadElement(NetworkReader reader)
    {
        // Both are read before the key is judged, so a dropped entry still leaves the reader at
        // the next one. A null key would make the dictionary throw.
        var (key, value) = (reader.Read<TKey>(), reader.Read<TValue>());
        if (key is not null) _entries[key] = value;
    }

    private protected override void Apply(Change change, NetworkReader reader)
    {
        switch (change)
        {
            // A recorded Set is a key and then a value, just as WriteAll lays out an element.
            case Change.Set: ReadElement(reader); break;
            case Change.Remove: Forget(reader.Read<TKey>()); break;
            case Change.Clear: _entries.Clear(); break;
            default: throw new WireException($"A dictionary knows no change {change}.");
        }
    }

    /// <summary>An object that is gone arrives as none, which can only mean a key that is gone here too.</summary>
    private void Forget(TKey? key)
    {
        // A null key does not say which object it was, so all gone keys leave at once. ToList ends
        // the search before the first removal.
        if (key is not null) _entries.Remove(key);
        else foreach (var gone in _entries.Keys.Where(IsGone).ToList()) _entries.Remove(gone);
    }

    private static bool IsGone(TKey key) => key is SceneObject { IsDestroyed: true } or Component { Object.IsDestroyed: true };
}
