using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>A kind of item that a shop trades in, and how many units of each such item it shows.</summary>
public record struct ShopItem(ModType modType, int defaultAmount);

/// <summary>The kinds that a shop stocks, which are also those that it buys.</summary>
public sealed class SellableMods : Component
{
    public ShopItem[] items = [];

    public bool Includes(KvxFileParser item) => items.Any(row => (int)row.modType == item.GetTypeId());
}
