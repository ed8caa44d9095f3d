namespace Solvane.Net;

/// <summary>
/// A component that can have <see cref="SyncedAttribute">synchronised state</see> and remote calls, and knows where it runs.
/// Its object, or one above it, needs a <see cref="NetworkIdentity"/>; without one it is simply offline.
/// </summary>
public abstract partial class NetworkComponent : Component
{
    private NetworkIdentity? _identity;

    public NetworkIdentity Identity => BoundIdentity ?? throw new InvalidOperationException($"{this} has no network identity.");

    /// <inheritdoc cref="NetworkIdentity.IsServer"/>
    public bool IsServer => BoundIdentity is { IsServer: true };

    public bool IsClient => BoundIdentity is { IsClient: true };
    public bool IsServerOnly => IsServer && !IsClient;
    public bool IsClientOnly => IsClient && !IsServer;

    /// <inheritdoc cref="NetworkIdentity.IsOwned"/>
    public bool IsOwned => BoundIdentity is { IsOwned: true };

    /// <summary>Its object is the player object of this app's client.</summary>
    public bool IsLocalPlayer => BoundIdentity is { IsLocalPlayer: true };

    /// <inheritdoc cref="NetworkIdentity.Owner"/>
    public NetworkConnection? Owner => BoundIdentity?.Owner;

    protected NetworkServer Server => App.Network.Server;
    protected NetworkClient Client => App.Network.Client;

    internal NetworkIdentity? BoundIdentity => _identity ??= Object.FindInParents<NetworkIdentity>();

    /// <summary>Its number among its object's networked components.</summary>
    internal byte Place { get; private set; }

    /// <summary>False for a component that was added later: only this peer has it.</summary>
    internal bool HasPlace { get; private set; }

    internal NetworkSchema Schema => field ??= NetworkSchema.Of(GetType());

    /// <summary>When the object is spawned on the server, before <see cref="Component.OnStart"/>.</summary>
    protected virtual void OnStartServer() { }

    /// <summary>When the object has arrived on a client with its state, before <see cref="Component.OnStart"/>.</summary>
    protected virtual void OnStartClient() { }

    /// <summary>On every peer, when the server has handed the object to another owner or taken it back.</summary>
    protected virtual void OnOwnerChanged() { }

    protected virtual void OnStopClient() { }

    protected virtual void OnStopServer() { }

    internal void Bind(byte place)
    {
        (Place, HasPlace) = (place, true);
        BindCollections();
    }

    internal virtual void Hear(NetworkCallback callback)
    {
        // One that was removed alone hears no more; one that goes with its object still hears the end.
        if (IsDestroyed && !Object.IsDestroyed) return;

        Action listener = callback switch
        {
            NetworkCallback.StartServer => OnStartServer,
            NetworkCallback.StartClient => OnStartClient,
            NetworkCallback.OwnerChanged => OnOwnerChanged,
            NetworkCallback.StopClient => OnStopClient,
            _ => OnStopServer,
        };
        Log.Guard(listener, Object);
    }
}
