using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Player;

/// <summary>Lets a player pick a world item up into the inventory.</summary>
public sealed class InteractableObject : NetworkComponent, IInteractable
{
    private ModObjectView? _modObjectView;
    private KvxFileParser _item = new("");
    private string? _prompt;
    private KvxFileParser? _promptedItem;

    /// <summary>Its destruction is on the way; a second press would take it twice.</summary>
    private bool _isTaken;

    public bool HasInteractionAnimation => Object.FindInChildren<HideInteractionAnimation>() is null;

    /// <summary>Picked up here, and waiting for the server to take it out of the world.</summary>
    public bool IsTaken => _isTaken;

    public KvxFileParser Item => _item.Data == GetModData() ? _item : _item = new KvxFileParser(GetModData());

    public string GetModData()
    {
        if (_modObjectView is null) Log.Error("Can't find mod object view.", Object);
        return _modObjectView?.modData ?? "";
    }

    public bool IsCanInteract(SceneObject interactor) => !_isTaken && ObstacleFor(interactor) is null;

    public bool JoinsStackIn(InventoryBaseView inventory) =>
        Item.IsStackable() && inventory.Contains(Item.GetTypeId(), Item.GetItemId());

    public void Interact(SceneObject interactor)
    {
        if (interactor.Find<PlayerInventoryView>() is not { } inventory) return;

        _isTaken = true;
        Find<Collider>()?.Enabled = false;
        inventory.AddItem(GetModData(), 1);
    }

    public string? PromptFor(SceneObject interactor) => _isTaken ? null : ObstacleFor(interactor) ?? Prompt();

    protected override void OnCreate() => _modObjectView = Find<ModObjectView>();

    /// <summary>Made once for each document, since an item may get its document after it has been looked at.</summary>
    private string Prompt()
    {
        var item = Item;
        if (item != _promptedItem) (_promptedItem, _prompt) = (item, $"Pick up {item.GetItemName()}");

        return _prompt!;
    }

    private string? ObstacleFor(SceneObject interactor) => interactor.Find<PlayerInventoryView>() switch
    {
        null => null,
        { IsInUse: false } => "Your belongings have not loaded",
        var inventory when inventory.InventoryViewModel.IsLocked() => "Your hands are full",
        var inventory => inventory.HasEmptyCell() || JoinsStackIn(inventory) ? null : "Your inventory is full",
    };
}
