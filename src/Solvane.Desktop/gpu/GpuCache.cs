using System.Runtime.CompilerServices;

namespace Solvane.Desktop;

/// <summary>The graphics device's copy of each asset: made on first use, and freed once the asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 16;

    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> _uploaded = [];
    private int _nextToCheck;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy)) return copy;

            _copies.Add(asset, copy = upload(asset));
            _uploaded.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    /// <summary>Looks at the next few copies.</summary>
    public void Sweep()
    {
        for (var i = 0; i < ChecksPerSweep && _uploaded.Count > 0; i++)
        {
            _nextToCheck = (_nextToCheck + 1) % _uploaded.Count;
            var (asset, copy) = _uploaded[_nextToCheck];
            if (asset.IsAlive) continue;

            copy.Dispose();
            _uploaded[_nextToCheck] = _uploaded[^1];
            _uploaded.RemoveAt(_uploaded.Count - 1);
        }
    }
}
