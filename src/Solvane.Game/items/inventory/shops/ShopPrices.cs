/*
 * Looks up prices by item name in the synced balance table, which also holds the sell multiplier.
 * An unlisted item costs UnlistedPrice to buy and fetches 0, with a warning logged.
 */
namespace Solvane.Inventory;

/// <summary>What one unit costs and fetches, by the server's price table.</summary>
public static class ShopPrices
{
    private const float UsualMultiplier = 0.7f;
    private const float UnlistedPrice = 9999;

    private static SyncedDictionary<string, float> Table => BalanceService.Instance!.ShopBalance;

    public static float ToBuy(string itemName) => Listed(itemName) ?? UnlistedPrice;

    public static int ToSell(string itemName)
    {
        if (!Table.TryGetValue(BalanceService.SellPriceMultiplier, out var multiplier))
        {
            Log.Warning("You forgot add 'SellPriceMultiplier' key to ShopBalance table to BalanceService");
            multiplier = UsualMultiplier;
        }

        // Halves go to the even neighbour: with a multiplier of 0.5, a price of 5 gives 2.5 and
        // fetches 2, while 15 gives 7.5 and fetches 8.
        return (int)MathF.Round((Listed(itemName) ?? 0) * multiplier, MidpointRounding.ToEven);
    }

    private static float? Listed(string itemName)
    {
        if (Table.TryGetValue(itemName, out var price)) return price;

        Log.Warning("You forgot add " + itemName + " to BalanceService");
        return null;
    }
}
