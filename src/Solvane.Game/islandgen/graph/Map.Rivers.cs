/*
 * Links each corner to its lowest neighbour and lets water follow the links. calculateDownslopes
 * needs the final elevations and must run before the other two steps. calculateWatersheds finds
 * where each corner drains to, while createRivers starts from random corners and counts the flow
 * on corners and edges.
 */
using graphs;

// Where water runs.
public sealed partial class Map
{
    private const int MostWatershedPasses = 100;
    private const float SpringsPerSize = 0.5f;
    private const float LowestSpring = 0.3f;
    private const float HighestSpring = 0.9f;

    public void calculateDownslopes()
    {
        // A neighbour of equal height also wins, so a corner is its own downslope only if all its
        // neighbours are higher.
        foreach (var corner in corners)
            corner.downslope = corner.adjacent.Aggregate(corner, (lowest, next) => next.elevation <= lowest.elevation ? next : lowest);
    }

    public void calculateWatersheds()
    {
        foreach (var corner in corners) corner.watershed = corner.IsInland ? corner.downslope : corner;

        var isDraining = true;
        for (var pass = 0; pass < MostWatershedPasses && isDraining; pass++)
        {
            isDraining = false;
            foreach (var corner in corners.Where(corner => corner.IsInland && !corner.watershed!.coast))
            {
                if (corner.downslope!.watershed is { ocean: false } further) corner.watershed = further;
                isDraining = true;
            }
        }

        foreach (var corner in corners) corner.watershed!.watershed_size++;
    }

    public void createRivers()
    {
        for (var attempt = 0; attempt < SIZE * SpringsPerSize && corners.Count > 0; attempt++)
        {
            var spring = corners[(int)App.Current.Random.Range(0f, corners.Count - 1)];
            if (spring is { ocean: false, elevation: >= LowestSpring and <= HighestSpring }) RunRiver(spring);
        }
    }

    private void RunRiver(Corner spring)
    {
        // Two corners of one height can be each other's downslope, and the river would never end.
        HashSet<Corner> passed = [spring];
        // A pit is its own downslope, so Add fails and the run ends before an edge is looked up.
        for (var corner = spring; !corner.coast && passed.Add(corner.downslope!); corner = corner.downslope)
        {
            lookupEdgeFromCorner(corner, corner.downslope!)!.river++;
            // A corner in mid-river counts twice for each run, once as the target and once as the
            // source: spring, middle and coast get 1, 2 and 1.
            corner.river++;
            corner.downslope!.river++;
        }
    }
}
