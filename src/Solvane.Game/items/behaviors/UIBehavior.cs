using Solvane.Inventory;
using Solvane.Modding;
using Solvane.UI;

namespace Modules.Modding;

/// <summary>Shows the rounds in the held weapon, and those for it in the inventory.</summary>
public sealed class UIBehavior : ModObjectBehavior
{
    private PlayerInventoryView? _inventory;
    private (int Loaded, int Spare)? _shown;

    public override void Update()
    {
        if (ModUIManager.Instance is not { } panel) return;

        (int Loaded, int Spare) rounds = (Data.Member(ItemFields.AvailableAmmo).AsInt(), SpareRounds());
        if (rounds == _shown) return;

        _shown = rounds;
        panel.ChangeGeneralText($"{rounds.Loaded} / {rounds.Spare}");
    }

    public override void Reset()
    {
        // Another player's copy puts its weapon away too, and must leave this player's counter alone.
        if (_shown is not null) ModUIManager.Instance?.ChangeGeneralText("");
    }

    private int SpareRounds()
    {
        _inventory ??= Holder.Find<PlayerInventoryView>();
        if (_inventory is null) return 0;

        var weapon = Data.Member(ItemFields.ItemId).AsInt();
        var rounds = 0;
        for (var index = 0; index < _inventory.GetCellsCount(); index++)
        {
            var cell = _inventory.GetCellData(index)!;
            if (cell.Item.Key == new ItemKey(ModType.Ammo, weapon)) rounds += cell.itemCount;
            if (cell.Item.Key == new ItemKey(ModType.Magazine, weapon))
                rounds += cell.itemCount * cell.Item.GetInt(ItemFields.AvailableAmmo);
        }

        return rounds;
    }
}
