namespace Solvane.Content.Harrow;

/// <summary>The town. The fountain is the origin of the world, north is along z, and pavements are at height 0.</summary>
public static class StHarrow
{
    private static readonly Lazy<TownPlan> LaidOut = new(() => new TownPlan(
        RingRoad.LayOut, OldTown.LayOut, MainSquare.LayOut, MarketStreet.LayOut, Stations.LayOut,
        Harbour.LayOut, Lighthouse.LayOut, Beach.LayOut,
        Park.LayOut, Cottages.LayOut, Orchard.LayOut, BuildingSite.LayOut, Outskirts.LayOut));

    public static TownPlan Plan => LaidOut.Value;

    /// <summary>The edge of where one can walk, clockwise: field walls, the quayside, jetty and mole, and the shallows.</summary>
    public static Vector2[] Limits => Outlines.From(
    [
        (-88, 58), (92, 58), (92, -64), (32, -64), (32, -84), (28, -84), (28, -64), (-18, -64), (-18, -98), (-7, -98), (-7, -94),
        (7, -94), (7, -108), (-7, -108), (-7, -104), (-24, -104), (-24, -84), (-40, -77), (-55, -75), (-70, -77), (-88, -85),
    ]);
}
