/*
 * Holds a write and a read delegate for one type, reached with T by callers that know it, or boxed
 * by those that have only a Type, such as the field loop of a record.
 */
namespace Solvane.Net;

/// <summary>The writer and the reader of one type.</summary>
internal abstract class WireType
{
    public abstract void WriteBoxed(NetworkWriter writer, object? value);

    public abstract object? ReadBoxed(NetworkReader reader);
}

internal sealed class WireType<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read) : WireType
{
    public void Write(NetworkWriter writer, T value) => write(writer, value);

    public T Read(NetworkReader reader) => read(reader);

    /// <summary>
    /// The cast throws when the value is not a T, or is null for a T that cannot be null.
    /// </summary>
    public override void WriteBoxed(NetworkWriter writer, object? value) => write(writer, (T)value!);

    public override object? ReadBoxed(NetworkReader reader) => read(reader);
}
