using Solvane.Inventory;
using Solvane.Modding;

namespace Modules.Modding;

/// <summary>The magazines and loose rounds that an inventory has for one weapon.</summary>
internal sealed class AmmoSupply(InventoryBaseView inventory, int weaponId)
{
    /// <summary>Exchanges the weapon's magazine for the fullest, if there is any. Gives the rounds now in the weapon.</summary>
    public int SwapMagazine(int loaded)
    {
        // Among equals the later cell wins.
        var fullest = inventory.GetCellsWithItem((int)ModType.Magazine, weaponId).Reverse().MaxBy(RoundsIn);
        if (fullest is null) return loaded;

        var ejected = new KvxFileParser(ModLoader.GetConfigByItemId((int)ModType.Magazine, weaponId));
        var hasRoom = fullest.itemCount == 1 || inventory.HasEmptyCell();
        if (!hasRoom || ejected.Node is null) return loaded;

        var rounds = RoundsIn(fullest);
        inventory.RemoveItemFromCell(inventory.GetCellIndexByData(fullest), 1);
        inventory.AddItem(ejected.With(ItemFields.AvailableAmmo, loaded), 1);
        return rounds;
    }

    /// <summary>Takes as many of the wanted rounds as there are, and says how many.</summary>
    public int TakeLoose(int wanted)
    {
        var taken = Math.Min(wanted, inventory.GetCellsWithItem((int)ModType.Ammo, weaponId).Sum(cell => cell.itemCount));
        if (taken <= 0) return 0;

        inventory.RemoveItem((int)ModType.Ammo, weaponId, taken);
        return taken;
    }

    private static int RoundsIn(InventoryCellData magazine) => magazine.Item.GetInt(ItemFields.AvailableAmmo);
}
