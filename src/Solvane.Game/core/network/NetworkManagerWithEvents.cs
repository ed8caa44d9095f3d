namespace Solvane.Network;

/// <summary>The game's network manager: other components can listen to it, and ask it for a start position by name.</summary>
public sealed class NetworkManagerWithEvents : NetworkManager
{
    /// <summary>In the names of the spawn points at which players arrive.</summary>
    public const string MainSpawn = "Main";

    public event Action? OnServerStarted;
    public event Action? OnServerStopped;
    public event Action<NetworkConnection>? OnClientConnected;

    /// <summary>On a client that has lost its server, and on the server while the leaver's player still exists.</summary>
    public event Action<NetworkConnection?>? OnClientDisconnected;

    /// <summary>One of the start positions whose name contains the text, or none.</summary>
    public Transform? GetStartPosition(string specialSpawnTag) => StartPositions.OfApp.Pick(specialSpawnTag, playerSpawnMethod);

    /// <summary>As <see cref="GetStartPosition(string)"/>, passing over the positions that are taken while any is free.</summary>
    public Transform? GetStartPosition(string specialSpawnTag, Func<Transform, bool> isTaken) =>
        StartPositions.OfApp.Pick(specialSpawnTag, playerSpawnMethod, isTaken);

    protected override void OnStartServer() => OnServerStarted?.Invoke();

    protected override void OnStopServer() => OnServerStopped?.Invoke();

    protected override void OnServerDisconnect(NetworkConnection connection) => OnClientDisconnected?.Invoke(connection);

    protected override void OnClientConnect(NetworkConnection connection)
    {
        base.OnClientConnect(connection);
        OnClientConnected?.Invoke(connection);
    }

    protected override void OnClientDisconnect(NetworkConnection? connection) => OnClientDisconnected?.Invoke(connection);

    protected override Transform? GetPlayerStartPosition() => GetStartPosition(MainSpawn);
}
