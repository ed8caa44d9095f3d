using Solvane.Content.Harrow;

namespace Solvane.Content;

/// <summary>Where things stand in St. Harrow.</summary>
public static class TownPlaces
{
    public const float SlotSize = 2;

    public static readonly Vector3 CounterSize = new(3.2f, 1, 0.8f);

    /// <summary>The names on the map, each at a spot where a player can stand.</summary>
    public static IReadOnlyDictionary<string, Spot> Named => StHarrow.Plan.Names;

    public static IReadOnlyList<Spot> All(Place place) =>
        [.. StHarrow.Plan.Marks.Where(mark => mark.Place == place).Select(mark => mark.Spot)];

    public static Spot One(Place place) => All(place).Single();
}
