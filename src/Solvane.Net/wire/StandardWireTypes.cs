/*
 * Fills a table with the basic layouts through a chain of calls, each of which returns a longer
 * table, so only the end of the chain has them all. Plain fixed-size values are copied as raw
 * memory, and those made of floats are also checked to be finite in both directions. Scene objects
 * and transforms travel as the id of the network identity found on their object, and reading looks
 * that id up again.
 */
namespace Solvane.Net;

/// <summary>The layouts of the types that every game has.</summary>
internal static class StandardWireTypes
{
    public static WireTypes AddTo(WireTypes table) => table
        .Raw<byte>().Raw<sbyte>().Raw<char>().Raw<short>().Raw<ushort>().Raw<int>().Raw<uint>().Raw<long>().Raw<ulong>()
        .Raw<Guid>()
        .Floats<float>().Floats<Vector2>().Floats<Vector3>().Floats<Vector4>().Floats<Quaternion>().Floats<Color>()
        .Floats<Rect>().Floats<Plane>().Floats<Ray>().Floats<Matrix4x4>()
        .Custom<bool>((writer, flag) => writer.WriteRaw(flag), ReadFlag)
        .Custom<double>(
            (writer, number) => writer.WriteRaw(WireNumbers.FiniteDouble(number)),
            reader => WireNumbers.FiniteDouble(reader.ReadRaw<double>()))
        .Custom<decimal>(WriteDecimal, ReadDecimal)
        .Custom<string?>((writer, text) => writer.WriteString(text), reader => reader.ReadString())
        .Custom<byte[]?>(WriteByteArray, ReadByteArray)
        .Custom<Uri?>(
            (writer, address) => writer.WriteString(address?.OriginalString),
            reader => reader.ReadString() is { } text ? new Uri(text, UriKind.RelativeOrAbsolute) : null)
        .Custom<NetworkIdentity?>(WriteObject, reader => reader.ReadObject())
        .Custom<SceneObject?>(
            (writer, target) => WriteObject(writer, target?.Find<NetworkIdentity>()),
            reader => reader.ReadObject()?.Object)
        .Custom<Transform?>(
            (writer, target) => WriteObject(writer, target?.Object.Find<NetworkIdentity>()),
            reader => reader.ReadObject()?.Transform);

    private static WireTypes Raw<T>(this WireTypes table) where T : unmanaged =>
        table.Custom<T>((writer, value) => writer.WriteRaw(value), reader => reader.ReadRaw<T>());

    /// <summary>
    /// The check views the memory of T as a row of floats, so T may hold nothing else. A double
    /// would be tested as two unrelated halves, which is why it has an entry of its own.
    /// </summary>
    private static WireTypes Floats<T>(this WireTypes table) where T : unmanaged =>
        table.Custom<T>((writer, value) => writer.WriteFloats(value), reader => reader.ReadFloats<T>());

    /// <summary>
    /// Any byte but 0 is true. A raw copy could leave a bool holding 2, which need not compare
    /// equal to true.
    /// </summary>
    private static bool ReadFlag(NetworkReader reader) => reader.ReadRaw<byte>() != 0;

    private static void WriteObject(NetworkWriter writer, NetworkIdentity? identity) =>
        writer.WriteRaw(identity.Exists() ? identity.NetId : 0);

    private static void WriteDecimal(NetworkWriter writer, decimal number)
    {
        // GetBits gives four ints, the low, middle and high parts and then the flags, and the
        // reader must take them in that order.
        foreach (var part in decimal.GetBits(number)) writer.WriteRaw(part);
    }

    // The constructor refuses the bit patterns that are no number.
    private static decimal ReadDecimal(NetworkReader reader) =>
        new([reader.ReadRaw<int>(), reader.ReadRaw<int>(), reader.ReadRaw<int>(), reader.ReadRaw<int>()]);

    private static void WriteByteArray(NetworkWriter writer, byte[]? bytes)
    {
        // The length goes out plus one, so that 0 can mean null: an empty array sends 1, and three
        // bytes send 4.
        writer.WriteRaw(bytes is null ? 0 : (uint)bytes.Length + 1);
        writer.WriteBytes(bytes);
    }

    /// <summary>
    /// Size is above 0 before one is taken off, so the subtraction cannot wrap. The copy is needed
    /// because the reader's bytes are valid only while the message is handled.
    /// </summary>
    private static byte[]? ReadByteArray(NetworkReader reader) =>
        reader.ReadRaw<uint>() is > 0 and var size ? reader.ReadBytes(size - 1).ToArray() : null;
}
