using graphs;

// Heights, and what is ocean, lake, coast and land.
public sealed partial class Map
{
    private const float RisePerStep = 0.01f;
    private const float RisePerLandStep = 1;

    /// <summary>A little over 1, so that the highest few corners form a plateau.</summary>
    private const float ProfileScale = 1.1f;

    /// <summary>A corner is as high as the number of steps over land that it takes to reach it from the square's edge.</summary>
    public void assignCornerElevations()
    {
        foreach (var corner in corners)
        {
            corner.water = !inside(corner.point);
            corner.elevation = corner.border ? 0 : float.PositiveInfinity;
        }

        var queue = new Queue<Corner>(corners.Where(corner => corner.border));
        while (queue.TryDequeue(out var from))
        {
            foreach (var to in from.adjacent)
            {
                var elevation = from.elevation + RisePerStep + (from.water || to.water ? 0 : RisePerLandStep);
                if (elevation >= to.elevation) continue;

                to.elevation = elevation;
                queue.Enqueue(to);
            }
        }
    }

    public void assignOceanCoastAndLand()
    {
        foreach (var corner in corners) corner.water |= corner.border;
        foreach (var cell in centers)
        {
            cell.border |= cell.corners.Exists(corner => corner.border);
            cell.ocean |= cell.border || cell.corners is [];
            cell.water = cell.ocean || cell.corners.Count(corner => corner.water) >= LAKE_THRESHOLD * cell.corners.Count;
        }

        FloodOcean();
        foreach (var cell in centers) cell.coast = IsShore(cell.neighbors);
        foreach (var corner in corners)
        {
            corner.ocean = corner.touches.TrueForAll(cell => cell.ocean);
            corner.coast = IsShore(corner.touches);
            corner.water = corner.border || (corner.touches.Exists(cell => cell.water) && !corner.coast);
        }
    }

    /// <summary>Keeps the order of the heights, but makes low land commoner than high.</summary>
    public void redistributeElevations(List<Corner> locations) => ByRank(locations, corner => corner.elevation, (corner, rank) =>
        corner.elevation = MathF.Min(MathF.Sqrt(ProfileScale) - MathF.Sqrt(ProfileScale * (1 - rank)), 1));

    public void assignPolygonElevations()
    {
        foreach (var corner in corners.Where(corner => !corner.IsInland)) corner.elevation = 0;
        foreach (var cell in centers) cell.elevation = MeanOverCorners(cell, corner => corner.elevation);
    }

    private static bool IsShore(List<Center> around) => around.Exists(cell => cell.ocean) && around.Exists(cell => !cell.water);

    /// <summary>Water that the flood does not reach is a lake.</summary>
    private void FloodOcean()
    {
        var queue = new Queue<Center>(centers.Where(cell => cell.border));
        while (queue.TryDequeue(out var cell))
        {
            foreach (var neighbour in cell.neighbors.Where(neighbour => neighbour is { water: true, ocean: false }))
            {
                neighbour.ocean = true;
                queue.Enqueue(neighbour);
            }
        }
    }
}
