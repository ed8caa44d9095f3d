using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>
/// The software rasteriser allocates and frees megabytes in every frame. Left to itself, glibc hands them back to the kernel
/// each time, which makes a frame nearly three times as slow.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
