/*
 * Gives moisture to corners, then to cells, and picks each cell's biome. assignCornerMoisture
 * reads river counts and water flags, so those must be set first. redistributeMoisture can then
 * replace the values of the listed corners by rank, before assignPolygonMoisture carries them over
 * to the cells for assignBiomes.
 */
using graphs;

// How wet the land is, and what grows on it.
public sealed partial class Map
{
    private const float MoisturePerRiver = 0.2f;
    private const float WettestRiver = 3;
    private const float MoistureKeptPerStep = 0.9f;

    /// <summary>
    /// The first match wins, so water and coast are settled before height, and each band relies on
    /// those above it having failed. Elevation 0.7 with moisture 0.5 misses TAIGA and gives
    /// SHRUBLAND.
    /// </summary>
    public static string getBiome(Center p) => p switch
    {
        { ocean: true } => "OCEAN",
        { water: true, elevation: < 0.1f } => "MARSH",
        { water: true, elevation: > 0.8f } => "ICE",
        { water: true } => "LAKE",
        { coast: true } => "BEACH",
        { elevation: > 0.8f, moisture: > 0.5f } => "SNOW",
        { elevation: > 0.8f, moisture: > 0.33f } => "TUNDRA",
        { elevation: > 0.8f, moisture: > 0.16f } => "BARE",
        { elevation: > 0.8f } => "SCORCHED",
        { elevation: > 0.6f, moisture: > 0.66f } => "TAIGA",
        { elevation: > 0.6f, moisture: > 0.33f } => "SHRUBLAND",
        { elevation: > 0.6f } => "TEMPERATE_DESERT",
        { elevation: > 0.3f, moisture: > 0.83f } => "TEMPERATE_RAIN_FOREST",
        { elevation: > 0.3f, moisture: > 0.5f } => "TEMPERATE_DECIDUOUS_FOREST",
        { elevation: > 0.3f, moisture: > 0.16f } => "GRASSLAND",
        { elevation: > 0.3f } => "TEMPERATE_DESERT",
        { moisture: > 0.66f } => "TROPICAL_RAIN_FOREST",
        { moisture: > 0.33f } => "TROPICAL_SEASONAL_FOREST",
        { moisture: > 0.16f } => "GRASSLAND",
        _ => "SUBTROPICAL_DESERT",
    };

    /// <summary>Moisture spreads from lakes and rivers. The sea is wet, but waters nothing.</summary>
    public void assignCornerMoisture()
    {
        foreach (var corner in corners) corner.moisture = FreshWaterAt(corner);

        var queue = new Queue<Corner>(corners.Where(corner => corner.moisture > 0));
        while (queue.TryDequeue(out var from))
        {
            var moisture = from.moisture * MoistureKeptPerStep;
            // Only a wetter value overwrites, so a corner ends with the best of its sources and
            // the queue runs dry. Three steps from a lake leave about 0.73.
            foreach (var to in from.adjacent.Where(to => moisture > to.moisture))
            {
                to.moisture = moisture;
                queue.Enqueue(to);
            }
        }

        // Has to follow the spread, or the shore would act as a source and wet the land behind it.
        foreach (var corner in corners.Where(corner => !corner.IsInland)) corner.moisture = 1;
    }

    public void redistributeMoisture(List<Corner> locations) =>
        ByRank(locations, corner => corner.moisture, (corner, rank) => corner.moisture = rank);

    public void assignPolygonMoisture()
    {
        foreach (var corner in corners) corner.moisture = MathF.Min(corner.moisture, 1);
        foreach (var cell in centers) cell.moisture = MeanOverCorners(cell, corner => corner.moisture);
    }

    public void assignBiomes()
    {
        // Overwrites the LAVA that Lava.createLava sets, so lava has to come later.
        foreach (var cell in centers) cell.biome = getBiome(cell);
    }

    /// <summary>
    /// A river count of 4 gives 0.8, and the cap of 3 is reached at 15.
    /// </summary>
    private static float FreshWaterAt(Corner corner) => corner switch
    {
        { ocean: true } => 0,
        { river: > 0 } => MathF.Min(WettestRiver, MoisturePerRiver * corner.river),
        { water: true } => 1,
        _ => 0,
    };
}
