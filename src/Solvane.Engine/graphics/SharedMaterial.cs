namespace Solvane.Engine.Graphics;

/// <summary>A material whose colour changes on all who wear it at once.</summary>
public sealed class SharedMaterial(Material first) : IAsset
{
    private readonly HashSet<Renderer> _wearers = [];

    public Material Current { get; private set; } = first;

    public Color Color
    {
        get => Current.Color;
        set
        {
            var old = Current;
            Current = old with { Color = value };
            foreach (var wearer in _wearers)
                for (var index = 0; index < wearer.Materials.Length; index++)
                    if (ReferenceEquals(wearer.Materials[index], old)) wearer.SetMaterial(index, Current);
        }
    }

    /// <summary>The renderer follows the colour wherever it has this material, now or later.</summary>
    public void ShareWith(Renderer wearer) => _wearers.Add(wearer);
}
