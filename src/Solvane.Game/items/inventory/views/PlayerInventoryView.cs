/*
 * Ties the inventory's view model to the hand, the screens and the bank. On the owner's client
 * ConfigureOwned creates the screens and starts RequestData, and changes wait until that routine
 * has loaded the save. After that, property changes reach OnPropertyChangedHandler, which either
 * passes the equipped item to the interaction system or has CheckCells enforce the rules for heavy
 * loads. Death, revival, enabling and disabling meet in UpdateScreens, which reads _isDead. A sale
 * goes from the owner to the server by CmdReceiveMoney, and the deposit is made there.
 */
using System.ComponentModel;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Inventory;

/// <summary>A player's inventory. On its owner's client it has the screens, and decides what is in the player's hand.</summary>
public sealed partial class PlayerInventoryView : InventoryBaseView, IDeathAffected
{
    public InteractionSystem interactionSystem = null!;
    public Template inventoryInterfaceTemplate = null!;

    private InventoryInterfaceMediator? _instantiatedMediator;
    private PlayerAppearanceView _appearanceView = null!;
    private bool _isDead;

    /// <summary>
    /// Hides the base property to give the narrower type. The cast holds because CreateViewModel
    /// makes a PlayerInventoryViewModel.
    /// </summary>
    public new PlayerInventoryViewModel InventoryViewModel => (PlayerInventoryViewModel)ViewModel;

    /// <summary>None but on the owner's client.</summary>
    public InventoryInterfaceMediator? Screens => _instantiatedMediator.OrNone();

    /// <summary>Opens a shop or a container beside the player's cells; with none, closes it.</summary>
    public void InteractWithInWorldInventory(InventoryBaseView? interactingInventory)
    {
        // Without running screens the call is ignored, closing included, so it has no effect on a
        // peer that does not own this player.
        if (Screens is not { IsRunning: true } screens) return;
        if (interactingInventory is null)
        {
            screens.HideInteractingInventory();
            return;
        }

        screens.ShowFullInventory();
        screens.ShowInteractingInventory();
        interactingInventory.InitializeViewModelFor(screens.InteractingInventoryView);
        screens.Introduce(interactingInventory);
    }

    public void InteractWithATM(InWorldATMView atm)
    {
        if (Screens is not { IsRunning: true } screens) return;

        screens.ShowATM();
        atm.InitializeViewModelFor(screens.ATMView);
    }

    public void HandleDeath()
    {
        _isDead = true;
        UpdateScreens();
    }

    public void HandleRevive()
    {
        // Cleared before Resume, which reads it twice: to decide whether a heavy load returns to
        // the hand, and whether the screens are available.
        _isDead = false;
        Resume();
    }

    protected override InventoryViewModel CreateViewModel() => new PlayerInventoryViewModel(cellsCount);

    protected override void OnCreate()
    {
        base.OnCreate();
        _appearanceView = Get<PlayerAppearanceView>();
    }

    /// <summary>
    /// Only the local player waits for a save. Other players' copies start with the flag off, so
    /// their changes are not queued for a load that never runs here.
    /// </summary>
    protected override void OnStartClient() => InventoryViewModel.IsAwaitingSave = IsLocalPlayer;

    protected override void ConfigureOwned()
    {
        base.ConfigureOwned();
        _instantiatedMediator = inventoryInterfaceTemplate.Create().Get<InventoryInterfaceMediator>();
        _instantiatedMediator.InitializeViewModel(InventoryViewModel);
        _instantiatedMediator.ShowQuickAccess();
        // The routine first waits for _isSaveCurrent from the server and then repeats its request
        // until an answer comes, so the screens exist for some time before the saved cells do.
        StartRoutine(RequestData(PlayerStaticData.SyncCode));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Resume();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateScreens();
    }

