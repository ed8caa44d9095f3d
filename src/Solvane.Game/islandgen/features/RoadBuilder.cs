using graphs;

/// <summary>Gives edges of an island a road level from 1 to 3.</summary>
public abstract class RoadBuilder
{
    /// <summary>By edge index; 0 or absent for no road.</summary>
    public readonly Dictionary<int, int> road = [];

    /// <summary>By cell index.</summary>
    public readonly Dictionary<int, List<Edge>> roadConnections = [];

    public abstract void createRoads(Map map);

    protected void Connect(Center cell, Edge edge)
    {
        roadConnections.TryAdd(cell.index, []);
        roadConnections[cell.index].Add(edge);
    }
}
