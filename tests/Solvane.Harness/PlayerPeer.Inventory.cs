using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Harness;

// Belongings, shops and containers.
public sealed partial class PlayerPeer
{
    private const double ClickWindowSeconds = 0.25;

    public PlayerInventoryView Inventory => Body.Get<PlayerInventoryView>();

    /// <summary>What the bank says that the account holds.</summary>
    public decimal Balance
    {
        get
        {
            var id = Id;
            using var bank = new ApiCaller(town.Services.ForServer);
            return Task.Run(() => bank.Balance(id)).GetAwaiter().GetResult();
        }
    }

    private InventoryInterfaceMediator InventoryScreens => Inventory.Screens!;

    /// <summary>The cells that are not empty, as in "0 Passport x1, 1 Apple x3".</summary>
    public static string Describe(InventoryBaseView inventory) => string.Join(", ", inventory.GetCellsWithItem()
        .Select(cell => $"{inventory.GetCellIndexByData(cell)} {cell.Item.GetItemName()} x{cell.itemCount}"));

    public int CountOf(string itemName) => Inventory.GetCellsWithItem(itemName).Sum(cell => cell.itemCount);

    /// <summary>Has the server put the item into the inventory.</summary>
    public void Give(ItemKey item, int count = 1) => Give(item.Document, count);

    public void Give(string document, int count = 1)
    {
        town.Server.Do(() => BodyOn(town.Server).Get<PlayerInventoryView>().AddItem(document, count));
        town.Settle();
    }

    /// <summary>This player's copy of a shop, a locker or the chest.</summary>
    public InventoryBaseView Store(string name) =>
        App.Scenes.FindAll<InventoryBaseView>().Single(store => store.Object.Name == name);

    /// <summary>Steps up to a shop, a locker or the chest, and uses it.</summary>
    public void Open(string storeName)
    {
        var store = Store(storeName);
        StandAt(PlaceBefore(store), store.Get<Collider>().Bounds.Center);
        Interact();
        town.Settle();
    }

    /// <summary>Opens the inventory, double-clicks the item, and closes it again.</summary>
    public void Equip(string itemName)
    {
        this.Press(Key.Tab);
        this.DoubleClick(OwnCell(itemName));
        town.StepSeconds(ClickWindowSeconds);
        this.Press(Key.Tab);
        town.Settle();
    }

    /// <summary>In the open inventory.</summary>
    public void Select(string itemName)
    {
        this.Click(OwnCell(itemName));
        town.StepSeconds(ClickWindowSeconds);
    }

    /// <summary>Opens the inventory, drags the item out of it, and closes it again.</summary>
    public void Drop(string itemName, int units = 1)
    {
        this.Press(Key.Tab);
        Drag(OwnCell(itemName), Vector2.One, units);
        this.Press(Key.Tab);
    }

    /// <summary>From the shop or the container that is open, to one of the player's cells.</summary>
    public void Drag(string shopCell, int toCell, int units = 1) =>
        Drag(OtherCell(shopCell), this.PointOf(OwnCell(toCell)), units);

    public void Drag(int fromCell, int toCell, int units = 1) => Drag(OwnCell(fromCell), this.PointOf(OwnCell(toCell)), units);

    /// <summary>Into the first empty cell of the shop or the container that is open.</summary>
    public void DragAcross(string ownCell, int units = 1) => Drag(OwnCell(ownCell), this.PointOf(OtherCell("")), units);

    public InventoryCellButton OwnCell(int index) => InventoryScreens.ownInventoryView.CellButtons[index];

    public InventoryCellButton OwnCell(string itemName) => CellWith(itemName, InventoryScreens.ownInventoryView);

    public InventoryCellButton OtherCell(string itemName) => CellWith(itemName, InventoryScreens.interactingInventoryView);

    private static Vector3 PlaceBefore(InventoryBaseView store) => store.Transform.TransformPoint(Vector3.Forward * 1.5f);

    private InventoryCellButton CellWith(string itemName, InventoryCellsGridView grid) =>
        grid.CellButtons.FirstOrDefault(button => button.Cell.Item.GetItemName() == itemName)
        ?? throw new InvalidOperationException($"{Name} sees no \"{itemName}\" in {grid.Object.Name}.");

    private void Drag(InventoryCellButton cell, Vector2 to, int units)
    {
        this.Drag(this.PointOf(cell), to);
        if (this.Sees("How many?"))
        {
            for (var chosen = 1; chosen < units; chosen++) this.Click("+1");
            this.Click("Accept");
        }

        town.Settle();
    }
}
