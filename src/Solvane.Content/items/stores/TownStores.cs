/*
 * Builds the town's shops, lockers and public chest as scene objects. Each kind prepares its own
 * inventory view and passes it to Store, which adds what they have in common: network identity,
 * collider, cell count, drop point and, except on a dedicated server, the model. What differs from
 * those common settings has to be set after Store returns.
 */
using Solvane.Inventory;
using Solvane.Jobs;
using Solvane.Modding;
using static Solvane.Modding.KnownItems;

namespace Solvane.Content;

/// <summary>The shops, the lockers and the chest. No shop pays for what the last two hand out for nothing.</summary>
public static class TownStores
{
    private const int Cells = 20;

    /// <summary>
    /// A locker gets one cell for each item listed, so an item is repeated to fill several cells.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Stores").WithChildren(
        Shop("Grocery", Place.GroceryCounter, new ShopItem(ModType.Food, 20)),
        Shop("Hardware", Place.HardwareCounter, new(ModType.Melee, 1), new(ModType.Heavy, 1), new(ModType.Trash, 10)),
        Shop("Gun Shop", Place.GunShopCounter, new(ModType.Weapon, 1), new(ModType.Magazine, 1), new(ModType.Ammo, 120)),
        Locker("Medics' Locker", Place.MedicLocker, JobType.Medic, StoreModels.MedicLocker, Syringe, Syringe, Syringe, Syringe),
        Locker("Police Locker", Place.PoliceLocker, JobType.Police, StoreModels.PoliceLocker,
            Handcuffs, FineClipboard, PassportRequester),
        Locker("Fire Locker", Place.EmergencyLocker, JobType.Emergency, StoreModels.FireLocker,
            FireExtinguisher, FireExtinguisher),
        Chest());

    /// <summary>
    /// The same stock object is given to the view and added to the store as a component, so both
    /// refer to one list.
    /// </summary>
    private static SceneObject Shop(string name, Place counter, params ShopItem[] stock)
    {
        var kinds = new SellableMods { items = stock };
        var shop = new ShopInventoryView
        {
            sellableMods = kinds,
            advice = "Drag to your cells to buy, and to an empty cell here to sell. Prices are for one.",
        };

        // The counter is scenery; this stands a little proud of it, so that the aim finds the shop first.
        var store = Store(name, counter, shop, TownPlaces.CounterSize + new Vector3(0.1f, 0.05f, 0.1f), StoreModels.Till);
        store.Tag = ShopInventoryView.Tag;
        return store.With(kinds);
    }

    private static SceneObject Locker(string name, Place place, JobType job, Lazy<Model> model, params ItemKey[] contents)
    {
        var locker = new InWorldInventoryView
        {
            Items = Entries(contents),
            enabledForJobs = [job],
            isInfinityItems = true,
            advice = "Drag what you need to your cells. It is cleared and restocked, so leave nothing here.",
        };
        var store = Store(name, place, locker, StoreModels.LockerSize, model);
        // Must come after Store, which sets 20 cells. This leaves just as many as there are items,
        // such as 3 for the police.
        locker.cellsCount = contents.Length;
        return store;
    }

    private static SceneObject Chest()
    {
        var chest = new InWorldInventoryView
        {
            Items = Entries(WoodenBox),
            shouldSyncWithUnownedClients = true,
            advice = "Anyone may take what you leave here. It is emptied when the server restarts.",
        };
        return Store("Public Chest", Place.Chest, chest, StoreModels.ChestSize, StoreModels.Chest);
    }

    private static SceneObject Store(string name, Place place, InventoryBaseView inventory, Vector3 size, Lazy<Model> model)
    {
        // The centre is half the height up, so that the box stands on the ground: 0.425 for the
        // chest's 0.85.
        var collider = new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size };
        var store = TownPlaces.One(place).Put(new SceneObject(name, new NetworkIdentity(), inventory, collider));
        inventory.cellsCount = Cells;
        // Half a unit in front of the collider's face, so that it is clear of the store: z = 0.8
        // for a locker 0.6 deep.
        inventory.spawnPivotTransform = store.AddChild(new SceneObject("Drop point").At(0, 0.9f, size.Z / 2 + 0.5f)).Transform;
        // Returning before model.Value is read means that a dedicated server never draws the model
        // for a store.
        return store.App.Options.IsDedicatedServer ? store : store.With(model.Value.NewRenderer(isStill: true));
    }

    /// <summary>
    /// Writes each item as its type id, a comma and its item id, keeping order and repeats.
    /// </summary>
    private static List<string> Entries(params ItemKey[] items) => [.. items.Select(item => $"{item.TypeId},{item.ItemId}")];
}
