/*
 * Builds a layout for a type without an entry of its own, by closing one of the generic methods
 * below over the enum, component or element type through reflection. WireTypes calls For when its
 * entries miss, and null means that the type has no layout. A layout for a list, array or optional
 * value holds no element layout: it goes back to the writer or reader, which looks the element up
 * in the table. Nesting therefore resolves one level at a time.
 */
using System.Reflection;

namespace Solvane.Net;

/// <summary>The layouts that follow from a rule rather than from an entry in the table.</summary>
internal static class DerivedWireTypes
{
    public static WireType? For(Type type, WireTypes table)
    {
        // An enum over another type, such as byte, ends here with null and reaches none of the
        // later rules.
        if (type.IsEnum) return Enum.GetUnderlyingType(type) == typeof(int) ? Make(nameof(Enumeration), type) : null;
        if (type.IsAssignableTo(typeof(NetworkComponent))) return Make(nameof(ComponentReference), type);
        if (type.IsSZArray) return Around(nameof(ArrayOf), type.GetElementType()!);
        if (Nullable.GetUnderlyingType(type) is { } value) return Around(nameof(Optional), value);

        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        return isList ? Around(nameof(ListOf), type.GenericTypeArguments[0]) : null;

        // Knows resolves the element in turn, so a list of arrays of an unknown type is refused
        // here and not at its first element.
        WireType? Around(string rule, Type element) => table.Knows(element) ? Make(rule, element) : null;
    }

    private static WireType Make(string rule, Type argument) =>
        (WireType)typeof(DerivedWireTypes).GetMethod(rule, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(argument).Invoke(null, null)!;

    private static WireType<T> Enumeration<T>() where T : unmanaged =>
        new((writer, value) => writer.WriteRaw(value), reader => reader.ReadRaw<T>());

    private static WireType<T[]?> ArrayOf<T>() => new(WriteElements, reader => ReadElements<T>(reader)?.ToArray());

    private static WireType<List<T>?> ListOf<T>() => new(WriteElements, ReadElements<T>);

    private static WireType<T?> Optional<T>() where T : struct => new(
        (writer, value) =>
        {
            writer.Write(value.HasValue);
            if (value is { } present) writer.Write(present);
        },
        reader => reader.Read<bool>() ? reader.Read<T>() : null);

    private static WireType<T?> ComponentReference<T>() where T : NetworkComponent => new(
        (writer, component) =>
        {
            writer.Write(component.OrNone()?.BoundIdentity);
            writer.WriteRaw(component?.Place ?? 0);
        },
        reader =>
        {
            // Both parts are read even when the object is not found, so that the next value starts
            // at the right byte. A place beyond the parts, or a part of another type, gives null.
            var (identity, place) = (reader.ReadObject(), reader.ReadRaw<byte>());
            return identity?.Parts.ElementAtOrDefault(place).OrNone() as T;
        });

    private static void WriteElements<T>(NetworkWriter writer, IReadOnlyList<T>? elements)
    {
        // -1 marks a null list, which keeps it apart from an empty one with count 0.
        writer.WriteRaw(elements?.Count ?? -1);
        foreach (var element in elements ?? []) writer.Write(element);
    }

    private static List<T>? ReadElements<T>(NetworkReader reader)
    {
        var count = reader.ReadCount();
        if (count < 0) return null;

        // The list grows as elements arrive instead of reserving count slots, because an element
        // can take far more room in memory than its bytes in the message.
        var elements = new List<T>();
        while (elements.Count < count) elements.Add(reader.Read<T>());
        return elements;
    }
}
