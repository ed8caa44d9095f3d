using System.Runtime.InteropServices;

namespace Solvane.Net;

/// <summary>One NaN would spread through every position and balance that it touches, so none crosses the wire.</summary>
internal static class WireNumbers
{
    public static T Finite<T>(T floats) where T : unmanaged
    {
        foreach (var number in MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in floats))) FiniteDouble(number);
        return floats;
    }

    public static double FiniteDouble(double number) =>
        double.IsFinite(number) ? number : throw new WireException("A number is not finite.");
}
