/*
 * Creates world items on the server, one networked object per unit. A client's SpawnItemMessage
 * enters through HandleSpawnItemMessage, registered in OnStartServer, and is dropped unless an
 * inventory that the sender may edit passes CanDrop. SpawnItemByData then checks the item data and
 * calls InstantiateMod once per unit. SpawnItem and the one-argument InstantiateMod end there too,
 * using the spawner's own pose.
 */
using Solvane.Helpers;
using Solvane.Inventory;

namespace Solvane.Modding;

/// <summary>The server's maker of the items that lie in the world. Each of them is one unit.</summary>
public sealed class ModSpawner : NetworkComponent
{
    /// <summary>
    /// The greatest distance between the requested position and the inventory's drop point; exactly
    /// 3 still passes.
    /// </summary>
    private const float DropPointTolerance = 3;

    private static readonly AppLocal<ModSpawner?> Current = new();

    public ModLoader modsLoader = null!;

    public static ModSpawner? Instance => Current.Value.OrNone();

    public void HandleSpawnItemMessage(NetworkConnection connection, SpawnItemMessage message)
    {
        if (connection.Player is not { } player || string.IsNullOrEmpty(message.itemPattern)) return;
        // Bounds the loop in SpawnItemByData: 1 to 500 pass, while 0 and 501 are dropped without
        // an answer.
        if (message.countToSpawn is < 1 or > SpawnItemMessage.MaxCount) return;

        var source = App.Scenes.FindAll<InventoryBaseView>()
            .Find(inventory => inventory.MayBeEditedBy(connection) && CanDrop(inventory, message));
        if (source is null) return;

        // Only a drop from the player's own inventory is pulled back from walls. For another
        // inventory the position is used as sent, already held within DropPointTolerance by
        // CanDrop.
        var position = source.Identity == player ? ShortOfWalls(player.Transform, message.spawnPosition) : message.spawnPosition;
        SpawnItemByData(message.itemPattern, message.countToSpawn, position, message.spawnRotation);
    }

    /// <param name="inWorldRotation">Euler angles.</param>
    public void SpawnItemByData(string itemData, int count, Vector3 inWorldPosition, Vector3 inWorldRotation)
    {
        if (ServerOnly.Refuses()) return;

        if (!Json.Parse(itemData).HasKey(ItemFields.TypeId))
        {
            Log.Error("Can't find TypeID for current item data.");
            return;
        }

        // A count of 3 makes three objects at the same position, with places 0, 1 and 2 in the
        // pile.
        for (var unit = 0; unit < count; unit++) InstantiateMod(itemData, inWorldPosition, inWorldRotation, placeInPile: unit);
    }

    public void SpawnItem(int typeId, int itemId)
    {
        if (ModLoader.GetConfigByItemId(typeId, itemId) is not "" and var document) InstantiateMod(document);
    }

    public void TestSpawn(int typeId, int itemId) => SpawnItem(typeId, itemId);

    public void InstantiateMod(string pattern) => InstantiateMod(pattern, Transform.Position, Transform.EulerAngles);

    /// <param name="placeInPile">How many units were dropped with it before it; they come to rest side by side.</param>
    public SceneObject? InstantiateMod(string pattern, Vector3 worldPosition, Vector3 worldRotation, int placeInPile = 0)
    {
        if (ServerOnly.Refuses()) return null;

        var item = modsLoader.defaultMod.Build().At(worldPosition, Quaternion.Euler(worldRotation));
        if (item.Find<ModObjectView>() is not { } view)
        {
            Log.Error($"The spawned copy of {item.Name} has no {nameof(ModObjectView)}.");
            item.Destroy();
            return null;
        }

        // The data and the place in the pile go in before Server.Spawn, so the object already
        // carries them when it is spawned on the network.
        view.modData = pattern;
        item.Find<WorldItemBody>()?.PlaceInPile = placeInPile;
        Server.Spawn(item, owner: null);
        return item;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStartServer() => Server.Handle<SpawnItemMessage>(HandleSpawnItemMessage);

    private static bool CanDrop(InventoryBaseView inventory, SpawnItemMessage drop) =>
        Vector3.Distance(inventory.DropPoint.Position, drop.spawnPosition) <= DropPointTolerance
        && inventory.HasAccepted(drop.itemPattern!, drop.countToSpawn);

    /// <summary>The drop point of a player who faces a wall is inside it.</summary>
    private Vector3 ShortOfWalls(Transform player, Vector3 dropPoint) =>
        WorldItemBody.FarthestFree(App.Physics, player.Position with { Y = dropPoint.Y }, dropPoint);
}
