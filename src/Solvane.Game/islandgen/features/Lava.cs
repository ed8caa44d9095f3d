using graphs;

/// <summary>Opens fissures in high, dry ground.</summary>
public sealed class Lava
{
    public const float FRACTION_LAVA_FISSURES = 0.05f;

    /// <summary>A cell with more fissures round it than this is all lava.</summary>
    public const int FRACTION_LAVA_TUBES = 2;

    /// <summary>By edge index.</summary>
    public readonly Dictionary<int, bool> lava = [];

    public bool IsFissure(Edge edge) => lava.GetValueOrDefault(edge.index);

    public void createLava(Map map)
    {
        foreach (var edge in map.edges.Where(edge => edge.river == 0 && IsHighAndDry(edge.d0) && IsHighAndDry(edge.d1)))
            if (App.Current.Random.Value() < FRACTION_LAVA_FISSURES) lava[edge.index] = true;

        foreach (var cell in map.centers)
            if (cell.borders.Count(IsFissure) > FRACTION_LAVA_TUBES) cell.biome = "LAVA";
    }

    private static bool IsHighAndDry(Center cell) => cell is { water: false, elevation: > 0.8f, moisture: < 0.3f };
}
