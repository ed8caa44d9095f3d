namespace Solvane.Network;

/// <summary>A date and time travels as its ticks. Whether it was local or universal does not.</summary>
public static class WireDateTime
{
    public static void WriteDateTime(NetworkWriter output, DateTime date) => output.Write(date.Ticks);

    public static DateTime ReadDateTime(NetworkReader input) => new(input.Read<long>());
}
