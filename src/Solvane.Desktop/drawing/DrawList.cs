using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>Renderers that look alike, and can be drawn in one call.</summary>
internal sealed class Batch
{
    public List<Renderer> Renderers { get; } = [];

    /// <summary>From the camera to the nearest of them.</summary>
    public float Distance { get; set; }
}

/// <summary>What one pass has to draw, gathered into batches. It is filled anew for each picture without allocating.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<Renderer, Batch> _byLook = new(new SameLook());
    private readonly List<Batch> _batches = [];
    private int _count;

    public void Add(Renderer renderer, float distance)
    {
        var batch = renderer is SkinnedMeshRenderer
            ? NextBatch()
            : CollectionsMarshal.GetValueRefOrAddDefault(_byLook, renderer, out _) ??= NextBatch();
        batch.Renderers.Add(renderer);
        batch.Distance = MathF.Min(batch.Distance, distance);
    }

    public ReadOnlySpan<Batch> NearestFirst()
    {
        var batches = CollectionsMarshal.AsSpan(_batches)[.._count];
        batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return batches;
    }

    public void Clear()
    {
        for (var i = 0; i < _count; i++) _batches[i].Renderers.Clear();
        _byLook.Clear();
        _count = 0;
    }

    private Batch NextBatch()
    {
        if (_count == _batches.Count) _batches.Add(new Batch());

        var batch = _batches[_count++];
        batch.Distance = float.PositiveInfinity;
        return batch;
    }

    private sealed class SameLook : IEqualityComparer<Renderer>
    {
        public bool Equals(Renderer? a, Renderer? b) =>
            a!.Mesh == b!.Mesh && a.Materials.AsSpan().SequenceEqual(b.Materials) && a.IsMirrored == b.IsMirrored;

        public int GetHashCode(Renderer renderer) => HashCode.Combine(renderer.Mesh, renderer.Material.Color);
    }
}
