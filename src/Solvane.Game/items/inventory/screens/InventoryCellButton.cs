using Solvane.Modding;
using Solvane.UI;

namespace Solvane.Inventory;

/// <summary>One cell of an inventory on the screen. Clicked is selected, and double-clicked is held in the hand.</summary>
public sealed partial class InventoryCellButton : CellButton
{
    /// <summary>While a shop is open: what a unit costs there, or fetches.</summary>
    public Text priceText = null!;
    public Image priceTag = null!;
    public Color costColor;
    public Color proceedsColor;

    /// <summary>Where the picture of a cell that shows no name sits, and its size.</summary>
    public Vector2 namelessPicturePosition;
    public float namelessPictureSize;

    private InventoryInterfaceMediator _interfaceMediator = null!;
    private InventoryViewModel _inventoryViewModel = null!;

    public InventoryViewModel InventoryViewModel => _inventoryViewModel;
    public int CellIndex { get; private set; }
    public InventoryCellData Cell => _inventoryViewModel.GetCellData(CellIndex)!;

    public void InitializeButton(
        InventoryInterfaceMediator mediator, InventoryViewModel viewModel, int cellIndex, LayoutRect root)
    {
        (_interfaceMediator, _inventoryViewModel, CellIndex) = (mediator, viewModel, cellIndex);
        InitializeRootRect(root);
    }

    public void ChangeCellContent(InventoryCellData? cellData)
    {
        if (cellData is null || cellData.IsEmpty())
        {
            ShowPrice(null);
            ResetCell();
            return;
        }

        if (isClickAllowed) ChangeClickedState(cellData.isSelected);
        if (isDoubleClickAllowed) ChangeDoubleClickedState(cellData.isEquipped);

        var item = cellData.Item;
        ChangeCellContent(item.GetItemName(), CellFigures.FigureOf(cellData), item.Picture ?? Content.cellIcon.Sprite);
        ShowPrice(PriceOf(item));
    }

    /// <summary>A small cell has no room for a name, and gives its picture the room below the figure.</summary>
    public void HideName()
    {
        Content.cellGeneralText.Object.IsActive = false;
        draggingPart.Parent!.Object.Layout.AnchoredPosition = namelessPicturePosition;
        draggingPart.Object.Layout.SizeDelta = new Vector2(namelessPictureSize);
    }

    public void SetLocked(bool value)
    {
        Content.SetLocked(value);
        Get<PointerCellInput>().SetLocked(value);
    }

    // A button that is only catching up with its cell must not take the mark from another cell that has it by now.
    public override void ChangeClickedState(bool newState)
    {
        if (isClicked == newState) return;

        base.ChangeClickedState(newState);
        if (newState) _inventoryViewModel.SelectCell(CellIndex);
        else if (_inventoryViewModel.SelectedCellIndex == CellIndex) _inventoryViewModel.DeselectActiveCell();
    }

    public override void ChangeDoubleClickedState(bool newState)
    {
        if (isDoubleClicked == newState) return;

        base.ChangeDoubleClickedState(newState);
        if (newState) _inventoryViewModel.EquipCell(CellIndex);
        else if (_inventoryViewModel.EquippedCellIndex == CellIndex) _inventoryViewModel.UnequipActiveCell();
    }

    // A load takes both hands: it can be neither put away nor changed for something else.
    protected override void PointerDoubleClickHandler()
    {
        if (_inventoryViewModel.LockedCellIndex == InventoryViewModel.NoCell) base.PointerDoubleClickHandler();
    }

    private float? PriceOf(KvxFileParser item)
    {
        if (_interfaceMediator.OpenShop is not { } shop) return null;
        if (shop == _inventoryViewModel) return ShopPrices.ToBuy(item.GetItemName());

        return shop.SellableMods.Includes(item) ? ShopPrices.ToSell(item.GetItemName()) : null;
    }

    private void ShowPrice(float? price)
    {
        priceTag.Object.IsActive = price is not null;
        priceTag.Color = _inventoryViewModel is ShopInventoryViewModel ? costColor : proceedsColor;
        priceText.Value = $"${price}";
    }
}
