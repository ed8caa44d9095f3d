/*
 * Takes the player template from the network manager on start, and on request creates a copy at
 * its own place and spawns it through the server, with no connection attached.
 */
namespace Solvane.Network;

/// <summary>A developer's aid: puts a player that nobody owns where this object stands.</summary>
public sealed class DummySpawner : NetworkComponent
{
    private Template? _playerTemplate;
    private NetworkManager? _networkManager;

    public void SpawnDummyPlayer()
    {
        if (ServerOnly.Refuses()) return;

        if (_playerTemplate is null) ReportMissingTemplate();
        else Server.Spawn(_playerTemplate.Create(Transform.Position, Transform.Rotation));
    }

    protected override void OnStart()
    {
        _networkManager = NetworkManager.Instance;
        // Without a manager the template stays null too, so a later SpawnDummyPlayer reports an
        // error instead of creating anything.
        _playerTemplate = _networkManager?.playerTemplate;
        if (_networkManager is null) Log.Error("No network manager was found in the scene.", Object);
        else if (_playerTemplate is null) ReportMissingTemplate();
    }

    private void ReportMissingTemplate() => Log.Error("The player template was not set on the network manager.", Object);
}
