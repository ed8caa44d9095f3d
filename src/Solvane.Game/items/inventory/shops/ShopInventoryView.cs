/*
 * Runs a shop whose shelves are filled from the mod catalogue. When the view model reports a
 * completed purchase, OnWithdrawItems sends a command to the server, which checks it against the
 * sender and has the bank take the money. The balance is then requested again for the displays
 * that listen to the bank.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Inventory;

/// <summary>A shop. It stocks every catalogue item of its kinds, and has the server charge for what is bought.</summary>
public sealed partial class ShopInventoryView : InventoryBaseView, IInteractable
{
    private const int MostItemsOfAKind = 100;

    public const string Tag = "Shop";

    public SellableMods sellableMods = null!;

    /// <summary>
    /// The cast holds because CreateViewModel makes this type.
    /// </summary>
    public new ShopInventoryViewModel InventoryViewModel => (ShopInventoryViewModel)ViewModel;

    public bool HasInteractionAnimation => true;

    public bool IsCanInteract(SceneObject interactor) => true;

    public string PromptFor(SceneObject interactor) => "Buy and sell";

    public void Interact(SceneObject interactor) => interactor.Find<PlayerInventoryView>()?.InteractWithInWorldInventory(this);

    protected override InventoryViewModel CreateViewModel() => new ShopInventoryViewModel(cellsCount, sellableMods);

    protected override void AddInitialItems()
    {
        foreach (var (kind, amount) in sellableMods.items)
        {
            // Ids are tried from 0 up to 99, and the first empty document ends the kind. If 0 to 4
            // have documents and 5 has none, five items are added and 6 is not looked up, so ids
            // must run without gaps.
            var documents = Enumerable.Range(0, MostItemsOfAKind).Select(id => ModLoader.GetConfigByItemId((int)kind, id));
            foreach (var document in documents.TakeWhile(document => document.Length > 0)) AddItem(document, amount);
        }
    }

    protected override void SubscribeOnViewModelEvents()
    {
        base.SubscribeOnViewModelEvents();
        InventoryViewModel.onWitdrawItems += OnWithdrawItems;
    }

    protected override void UnsubscribeFromViewModelEvents()
    {
        base.UnsubscribeFromViewModelEvents();
        InventoryViewModel.onWitdrawItems -= OnWithdrawItems;
    }

    private void OnWithdrawItems(int moneyAmount)
    {
        CmdWithdrawMoney(PlayerManager.Instance!.PlayerIdentity!, PlayerStaticData.ID, moneyAmount);
        BankService.Instance.GetBalance(PlayerStaticData.ID);
    }

    [Command(AnyClient = true)]
    private partial void CmdWithdrawMoney(NetworkIdentity playerIdentity, string playerId, int itemsPrice);

    private void OnCmdWithdrawMoney(NetworkConnection sender, NetworkIdentity playerIdentity, string playerId, int itemsPrice)
    {
        // AnyClient admits players who do not own the shop, so the identity and the account must
        // both belong to the sending connection. A price of zero or less is dropped without an
        // answer.
        if (playerIdentity != sender.Player || !BankService.IsOwnAccount(sender, playerId) || itemsPrice <= 0) return;

        BankService.Instance.WithdrawMoney(playerIdentity, playerId, itemsPrice);
    }
}
