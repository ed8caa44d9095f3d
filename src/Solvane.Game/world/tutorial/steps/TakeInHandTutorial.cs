/*
 * Listens to the player's equip signal between Run and Reset and completes the task when what is
 * equipped passes the filter.
 */
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for the player to take an item in hand.</summary>
public sealed class TakeInHandTutorial : TutorialTask
{
    public ItemFilter filter = ItemFilter.ByName;
    public ModType itemType = ModType.Weapon;
    public string? itemName;

    private InteractionSystem? _playerInteraction;

    public enum ItemFilter { ByName, ByModType, Any }

    /// <summary>
    /// Either Init picks the filter that fits its argument, and the other criterion is then not
    /// looked at.
    /// </summary>
    public void Init(string equippedName) => (filter, itemName) = (ItemFilter.ByName, equippedName);

    public void Init(ModType equippedType) => (filter, itemType) = (ItemFilter.ByModType, equippedType);

    public override void Run()
    {
        base.Run();
        _playerInteraction = PlayerManager.Instance!.PlayerInteraction!;
        _playerInteraction.onEquipItem.Remove(OnItemEquip);
        // The signal is the sole trigger: Run itself does not look at what is already in hand.
        _playerInteraction.onEquipItem.Add(OnItemEquip);
    }

    public override void Reset()
    {
        base.Reset();
        _playerInteraction?.onEquipItem.Remove(OnItemEquip);
    }

    public void OnItemEquip(InteractionSystem.Equipped equipped)
    {
        if (Matches(equipped)) Complete();
    }

    /// <summary>
    /// The type id is compared as a ModType, so the numbers of that enum have to agree with the ids
    /// that InteractionSystem reports.
    /// </summary>
    private bool Matches(InteractionSystem.Equipped equipped) => filter switch
    {
        ItemFilter.ByName => equipped.itemName == itemName,
        ItemFilter.ByModType => (ModType)equipped.typeId == itemType,
        _ => true,
    };
}
