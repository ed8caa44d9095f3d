namespace Solvane.Net;

public enum PlayerSpawnMethod { Random, InTurn }

/// <summary>
/// Starts and stops an app's networking, and holds what a scene sets for it. Networking ends with this component.
/// </summary>
public class NetworkManager : Component
{
    private static readonly AppLocal<NetworkManager?> Current = new();

    /// <summary>The server that a client connects to.</summary>
    public string networkAddress = "127.0.0.1";

    /// <summary>The address that a server listens on; none for all. A host listens on <see cref="networkAddress"/>.</summary>
    public string? bindAddress;

    public int port;
    public int maxPlayers = int.MaxValue;
    public Template? playerTemplate;

    /// <summary>All else that the server may spawn. Clients find them by name.</summary>
    public List<Template> spawnableTemplates = [];

    /// <summary>Whether a client asks for a player as soon as it is connected.</summary>
    public bool autoCreatePlayer;

    public PlayerSpawnMethod playerSpawnMethod;

    /// <summary>This app is out of the game against its will, for a reason that a player can read.</summary>
    public Signal<string> onConnectionLost = new();

    /// <inheritdoc cref="NetworkClient.HeartbeatLost"/>
    public Signal<bool> onHeartbeatLost = new();

    public static NetworkManager? Instance => Current.Value.OrNone();

    public NetworkServer Server => App.Network.Server;
    public NetworkClient Client => App.Network.Client;

    public static void RegisterStartPosition(Transform position) => StartPositions.OfApp.Register(position);

    /// <exception cref="StartupException">The address or the port cannot be had.</exception>
    public void StartServer() => StartServer(bindAddress);

    /// <inheritdoc cref="StartServer()"/>
    public void StartHost()
    {
        if (StartServer(networkAddress)) Server.AttachLocalClient();
    }

    public void StartClient()
    {
        if (Prepare()) Client.Connect(App.Network.Transport, networkAddress, port);
    }

    public void StopClient() => Client.Stop();

    /// <summary>Stops a host's client, too.</summary>
    public void StopServer()
    {
        if (!Server.IsActive) return;

        Client.Stop();
        Server.Stop();
        OnStopServer();
    }

    public void StopHost() => StopServer();

    /// <summary>Stops whatever runs, and forgets the start positions.</summary>
    public void Shutdown()
    {
        StopClient();
        StopServer();
        StartPositions.OfApp.Clear();
    }

    /// <summary>Tells the scene that this app cannot play, as when it has lost its server.</summary>
    public void ReportConnectionLost(string reason)
    {
        Log.Warning(reason);
        onConnectionLost.Raise(reason);
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        Server.Disconnected.Add(OnServerDisconnect);
        Server.PlayerRequested.Add(OnServerAddPlayer);
        Client.Connected.Add(OnClientConnect);
        Client.Disconnected.Add(OnServerLost);
        Client.HeartbeatLost.Add(OnHeartbeatLost);
    }

    protected override void OnDestroy()
    {
        if (Current.Value == this) Shutdown();
    }

    /// <summary>The server listens; the scene's objects are spawned next.</summary>
    protected virtual void OnStartServer() { }

    protected virtual void OnStopServer() { }

    /// <summary>On the server. The connection's player is destroyed afterwards.</summary>
    protected virtual void OnServerDisconnect(NetworkConnection connection) { }

    protected virtual void OnClientConnect(NetworkConnection connection)
    {
        Client.Ready();
        if (autoCreatePlayer) Client.AddPlayer();
    }

    /// <summary>The client has been stopped. There is no connection if the server was never reached.</summary>
    protected virtual void OnClientDisconnect(NetworkConnection? connection) { }

    protected virtual Transform? GetPlayerStartPosition() => StartPositions.OfApp.Pick("", playerSpawnMethod);

    private void OnServerAddPlayer(NetworkConnection connection)
    {
        if (connection.Player is not null || playerTemplate is null) return;

        var player = playerTemplate.Build();
        if (GetPlayerStartPosition() is { } start) player.At(start.Position, start.Rotation);
        player.Name = string.Format("{0} [connId={1}]", playerTemplate.Name, connection.Id);
        Server.AddPlayer(connection, player);
    }

    private void OnServerLost(NetworkConnection? connection, string reason)
    {
        OnClientDisconnect(connection);
        ReportConnectionLost(reason);
    }

    private void OnHeartbeatLost(bool isLost) => onHeartbeatLost.Raise(isLost);

    private bool StartServer(string? address)
    {
        if (!Prepare()) return false;

        Server.MaxPlayers = maxPlayers;
        Server.Start(address, port);
        OnStartServer();
        Server.SpawnSceneObjects();
        return true;
    }

    private bool Prepare()
    {
        if (Server.IsActive || Client.IsActive)
        {
            Log.Warning("Networking is running already.", Object);
            return false;
        }

        App.Network.Objects.Templates = spawnableTemplates.Append(playerTemplate).OfType<Template>().Distinct()
            .ToDictionary(template => template.Name);
        return true;
    }
}
