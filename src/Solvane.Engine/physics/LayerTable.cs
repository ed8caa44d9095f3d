namespace Solvane.Engine.Physics;

/// <summary>Which layers collide with, and trigger, each other. At first all do. Queries go by their own masks.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public LayerMask PartnersOf(int layer) => _partners[layer];

    public bool Meet(Collider a, Collider b) => _partners[a.Object.Layer].Contains(b.Object.Layer);

    public void Separate(int layer, int otherLayer)
    {
        _partners[layer] = _partners[layer].Without(otherLayer);
        _partners[otherLayer] = _partners[otherLayer].Without(layer);
    }
}