    protected override void OnQuit() => InventoryViewModel.AnnounceQuietChange();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Screens?.Object.Destroy();
    }

    protected override void SubscribeOnViewModelEvents()
    {
        base.SubscribeOnViewModelEvents();
        InventoryViewModel.onSellItems += OnSellItems;
    }

    protected override void UnsubscribeFromViewModelEvents()
    {
        base.UnsubscribeFromViewModelEvents();
        InventoryViewModel.onSellItems -= OnSellItems;
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        base.OnPropertyChangedHandler(sender, change);
        if (change.PropertyName == nameof(InventoryViewModel.EquippedCellIndex)) HoldEquippedItem();
        else if (change.PropertyName == nameof(InventoryViewModel.InventoryItems)) CheckCells();
    }

    private void HoldEquippedItem()
    {
        // The index changes on other peers' copies as well, but only the owner's client may move
        // items in and out of the hand.
        if (!IsLocalPlayer) return;

        var index = InventoryViewModel.EquippedCellIndex;
        // A negative index means that no cell is equipped.
        if (index >= 0) interactionSystem.EquipItem(GetCellData(index)!.itemData);
        else interactionSystem.UnequipItem();
    }

    /// <summary>
    /// Runs after each change of the cells and from Resume. With nothing equipped the index is
    /// negative, ElementAtOrDefault gives null, and the first test does not match.
    /// </summary>
    private void CheckCells()
    {
        var (inventory, cells) = (InventoryViewModel, InventoryViewModel.InventoryItems);

        // Its last unit is gone, or has moved. Left in the hand, the last apple could be eaten for ever.
        if (cells.ElementAtOrDefault(inventory.EquippedCellIndex) is { isEquipped: false }) inventory.UnequipActiveCell();

        // With several heavy items the first cell in order is the one locked.
        if (cells.FirstOrDefault(cell => cell.Item.IsHeavy()) is { } load)
        {
            var index = cells.IndexOf(load);
            inventory.LockCell(index);
            // A dead player's cell is locked but not equipped. HandleRevive comes back here
            // through Resume, and then the load is taken in hand.
            if (IsLocalPlayer && !_isDead) inventory.EquipCell(index);
        }
        else if (inventory.IsLocked())
        {
            inventory.UnlockCells();
        }
    }

    /// <summary>After death or arrest, which empty the hand without asking the inventory.</summary>
    private void Resume()
    {
        if (Screens is null) return;

        // The hand is already empty, so the inventory's record is cleared first. CheckCells can
        // then equip a heavy load anew.
        InventoryViewModel.UnequipActiveCell();
        // A revival can come while the view is disabled. The cells are then left alone, and
        // OnEnable calls Resume again.
        if (Enabled) CheckCells();
        UpdateScreens();
    }

    private void UpdateScreens() => Screens?.SetAvailable(IsRunning && !_isDead);

    private void OnSellItems(int moneyAmount)
    {
        // The server raises the same event on its copy of a remote player's view, from
        // OnCmdReceiveMoney. This check keeps that from sending another command.
        if (!IsLocalPlayer) return;

        CmdReceiveMoney(Identity, PlayerStaticData.ID, moneyAmount);
        BankService.Instance.GetBalance(PlayerStaticData.ID);
    }

    [Command] private partial void CmdReceiveMoney(NetworkIdentity playerIdentity, string playerId, int amount);

    private void OnCmdReceiveMoney(NetworkConnection sender, NetworkIdentity playerIdentity, string playerId, int amount)
    {
        // A claim is dropped without an answer unless it names this view's own player, an account
        // that the bank service accepts as the sender's, and an amount of at least 1.
        if (playerIdentity != Identity || !BankService.IsOwnAccount(sender, playerId) || amount <= 0) return;

        // A host's own sale was raised on this very view model already.
        if (IsOwnedRemotely) InventoryViewModel.OnSellItems(amount);
        BankService.Instance.DepositMoney(playerIdentity, playerId, amount);
    }
}
