namespace Solvane.Net;

/// <summary>The networked objects of an app: those that are spawned, by id, and those that came with a scene.</summary>
public sealed class NetworkObjects
{
    private readonly Dictionary<uint, NetworkIdentity> _spawned = [];
    private readonly Dictionary<uint, NetworkIdentity> _inScenes = [];
    private readonly HashSet<uint> _destroyedSceneIds = [];
    private bool _maySceneObjectsWait;
    private uint _lastId;

    internal NetworkObjects(App app)
    {
        app.Scenes.SceneLoaded += Index;
        foreach (var scene in app.Scenes.Loaded.Where(scene => scene.IsLoaded)) Index(scene);
    }

    public int Count => _spawned.Count;

    internal Dictionary<string, Template> Templates { get; set; } = [];
    internal IEnumerable<uint> DestroyedSceneIds => _destroyedSceneIds;

    public NetworkIdentity? Find(uint netId) => _spawned.GetValueOrDefault(netId);

    /// <summary>A new list of the spawned objects, oldest first.</summary>
    public List<NetworkIdentity> All() => [.. _spawned.Values.OrderBy(identity => identity.NetId)];

    internal NetworkIdentity? FindInScene(uint sceneId) => _inScenes.GetValueOrDefault(sceneId);

    internal void Add(NetworkIdentity identity) => Add(identity, ++_lastId);

    internal void Add(NetworkIdentity identity, uint netId)
    {
        _spawned.Add(netId, identity);
        identity.NetId = netId;
        identity.BindParts();
    }

    internal void Remove(NetworkIdentity identity)
    {
        _spawned.Remove(identity.NetId);
        if (_inScenes.Remove(identity.SceneId)) _destroyedSceneIds.Add(identity.SceneId);
    }

    /// <summary>An object of a scene that was built inactive is spawned when it is first active.</summary>
    internal void NoteActivation() => _maySceneObjectsWait = true;

    internal List<NetworkIdentity>? TakeWaitingSceneObjects()
    {
        if (!_maySceneObjectsWait) return null;

        _maySceneObjectsWait = false;
        return [.. _inScenes.Values.Where(one => one is { NetId: 0, Object.IsActiveInScene: true })
            .OrderBy(one => one.BuildOrder)];
    }

    /// <summary>Networking has ended: what it made goes, and what the scenes brought waits for the next start.</summary>
    internal void Clear()
    {
        foreach (var identity in All())
        {
            identity.Stop();
            if (identity.SceneId == 0) identity.Object.Destroy();
            else identity.Unspawn();
        }

        _spawned.Clear();
        _maySceneObjectsWait = true;
    }

    internal void StopHostClient()
    {
        foreach (var identity in All()) identity.StopOnClient();
    }

    /// <summary>
    /// An id comes from the names of the scene and the object, so scenery that only some peers build does not shift it.
    /// </summary>
    private void Index(Scene scene)
    {
        var identities = scene.Roots.SelectMany(root => root.FindAllInChildren<NetworkIdentity>(includeInactive: true));
        foreach (var identity in identities.Where(identity => identity is { NetId: 0, SceneId: 0 }))
        {
            var name = $"{scene.Name}/{identity.Object.Path}";
            var namesakes = 0;
            do identity.SceneId = (uint)WireIds.Hash($"{name}#{namesakes++}");
            while (identity.SceneId == 0 || !_inScenes.TryAdd(identity.SceneId, identity));

            _destroyedSceneIds.Remove(identity.SceneId);
        }

        _maySceneObjectsWait = true;
    }
}
