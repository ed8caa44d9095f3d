using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>Stretches of a mesh's indexes, gathered to be drawn in one call.</summary>
internal sealed class IndexRuns
{
    private readonly List<nint> _byteOffsets = [];
    private readonly List<uint> _counts = [];
    private int _end = -1;
    private int _total;

    public void Add(int start, int count)
    {
        if (start != _end)
        {
            _byteOffsets.Add(start * sizeof(int));
            _counts.Add(0);
        }

        _counts[^1] += (uint)count;
        _end = start + count;
        _total += count;
    }

    /// <summary>Draws them from the bound mesh, and forgets them.</summary>
    public unsafe void Draw(Gpu gpu)
    {
        if (_total == 0) return;

        fixed (nint* offsets = CollectionsMarshal.AsSpan(_byteOffsets))
        fixed (uint* counts = CollectionsMarshal.AsSpan(_counts))
            gpu.Gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, (void**)offsets, (uint)_counts.Count);

        gpu.Drew(_total / 3);
        _byteOffsets.Clear();
        _counts.Clear();
        (_end, _total) = (-1, 0);
    }
}
