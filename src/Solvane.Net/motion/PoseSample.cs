/*
 * Packs a pose into a header byte, three 24-bit lengths and one or three 16-bit angles, and
 * unpacks it again. Write and Read must keep the same field order, since nothing on the wire names
 * a field. The header's top bit tells whether pitch and roll follow the yaw.
 */
namespace Solvane.Net;

/// <summary>A pose as it travels: to two millimetres, and in 12 bytes for anything that stands upright.</summary>
/// <param name="Jumps">Counts the teleports, so that a watcher sees one even if it missed the sample that made it.</param>
internal readonly record struct PoseSample(Vector3 Position, Quaternion Rotation, byte Jumps)
{
    private const float StepsPerMetre = 512;
    /// <summary>
    /// The largest signed 24-bit value; it holds each axis within about 16,384 metres of the
    /// origin.
    /// </summary>
    private const int FarthestStep = (1 << 23) - 1;
    private const float StepsPerDegree = 65536 / 360f;
    private const byte TiltedFlag = 0x80;

    public static PoseSample Read(NetworkReader reader)
    {
        var header = reader.ReadRaw<byte>();
        var position = new Vector3(ReadLength(reader), ReadLength(reader), ReadLength(reader));
        var yaw = ReadAngle(reader);
        var (pitch, roll) = (header & TiltedFlag) == 0 ? (0, 0) : (ReadAngle(reader), ReadAngle(reader));
        return new PoseSample(position, Quaternion.Euler(pitch, yaw, roll), (byte)(header & ~TiltedFlag));
    }

    public void Write(NetworkWriter writer)
    {
        var angles = Rotation.EulerAngles;
        var (pitch, yaw, roll) = (StepsOf(angles.X), StepsOf(angles.Y), StepsOf(angles.Z));
        // Judged after rounding, so a tilt under half a step counts as upright.
        var isTilted = pitch != 0 || roll != 0;

        writer.WriteRaw((byte)(Jumps & ~TiltedFlag | (isTilted ? TiltedFlag : 0)));
        for (var axis = 0; axis < 3; axis++) WriteLength(writer, Position[axis]);
        writer.WriteRaw(yaw);
        if (!isTilted) return;

        writer.WriteRaw(pitch);
        writer.WriteRaw(roll);
    }

    /// <summary>
    /// The cast wraps full turns: -90 degrees gives -16384, sent as 49152 and read back as 270.
    /// </summary>
    private static ushort StepsOf(float degrees) => (ushort)(int)MathF.Round(degrees * StepsPerDegree);

    private static float ReadAngle(NetworkReader reader) => reader.ReadRaw<ushort>() / StepsPerDegree;

    private static void WriteLength(NetworkWriter writer, float metres)
    {
        var steps = Math.Clamp((int)MathF.Round(metres * StepsPerMetre), -FarthestStep, FarthestStep);
        writer.WriteRaw((byte)steps);
        // The shift keeps the sign: -1 step goes out as 255 and -1, which ReadLength joins to -1.
        writer.WriteRaw((short)(steps >> 8));
    }

    private static float ReadLength(NetworkReader reader) =>
        (reader.ReadRaw<byte>() | reader.ReadRaw<short>() << 8) / StepsPerMetre;
}
