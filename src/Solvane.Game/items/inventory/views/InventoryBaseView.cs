using System.ComponentModel;
using Solvane.Modding;
using Solvane.Network;

namespace Solvane.Inventory;

/// <summary>
/// One inventory on the network. The client that uses it edits its own copy and sends the whole of it to the server after each
/// change; the server keeps the last text that it accepted.
/// </summary>
public partial class InventoryBaseView : NetworkView
{
    public int cellsCount = 24;

    /// <summary>Every peer's copy follows the server's text, instead of going its own way.</summary>
    public bool shouldSyncWithUnownedClients;

    public Transform? spawnPivotTransform;

    /// <summary>A line under the cells, when they are opened beside the player's.</summary>
    public string advice = "";

    private bool _isFollowing;

    [Synced(nameof(SyncInventoryJson))] private partial string? _inventorySyncJson { get; set; }

    public InventoryViewModel InventoryViewModel => (InventoryViewModel)ViewModel;
    public Transform DropPoint => spawnPivotTransform ?? Transform;

    // A text that nobody else follows would only cost every other player bandwidth.
    protected override bool KeepsStateToOwner => !shouldSyncWithUnownedClients;

    protected bool HasAcceptedAnything => _inventorySyncJson is not null;

    /// <summary>On the server, a host included: it belongs to a player who is somewhere else.</summary>
    protected bool IsOwnedRemotely => IsServer && Owner is { IsLocal: false };

    public void InitializeViewModelFor(IInventoryViewModelInitializable initializable) =>
        initializable.InitializeViewModel(InventoryViewModel);

    /// <summary>On the server: the sender's own inventory, or one that is nobody's.</summary>
    public bool MayBeEditedBy(NetworkConnection sender) =>
        sender.Player is { } player && (player == Identity || (Owner is null && !Identity.IsPlayer));

    /// <summary>On the server: whether the last accepted text has that many units of exactly this document.</summary>
    public bool HasAccepted(string itemData, int count) =>
        _inventorySyncJson is not null && InventoryModel.Read(_inventorySyncJson).cellsData
            .Where(cell => cell.itemData == itemData).Sum(cell => (long)cell.itemCount) >= count;

    /// <summary>On the server: takes a client's readable text.</summary>
    public void Accept(string inventoryJson)
    {
        ChangeSyncJson(inventoryJson);

        // A host's copy of a shop or a locker is its own player's, which others do not change.
        if (IsServerOnly || IsOwnedRemotely) Follow(inventoryJson);
    }

    public void ChangeSyncJson(string inventoryJson)
    {
        if (ServerOnly.Refuses()) return;

        _inventorySyncJson = inventoryJson;
    }

    public void DebugItems()
    {
        foreach (var cell in InventoryViewModel.InventoryItems)
            Log.Info($"Item {cell.Item.GetItemName()} | Count {cell.itemCount}");
    }

    public void PrintJson() => Log.Info(InventoryViewModel.GetJsonModel(readable: true));

    protected virtual InventoryViewModel CreateViewModel() => new(cellsCount);

    protected override void OnCreate()
    {
        ViewModel = CreateViewModel();
        AddInitialItems();
    }

    protected virtual void AddInitialItems() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        SubscribeOnViewModelEvents();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnsubscribeFromViewModelEvents();
    }

    protected virtual void SubscribeOnViewModelEvents() => InventoryViewModel.onDropItems += SendSpawnItemMessage;

    protected virtual void UnsubscribeFromViewModelEvents() => InventoryViewModel.onDropItems -= SendSpawnItemMessage;

    // A drop is checked against the text, and the first one comes before any update.
    protected override void OnStartServer()
    {
        if (Owner is null) ChangeSyncJson(InventoryViewModel.GetJsonModel(readable: true));
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        base.OnPropertyChangedHandler(sender, change);

        // An answer to the server's own text could arrive late, and undo someone's newer change.
        if (change.PropertyName == nameof(InventoryViewModel.InventoryItems) && !_isFollowing) SendUpdateMessage();
    }

    protected virtual void SendUpdateMessage()
    {
        var json = InventoryViewModel.GetJsonModel(readable: true);
        if (IsServerOnly) ChangeSyncJson(json);
        else if (IsClient) Client.Send(new UpdateInventoryMessage { inventoryObject = Object, inventoryJson = json });
    }

    private void SendSpawnItemMessage(string data, int count)
    {
        if (data.Length == 0 || !IsClient) return;

        Client.Send(new SpawnItemMessage
        {
            itemPattern = data,
            countToSpawn = count,
            spawnPosition = DropPoint.Position,
            spawnRotation = DropPoint.EulerAngles,
        });
    }

    private void SyncInventoryJson(string? oldValue, string? newValue)
    {
        if (shouldSyncWithUnownedClients && newValue is not null) Follow(newValue);
    }

    private void Follow(string inventoryJson)
    {
        _isFollowing = true;
        try
        {
            InventoryViewModel.LoadFromJson(inventoryJson);
        }
        finally
        {
            _isFollowing = false;
        }
    }
}
