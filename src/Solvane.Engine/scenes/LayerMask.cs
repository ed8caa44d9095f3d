namespace Solvane.Engine;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that queries pass through unless they ask for it.</summary>
    public const int IgnoreRaysLayer = 2;

    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask DefaultQuery = All.Without(IgnoreRaysLayer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
