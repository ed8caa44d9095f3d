/*
 * Listens to the drop event of the player's inventory between Run and Reset, parses the dropped
 * item's json and completes the task when the item passes the filter.
 */
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for the player to drop an item.</summary>
public sealed class DropItemTutorial : TutorialTask
{
    public ItemFilter itemFilter = ItemFilter.ByName;
    public string itemName = "Bat";
    public ModType modType = ModType.Weapon;

    private InventoryViewModel? _playerInventoryViewModel;

    public enum ItemFilter { Any, ByName, ByModType }

    public override void Run()
    {
        base.Run();
        _playerInventoryViewModel = PlayerManager.Instance!.Player!.Get<PlayerInventoryView>().InventoryViewModel;
        _playerInventoryViewModel.onDropItems -= OnDropItems;
        _playerInventoryViewModel.onDropItems += OnDropItems;
    }

    public override void Reset()
    {
        base.Reset();
        // The view model is kept from Run, so the handler leaves the same one it joined; before a
        // first Run it is null.
        _playerInventoryViewModel?.onDropItems -= OnDropItems;
    }

    /// <summary>
    /// The count plays no part: one matching drop is enough, whatever its size.
    /// </summary>
    public void OnDropItems(string json, int count)
    {
        if (Matches(new KvxFileParser(json))) Complete();
    }

    private bool Matches(KvxFileParser item) => itemFilter switch
    {
        ItemFilter.ByName => item.GetItemName() == itemName,
        ItemFilter.ByModType => item.Key.Type == modType,
        _ => true,
    };
}
