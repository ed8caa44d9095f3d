using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Player;

/// <summary>On the server, picks up what the player walks into: chosen items, and ammunition for owned weapons.</summary>
public sealed class PlayerAutoPickupSystem : NetworkComponent, ITriggerListener
{
    public List<PickupData> autoPickups = [];

    private readonly Queue<InteractableObject> _found = [];
    private bool _isCellBeingFilled;

    private PlayerInventoryView Inventory => field ??= Get<PlayerInventoryView>();

    public void OnTriggerEnter(Collider other)
    {
        if (!IsServer || other.Find<InteractableObject>() is not { } item || !IsWanted(item.Item.Key)) return;

        _found.Enqueue(item);
        PickUpFound();
    }

    public void PickupItem(InteractableObject item)
    {
        if (!IsServer || !item.IsCanInteract(Object)) return;

        item.Interact(Object);
        item.Object.Destroy();
    }

    private bool IsWanted(ItemKey item) =>
        autoPickups.Contains(new PickupData(item.Type, item.ItemId))
        || (item.Type is ModType.Magazine or ModType.Ammo && Inventory.Contains((int)ModType.Weapon, item.ItemId));

    // The server's copy shows a newly filled cell only once the owner has answered. Until then, the last free cell would
    // be promised to every item of a pile, and all but one would be lost.
    private void PickUpFound()
    {
        while (!_isCellBeingFilled && _found.TryDequeue(out var found))
        {
            if (!found.Exists()) continue;

            var joinsStack = found.JoinsStackIn(Inventory);
            PickupItem(found);
            if (!joinsStack) AwaitOwner();
        }
    }

    private void AwaitOwner()
    {
        _isCellBeingFilled = true;
        Owner?.WhenDelivered(() =>
        {
            _isCellBeingFilled = false;
            if (this.Exists()) PickUpFound();
        });
    }

    public readonly record struct PickupData(ModType modType, int itemId);
}
