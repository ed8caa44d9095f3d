/*
 * Checks what was typed and passes it to Superuser, which asks the server to make the items. The
 * commands that take an amount all go through Spawn, which answers a wrong type or item with the
 * valid choices. ItemSpawnAll goes straight to SpawnItems, which lays one of each item from id 0
 * up to the first gap.
 */
using System.ComponentModel;
using Solvane.Engine.Commands;
using Solvane.Modding;

/// <summary>Lays items of the catalogue in front of an administrator.</summary>
public sealed class ItemCommands : TownCommands
{
    /// <summary>
    /// The cast accepts any number, so Spawn has to check that the type exists.
    /// </summary>
    [Description("Spawn item")]
    public static void ItemSpawn(int typeId, int itemId, int amount) => Spawn((ModType)typeId, itemId, amount);

    [Description("Spawn weapon")]
    public static void ItemSpawnWeapon(int itemId, int amount) => Spawn(ModType.Weapon, itemId, amount);

    [Description("Spawn all items of type")]
    public static void ItemSpawnAll(ModType type) => Superuser.SpawnItems(type);

    [Description("Spawn melee")]
    public static void ItemSpawnMelee(int itemId, int amount) => Spawn(ModType.Melee, itemId, amount);

    [Description("Spawn food")]
    public static void ItemSpawnFood(int itemId, int amount) => Spawn(ModType.Food, itemId, amount);

    [Description("Spawn buffer")]
    public static void ItemSpawnBuffer(int itemId, int amount) => Spawn(ModType.Buffer, itemId, amount);

    [Description("Spawn trash")]
    public static void ItemSpawnTrash(int itemId, int amount) => Spawn(ModType.Trash, itemId, amount);

    private static void Spawn(ModType kind, int itemId, int amount)
    {
        if (!Enum.IsDefined(kind)) throw new CommandException($"There is no type {kind}. Choose from {Kinds()}.");
        // An empty document means that the kind has no such item. Without this check the server
        // would drop the command without a word.
        if (ModLoader.GetConfigByItemId((int)kind, itemId) == "")
            throw new CommandException($"There is no {kind} {itemId}. Choose from {ItemsOf(kind)}.");

        // Spawnable only limits the top; SpawnItem raises an amount below 1 to 1.
        Superuser.SpawnItem((int)kind, itemId, Spawnable(amount));
    }

    private static string Kinds() => string.Join(", ", Enum.GetValues<ModType>().Select(kind => $"{(int)kind} {kind}"));

    private static string ItemsOf(ModType kind) => string.Join(", ",
        from item in ItemCatalogue.All
        where item.Type == kind
        select $"{item.ItemId} {new KvxFileParser(item.Document).GetItemName()}");
}
