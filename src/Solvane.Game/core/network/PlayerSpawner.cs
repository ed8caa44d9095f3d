namespace Solvane.Network;

/// <summary>A client's request for its player.</summary>
public readonly struct CreatePlayerMessage;

/// <summary>Gives every connection its player object. It sits beside the network manager.</summary>
public sealed class PlayerSpawner : Component
{
    /// <summary>The tag of what the scene shows until the player is there.</summary>
    public const string PlaceholderTag = "Local Client";

    private Template? _playerTemplate;
    private NetworkManagerWithEvents _networkManager = null!;

    /// <summary>On the server, with a new player that is in place but not spawned yet.</summary>
    public event Action<SceneObject>? OnPlayerSpawn;

    protected override void OnCreate()
    {
        _networkManager = Get<NetworkManagerWithEvents>();
        _playerTemplate = _networkManager.playerTemplate;
    }

    protected override void OnEnable()
    {
        _networkManager.OnServerStarted += TakeRequests;
        _networkManager.OnClientConnected += RequestPlayer;
    }

    protected override void OnDisable()
    {
        _networkManager.OnServerStarted -= TakeRequests;
        _networkManager.OnClientConnected -= RequestPlayer;
    }

    private void TakeRequests() => _networkManager.Server.Handle<CreatePlayerMessage>((sender, _) => CreatePlayer(sender));

    private void RequestPlayer(NetworkConnection server)
    {
        server.Send(new CreatePlayerMessage());
        App.Scenes.FindByTag(PlaceholderTag)?.Destroy();
    }

    private void CreatePlayer(NetworkConnection connection)
    {
        if (connection.Player is not null) return;
        if (_playerTemplate is null)
        {
            Log.Error("The player template was set neither on the spawner nor on the network manager.", Object);
            return;
        }

        var start = _networkManager.GetStartPosition(NetworkManagerWithEvents.MainSpawn);
        if (start is null) Log.Warning("Start Position wasn't found. Spawn on world's zero coordinates.");

        var player = start is null ? _playerTemplate.Create() : _playerTemplate.Create(start.Position, start.Rotation);
        OnPlayerSpawn?.Invoke(player);
        _networkManager.Server.AddPlayer(connection, player);
    }
}
