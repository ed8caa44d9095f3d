using Solvane.Modding;

namespace Solvane.Player;

// Taking an item in hand and putting it away.
public sealed partial class InteractionSystem
{
    /// <summary>Raised on the owner's client only, like <see cref="onUnequipItem"/>.</summary>
    public readonly Signal<Equipped> onEquipItem = new();
    public readonly Signal onUnequipItem = new();

    private readonly Equipped _equippedObject = new();

    /// <summary>What the local player holds. It is empty on every other copy.</summary>
    public Equipped EquippedItem => _equippedObject;

    /// <summary>The held item's document, as the server was told it; empty with an empty hand.</summary>
    public string EquippedItemData => _equippedItemData;

    public bool HasEquipedItem => IsLocalPlayer ? !_equippedObject.isEmpty : _equippedItemData != "";

    [Synced(nameof(OnEquippedItemDataChanged))] private partial string _equippedItemData { get; set; } = "";

    public void EquipItem(string itemData)
    {
        UnequipItem();
        if (ModLoader.LoadModTemplate(new KvxFileParser(itemData)) is not { } model) return;

        _itemView.modData = itemData;
        _itemView.InitializeViewModel();
        _itemView.CreateView(setupTemplate: false);
        CreateHeldModel(model);
        if (!IsLocalPlayer) return;

        CmdEquipItem(itemData);
        _equippedObject.Parse(itemData);
        inventoryView.ChangeEquippedItemData(itemData);
        onEquipItem.Raise(_equippedObject);
    }

    public void UnequipItem()
    {
        // Lowered first, so that the model's effects still hear of it.
        LowerItem();
        DestroyHeldModel();
        _itemView.Reset();
        if (!IsLocalPlayer) return;

        // An empty hand would otherwise go on carrying or aiming.
        animator.SetAnimationItemType(default);
        _equippedObject.Parse(null);
        onUnequipItem.Raise();
        CmdUnequipCurrentItem();
    }

    /// <summary>Drops one unit of the held item into the world, and leaves the hand empty.</summary>
    public void DropEquippedItem()
    {
        if (HeldModel is null || !IsLocalPlayer) return;

        inventoryView.DropEquippedItem();
        inventoryView.UnequipActiveCell();
        if (HeldModel is not null) UnequipItem();
    }

    [Command] private partial void CmdEquipItem(string itemData);

    [Command] private partial void CmdUnequipCurrentItem();

    private void OnCmdEquipItem(NetworkConnection sender, string itemData) => _equippedItemData = itemData;

    private void OnCmdUnequipCurrentItem(NetworkConnection sender) => _equippedItemData = "";

    private void OnEquippedItemDataChanged(string itemData)
    {
        if (IsLocalPlayer) return;

        if (itemData == "") UnequipItem();
        else EquipItem(itemData);
    }
}
