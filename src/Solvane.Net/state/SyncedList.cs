/*
 * Keeps the elements in a plain list and has the base class record each change by its index.
 * Records are replayed in order, because an index refers to the list as it stood at that change:
 * removing 0 twice from a, b, c leaves c.
 */
using System.Collections;

namespace Solvane.Net;

/// <inheritdoc cref="SyncedCollection"/>
public sealed class SyncedList<T> : SyncedCollection, IReadOnlyList<T>
{
    private readonly List<T> _elements = [];

    public int Count => _elements.Count;

    public T this[int index]
    {
        get => _elements[index];
        set
        {
            // Reading the old element first makes a bad index throw before anything is recorded.
            if (EqualityComparer<T>.Default.Equals(_elements[index], value) || !TryRecord(Change.Set, index, value)) return;

            _elements[index] = value;
            Changed.Raise();
        }
    }

    public int IndexOf(T element) => _elements.IndexOf(element);

    public bool Contains(T element) => _elements.Contains(element);

    public void Add(T element) => Insert(Count, element);

    public void AddRange(IEnumerable<T> elements)
    {
        // Three elements make three records and raise Changed three times; one that is refused is
        // skipped and the rest go on.
        foreach (var element in elements) Add(element);
    }

    public void Insert(int index, T element)
    {
        // As uint, -1 becomes 4294967295, so one comparison refuses negative indexes too. Count
        // itself is allowed and appends.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)Count);
        if (!TryRecord(Change.Insert, index, element)) return;

        _elements.Insert(index, element);
        Changed.Raise();
    }

    public bool Remove(T element)
    {
        var index = IndexOf(element);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Looking up the element makes a bad index throw before the record; only the index is
        // written.
        TryRecord(Change.Remove, index, _elements[index]);
        _elements.RemoveAt(index);
        Changed.Raise();
    }

    public void Clear()
    {
        TryRecord(Change.Clear, 0, 0);
        _elements.Clear();
        Changed.Raise();
    }

    public List<T>.Enumerator GetEnumerator() => _elements.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void WriteAll(NetworkWriter writer) => writer.Write(_elements);

    /// <summary>
    /// Appending keeps the order, since ReadAll has cleared the list first.
    /// </summary>
    private protected override void ReadElement(NetworkReader reader) => _elements.Add(reader.Read<T>());

    private protected override void Apply(Change change, NetworkReader reader)
    {
        switch (change)
        {
            // C# evaluates the index before the right-hand side, which matches the order in which
            // TryRecord wrote them.
            case Change.Set: _elements[reader.Read<int>()] = reader.Read<T>(); break;
            case Change.Insert: _elements.Insert(reader.Read<int>(), reader.Read<T>()); break;
            case Change.Remove: _elements.RemoveAt(reader.Read<int>()); break;
            case Change.Clear: _elements.Clear(); break;
            default: throw new WireException($"A list knows no change {change}.");
        }
    }
}
