using Solvane.Inventory;
using Solvane.Player;

namespace Solvane.Network;

/// <summary>The server's end of inventory updates, and of saving. It sits beside the network manager.</summary>
public sealed class InventoryNetworkUpdater : Component
{
    private readonly SaveQueue _saves = new();
    private NetworkManagerWithEvents _networkManager = null!;

    /// <summary>The web API does not have this player's latest game data yet.</summary>
    public bool IsSaving(string syncCode) => _saves.Holds(syncCode);

    protected override void OnCreate() => _networkManager = Get<NetworkManagerWithEvents>();

    protected override void OnEnable()
    {
        _networkManager.OnServerStarted += ServerStartHandler;
        _networkManager.OnServerStopped += _saves.Flush;
    }

    protected override void OnDisable()
    {
        _networkManager.OnServerStarted -= ServerStartHandler;
        _networkManager.OnServerStopped -= _saves.Flush;
        _saves.Flush();
    }

    // Once a frame, so that of a move's two updates only the second, in which the item exists exactly once, is saved.
    protected override void OnUpdate() => _saves.Advance();

    private void ServerStartHandler() => _networkManager.Server.Handle<UpdateInventoryMessage>(HandleUpdate);

    private void HandleUpdate(NetworkConnection sender, UpdateInventoryMessage update)
    {
        if (update.inventoryObject?.Find<InventoryBaseView>() is not { } inventory)
        {
            Log.Warning("Can't find BaseInventory on object.", update.inventoryObject);
            return;
        }

        if (!inventory.MayBeEditedBy(sender) || !InventoryModel.IsReadable(update.inventoryJson)) return;

        inventory.Accept(update.inventoryJson!);

        if (update is not { syncCode: { } syncCode, playerDataJson: { } dataJson } || inventory.Identity != sender.Player) return;
        if (syncCode == inventory.Get<PlayerAppearanceView>().SyncCode && IsLoadable(dataJson)) SaveData(dataJson, syncCode);
    }

    private static bool IsLoadable(string dataJson) =>
        Json.TryRead<GameData>(dataJson, out var data) && InventoryModel.IsReadable(data.InventoryJson);

    private void SaveData(string dataJson, string syncCode)
    {
        if (ServerOnly.Refuses()) return;

        _saves.Add(syncCode, dataJson);
    }
}
