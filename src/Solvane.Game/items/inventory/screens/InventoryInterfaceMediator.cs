/*
 * Wires up a player's inventory screens and turns button clicks and the inventory key into
 * switches between them. OnCreate makes the quantity selection screen first, then hands this
 * mediator and the cell button template to the children that accept them; the view model comes
 * separately, through InitializeViewModel. Clicks are attached only while the component is
 * enabled. SetAvailable turns the whole set off and on, and the selection screen made here is
 * destroyed along with the mediator.
 */
using Solvane.UI;

namespace Solvane.Inventory;

/// <summary>The root of a player's inventory screens: it wires them up, and switches between them.</summary>
public sealed partial class InventoryInterfaceMediator : Component
{
    public Template cellButtonTemplate = null!;
    /// <summary>
    /// Must carry a QuantitySelectionScreen, since OnCreate fetches one from the object made of it.
    /// </summary>
    public Template selectionScreenTemplate = null!;
    public Button showQuickAccessButton = null!;
    public Button hideQuickAccessButton = null!;
    public Button showFullInventoryButton = null!;
    public Button hideFullInventoryButton = null!;
    public Button hideATMButton = null!;
    public MinimizedInventoryView minimizedInventoryView = null!;
    public OpenedInventoryView openedInventoryView = null!;
    public InventoryCellsGridView quickAccessView = null!;
    public InventoryCellsGridView ownInventoryView = null!;
    public InventoryCellsGridView interactingInventoryView = null!;
    public ATMView atmView = null!;
    public InventoryInfoView infoView = null!;
    public InventoryItemInfoView itemInfoView = null!;
    public Text interactingTitle = null!;
    public Text interactingAdvice = null!;
    public Key inventoryKey = Key.Tab;

    private QuantitySelectionScreen _instantiatedSelectionScreen = null!;

    public InventoryCellsGridView InteractingInventoryView => interactingInventoryView;
    public ATMView ATMView => atmView;

    /// <summary>The shop that is open beside the player's cells, if any.</summary>
    public ShopInventoryViewModel? OpenShop =>
        interactingInventoryView.isScreenActive ? interactingInventoryView.ViewModel as ShopInventoryViewModel : null;

    /// <summary>
    /// Read by both OnEnable and OnDisable, so a button added here is attached and detached alike.
    /// The delegates are made anew at each read, but equal the earlier ones, having the same method
    /// and target.
    /// </summary>
    private (Button Button, Action Click)[] Buttons =>
    [
        (showQuickAccessButton, ShowQuickAccess),
        (hideFullInventoryButton, ShowQuickAccess),
        (hideQuickAccessButton, ShowMinimizedInventory),
        (showFullInventoryButton, ShowFullInventory),
        (hideATMButton, CloseATM),
    ];

    public void InitializeViewModel(InventoryViewModel newViewModel)
    {
        foreach (var screen in Object.FindAllInChildren<IInventoryViewModelInitializable>())
            screen.InitializeViewModel(newViewModel);
    }

    public void ShowQuantitySelectionScreen(int minValue, int maxValue, Action<int> requiredAction)
    {
        _instantiatedSelectionScreen.ShowScreen(minValue, maxValue);
        _instantiatedSelectionScreen.SubscribeOnSelection(requiredAction);
    }

    /// <summary>
    /// A switch of the general screen comes through here by way of HideEverything, so a pending
    /// choice of quantity does not outlive the screen it was asked on.
    /// </summary>
    public void HideQuantitySelectionScreen() => _instantiatedSelectionScreen.HideScreen();

    /// <summary>Names what has been opened beside the player's cells, and marks those with what a shop would pay.</summary>
    public void Introduce(InventoryBaseView inventory)
    {
        (interactingTitle.Value, interactingAdvice.Value) = (inventory.Object.Name, inventory.advice);
        ownInventoryView.UpdateInventoryViewport();
    }

    /// <summary>Takes all the screens away, or brings the quick-access bar back.</summary>
    public void SetAvailable(bool isAvailable)
    {
        // Without this, a repeated call with true would throw a player out of the full inventory
        // and back to the quick-access bar.
        if (isAvailable == Object.IsActive) return;

        Object.IsActive = isAvailable;
        if (isAvailable) ShowQuickAccess();
        else HideEverything();
    }

    protected override void OnCreate()
    {
        // Made before the children receive the mediator, so that one which asks for a quantity
        // while being initialised finds the screen there.
        _instantiatedSelectionScreen = selectionScreenTemplate.Create().Get<QuantitySelectionScreen>();
        _instantiatedSelectionScreen.shouldHideOnStart = false;
        HideQuantitySelectionScreen();

        foreach (var screen in Object.FindAllInChildren<IInventoryMediatorInitializable>())
            screen.InitializeInventoryMediator(this);
        foreach (var grid in Object.FindAllInChildren<IInventoryButtonTemplateInitializable>())
            grid.InitializeButtonTemplate(cellButtonTemplate);
    }

    protected override void OnEnable()
    {
        foreach (var (button, click) in Buttons) button.Clicked.Add(click);
    }

    protected override void OnDisable()
    {
        foreach (var (button, click) in Buttons) button.Clicked.Remove(click);
    }

    protected override void OnUpdate()
    {
        if (!App.Input.WasPressed(inventoryKey)) return;

        // Closing is tested first, so the key closes an open inventory whatever App.Screens
        // reports; opening waits until no screen is open.
        if (openedInventoryView.isScreenActive) ShowQuickAccess();
        else if (!App.Screens.IsAnyScreenOpen) ShowFullInventory();
    }

    protected override void OnDestroy() => _instantiatedSelectionScreen.OrNone()?.Object.Destroy();
}
