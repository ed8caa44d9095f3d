/*
 * Ranks cells by contour level, spreading inland from sea and coast, and puts a road on each edge
 * whose two corners differ in level. A corner's level is the lowest among the cells that touch it.
 */
using graphs;

/// <summary>Roads that follow the island's contours.</summary>
public sealed class Roads : RoadBuilder
{
    private const int Unreached = 999;

    private static readonly float[] Contours = [0, 0.05f, 0.37f, 0.64f];

    public override void createRoads(Map map)
    {
        var levels = ContourLevels(map);
        foreach (var cell in map.centers)
        {
            foreach (var edge in cell.borders)
            {
                if (!edge.HasBothCorners || LevelOf(edge.v0) == LevelOf(edge.v1)) continue;

                road[edge.index] = Math.Min(LevelOf(edge.v0), LevelOf(edge.v1));
                // An edge comes up from each of its two cells, so both get the connection, while
                // its road level is just written twice.
                Connect(cell, edge);
            }
        }

        int LevelOf(Corner corner) => corner.touches.Min(cell => levels.GetValueOrDefault(cell, Unreached));
    }

    /// <summary>For each cell, the fewest contours that one has to cross to get there from the sea.</summary>
    private static Dictionary<Center, int> ContourLevels(Map map)
    {
        var queue = new Queue<Center>(map.centers.Where(cell => cell.coast || cell.ocean));
        var levels = queue.ToDictionary(cell => cell, _ => 1);
        while (queue.TryDequeue(out var from))
        {
            foreach (var to in from.neighbors)
            {
                // From level 1, a cell at elevation 0.5 passes 0.05 and 0.37 but not 0.64, and
                // gets 3. Going downhill does not lower the level.
                var level = levels[from];
                while (level < Contours.Length && to.elevation > Contours[level] && !to.water) level++;
                if (level >= levels.GetValueOrDefault(to, Unreached)) continue;

                levels[to] = level;
                queue.Enqueue(to);
            }
        }

        return levels;
    }
}
