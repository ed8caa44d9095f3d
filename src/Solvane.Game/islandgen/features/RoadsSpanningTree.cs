using graphs;

/// <summary>Roads that branch at random from the summit over all the land they can reach. Busy junctions get the larger roads.</summary>
public sealed class RoadsSpanningTree : RoadBuilder
{
    private const string Fringe = "fringe";
    private const string Closed = "closed";
    private const int WidestRoad = 3;

    /// <summary>A cell with one way in and one way out is no junction.</summary>
    private const int ThroughWays = 2;

    public override void createRoads(Map map)
    {
        foreach (var edge in map.edges) road[edge.index] = 0;
        if (map.centers.MaxBy(cell => cell.elevation) is not { } summit) return;

        var tree = GrowTree(summit).OrderBy(edge => edge.index).ToList();
        foreach (var edge in tree)
        {
            Connect(edge.d0, edge);
            Connect(edge.d1, edge);
        }

        foreach (var edge in tree)
        {
            var ways = Math.Max(roadConnections[edge.d0.index].Count, roadConnections[edge.d1.index].Count);
            road[edge.index] = Math.Clamp(ways - ThroughWays, 0, WidestRoad);
        }
    }

    private static IEnumerable<Edge> GrowTree(Center summit)
    {
        var status = new Dictionary<int, string> { [summit.index] = Fringe };
        for (List<Center> fringe = [summit]; fringe.Count > 0;)
        {
            var cell = TakeAtRandom(fringe);
            status[cell.index] = Closed;
            foreach (var edge in cell.borders)
            {
                var other = edge.d0 == cell ? edge.d1 : edge.d0;
                if (other.water || !status.TryAdd(other.index, Fringe)) continue;

                fringe.Add(other);
                yield return edge;
            }
        }
    }

    /// <summary>Leans a little towards the cells that have waited longest.</summary>
    private static Center TakeAtRandom(List<Center> fringe)
    {
        var random = App.Current.Random;
        var place = (int)(random.Value() * fringe.Count);
        if (place > 0 && random.Value() < 0.5f) place--;
        place = Math.Min(place, fringe.Count - 1);

        var taken = fringe[place];
        fringe[place] = fringe[0];
        fringe.RemoveAt(0);
        return taken;
    }
}
