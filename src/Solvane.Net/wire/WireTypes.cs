using System.Collections.Immutable;
using System.Reflection;

namespace Solvane.Net;

/// <summary>
/// The table of all that can cross the wire. It never changes: each method gives a longer table. Enumerations, references to
/// networked components, and lists, arrays and optional values of what the table holds need no entry of their own.
/// </summary>
public sealed class WireTypes
{
    private readonly ImmutableDictionary<Type, WireType> _entries;
    private readonly ImmutableDictionary<ushort, Type> _messages;
    private readonly Memo<Type, WireType?> _resolved;

    private WireTypes(ImmutableDictionary<Type, WireType> entries, ImmutableDictionary<ushort, Type> messages)
    {
        (_entries, _messages) = (entries, messages);
        _resolved = new Memo<Type, WireType?>(type => entries.GetValueOrDefault(type) ?? DerivedWireTypes.For(type, this));
    }

    /// <summary>Numbers, texts, vectors and references to networked objects.</summary>
    public static WireTypes Standard { get; } = StandardWireTypes.AddTo(new WireTypes([], []));

    public IEnumerable<Type> Messages => _messages.Values;

    /// <summary>A type with a layout of its own.</summary>
    public WireTypes Custom<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read) =>
        new(_entries.Add(typeof(T), new WireType<T>(write, read)), _messages);

    /// <summary>A type that travels as its fields in their order; a class has a presence flag before them.</summary>
    public WireTypes Record<T>() where T : new()
    {
        var fields = typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken).ToArray();
        var hasPresenceFlag = !typeof(T).IsValueType;
        return Custom<T?>(Write, Read);

        void Write(NetworkWriter writer, T? value)
        {
            object? record = value;
            if (hasPresenceFlag) writer.Write(record is not null);
            if (record is null) return;

            foreach (var field in fields) writer.WriteBoxed(field.FieldType, field.GetValue(record));
        }

        T? Read(NetworkReader reader)
        {
            if (hasPresenceFlag && !reader.Read<bool>()) return default;

            object record = new T();
            foreach (var field in fields) field.SetValue(record, reader.ReadBoxed(field.FieldType));
            return (T)record;
        }
    }

    /// <summary>A record that can also be sent on its own, to a handler.</summary>
    public WireTypes Message<T>() where T : struct
    {
        var id = WireIds.OfMessage(typeof(T));
        if (_messages.ContainsKey(id) || Enum.IsDefined((MessageId)id))
            throw new InvalidOperationException($"The id of {typeof(T).Name} is taken by another message; rename it.");

        return new WireTypes(Record<T>()._entries, _messages.Add(id, typeof(T)));
    }

    public bool Knows(Type type) => _resolved[type] is not null;

    internal Type? MessageWithId(ushort id) => _messages.GetValueOrDefault(id);

    internal WireType<T> Of<T>() => (WireType<T>)Of(typeof(T));

    internal WireType Of(Type type) => _resolved[type] ?? throw new WireException($"{type} is not in the table of wire types.");
}
