namespace Solvane.Net;

/// <summary>
/// Makes an object one and the same on every peer. The networked components on it and below it belong to it, and nothing on it
/// starts until it has been spawned on this peer.
/// </summary>
public sealed class NetworkIdentity : Component
{
    private NetworkComponent[]? _parts;
    private bool _runsOnServer;
    private bool _runsOnClient;

    /// <summary>Zero until it is spawned.</summary>
    public uint NetId { get; internal set; }

    /// <summary>The client that may command it. Only the server knows.</summary>
    public NetworkConnection? Owner { get; internal set; }

    /// <summary>This copy is the server's. On a host it is also a client's.</summary>
    public bool IsServer { get; internal set; }

    public bool IsClient { get; internal set; }

    /// <summary>This app's client is its owner.</summary>
    public bool IsOwned { get; internal set; }

    /// <summary>It is some connection's player object.</summary>
    public bool IsPlayer { get; internal set; }

    public bool IsLocalPlayer => IsPlayer && IsOwned;

    /// <summary>Zero unless it came with a scene.</summary>
    internal uint SceneId { get; set; }

    /// <summary>Fixed when the object is created, so adding or removing a component later moves no other on the wire.</summary>
    internal NetworkComponent[] Parts => _parts ?? BindParts();

    protected override void OnCreate()
    {
        Object.HoldsStart = NetId == 0;
        BindParts();
        App.Network.Objects.NoteActivation();
    }

    protected override void OnDestroy()
    {
        var wasServed = _runsOnServer;
        Stop();
        if (wasServed) App.Network.Server.Despawn(this);
        App.Network.Objects.Remove(this);
    }

    internal NetworkComponent[] BindParts()
    {
        if (_parts is not null) return _parts;

        _parts = [.. Object.FindAllInChildren<NetworkComponent>(includeInactive: true).Where(part => part.BoundIdentity == this)];
        for (var place = 0; place < _parts.Length; place++) _parts[place].Bind(checked((byte)place));
        return _parts;
    }

    internal NetworkComponent PartAt(byte place) =>
        place < Parts.Length ? Parts[place] : throw new WireException($"{Object.Name} has no networked component {place}.");

    internal void StartOnServer()
    {
        _runsOnServer = true;
        Object.HoldsStart = false;
        Tell(NetworkCallback.StartServer);
    }

    internal void StartOnHostClient()
    {
        if (_runsOnClient) return;

        IsClient = true;
        if (IsLocalPlayer) App.Network.Client.Connection?.Player = this;
        foreach (var part in Parts) part.RunMissedHooks();
        StartOnClient();
    }

    internal void StartOnClient()
    {
        _runsOnClient = true;
        Object.HoldsStart = false;
        Tell(NetworkCallback.StartClient);
    }

    internal void ChangeHands(bool isOwned)
    {
        IsOwned = isOwned;
        Tell(NetworkCallback.OwnerChanged);
    }

    /// <summary>The flags stay as they are, so that the components' destruction still knows where it runs.</summary>
    internal void Stop()
    {
        StopOnClient();
        if (!_runsOnServer) return;

        _runsOnServer = false;
        Tell(NetworkCallback.StopServer);
    }

    internal void StopOnClient()
    {
        if (!_runsOnClient) return;

        _runsOnClient = false;
        Tell(NetworkCallback.StopClient);
    }

    internal void Unspawn()
    {
        // An object that goes with its scene keeps its flags, as any destroyed one does.
        if (Object.IsDestroyed) return;

        (NetId, Owner) = (0, null);
        IsServer = IsClient = IsOwned = false;
    }

    private void Tell(NetworkCallback callback)
    {
        foreach (var part in Parts) part.Hear(callback);
    }
}

internal enum NetworkCallback { StartServer, StartClient, OwnerChanged, StopClient, StopServer }
