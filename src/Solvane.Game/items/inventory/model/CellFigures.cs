using Assets.Modules.Helpers;
using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>What tells one unit from another of the same item: the cash that it carries, or the rounds left in it.</summary>
public static class CellFigures
{
    /// <summary>The figure in the corner of a cell: the count, or, for one unit of cash or one magazine, what it holds.</summary>
    public static string FigureOf(InventoryCellData cell)
    {
        var item = cell.Item;
        if (cell.itemCount != 1) return $"{cell.itemCount}";

        return (ModType)item.GetTypeId() switch
        {
            ModType.Money => Cash(item),
            ModType.Magazine => $"{item.GetInt(ItemFields.AvailableAmmo)}/{item.GetInt(ItemFields.MaxAmmo)}",
            _ => $"{cell.itemCount}",
        };
    }

    /// <summary>The item's description, with what this unit holds after it.</summary>
    public static string Describe(KvxFileParser item, string description)
    {
        var holds = (ModType)item.GetTypeId() switch
        {
            ModType.Money => $"It holds {Cash(item)}.",
            ModType.Magazine => RoundsIn(item.GetInt(ItemFields.AvailableAmmo), item.GetInt(ItemFields.MaxAmmo)),
            _ => "",
        };

        return holds.Length == 0 ? description : description.Length == 0 ? holds : $"{description}\n{holds}";
    }

    private static string Cash(KvxFileParser item) => CultureHelpers.FormatMoney(item.GetInt(ItemFields.MoneyAmount));

    private static string RoundsIn(int left, int full) => left switch
    {
        0 => "It is empty.",
        _ when left == full => "It is full.",
        1 => $"1 round of {full} is left in it.",
        _ => $"{left} rounds of {full} are left in it.",
    };
}
