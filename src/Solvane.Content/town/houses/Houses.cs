/*
 * Places houses, singly or in a row, with what is seen, what blocks the way and what gives light.
 * Terrace calls Build for each house, and Build leaves the drawing to Walls. Both return the site
 * they were given, so calls can be chained.
 */
namespace Solvane.Content.Harrow;

/// <summary>Puts houses on the plan.</summary>
public static class Houses
{
    /// <summary>Houses wall to wall, centred on the site, from left to right as seen from the street.</summary>
    public static Site Terrace(this Site site, params House[] houses)
    {
        // Positive x is left as seen from the street, so edge starts there and falls: widths 8 and
        // 10 give middles at 5 and -4.
        var edge = houses.Sum(house => house.Width) / 2;
        foreach (var house in houses)
        {
            site.At(edge - house.Width / 2, 0).Build(house);
            edge -= house.Width;
        }

        return site;
    }

    public static Site Build(this Site site, House house)
    {
        site.Draw(pen => Walls.Draw(pen, house, site.Plan));
        // One solid would fill the room that an open front lets people into.
        if (house.Front == Front.Open) SolidsOfRoom(site, house);
        else site.At(0, -house.Depth / 2).Solid(house.Width, house.Height, house.Depth, Solidity.Building);

        if (house.Front == Front.Shop) site.At(0, 1).Lamp(2.5f, range: 5);
        house.Fittings?.Invoke(site);
        return site;
    }

    private static void SolidsOfRoom(Site site, House house)
    {
        // What lies behind the room, 1 for the default depth of 9. An open house must be deeper
        // than RoomDepth for this solid to have any thickness.
        var behind = house.Depth - House.RoomDepth;
        site.At(0, -house.Depth / 2).Up(House.RoomHeight)
            .Solid(house.Width, house.Height - House.RoomHeight, house.Depth, Solidity.Building);
        site.At(0, behind / 2 - house.Depth).Solid(house.Width, House.RoomHeight, behind, Solidity.Building);
        foreach (var side in site.At(0, -House.RoomDepth / 2).Row(2, house.Width - House.WallThickness))
            side.Solid(House.WallThickness, House.RoomHeight, House.RoomDepth, Solidity.Building);
    }
}
