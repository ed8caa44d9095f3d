/*
 * Queues the messages that tell remote clients which objects exist, who owns them and what state
 * they have. Component changes gather in _changed until SendChanges writes them; spawning,
 * destroying, handing over and admitting a client flush that list first, so updates go out under
 * the circumstances they were made in. New objects pass through Introduce to the clients that are
 * ready, while a client that becomes ready later gets the whole world from MakeReady. There is one
 * Outgoing buffer, so a composed message must be queued before the next is begun.
 */
namespace Solvane.Net;

// Spawning objects, and keeping the clients' copies up to date. A host's own client shares the server's objects, so it is sent
// nothing about them.
public sealed partial class NetworkServer
{
    private readonly List<NetworkComponent> _changed = [];

    /// <summary>
    /// Makes an instance of a spawnable template appear on every client, with the state that it has now. A dormant one is put
    /// into the scene first. To take it away again, destroy it as any other object.
    /// </summary>
    public SceneObject Spawn(SceneObject instance, NetworkConnection? owner = null) => Spawn(instance, owner, isPlayer: false);

    /// <summary>Spawns the instance as the connection's player. It is destroyed instead if there is no room for one.</summary>
    public void AddPlayer(NetworkConnection connection, SceneObject instance)
    {
        // A connection that has joined before is already counted by IsFull, so it can get another
        // player on a full server.
        if (!connection.HasJoined && IsFull) connection.Disconnect(DisconnectReasons.ServerFull);
        if (!connection.IsOpen || connection.Player is not null)
        {
            instance.Destroy();
            return;
        }

        // Ready first, so the joiner has the existing world before its own player arrives. Does
        // nothing if the client has sent Ready already.
        MakeReady(connection);
        connection.HasJoined = true;
        Spawn(instance, connection, isPlayer: true);
    }

    /// <summary>Hands a spawned object that is not a player to another client, or back to the server.</summary>
    public void SetOwner(NetworkIdentity identity, NetworkConnection? owner)
    {
        if (!identity.IsServer || identity.IsPlayer) throw new InvalidOperationException($"{identity} cannot change hands.");
        if (identity.Owner == owner) return;

        // SendChanges picks who gets owner-only values by identity.Owner, so pending changes must
        // go out before that is replaced.
        SendChanges();
        var former = identity.Owner;
        identity.Owner = owner;
        identity.ChangeHands(isOwned: owner is { IsLocal: true });
        foreach (var connection in _connections)
        {
            if (connection is not { IsReady: true, IsLocal: false }) continue;

            BeginAbout(identity, MessageId.Ownership).Write(connection == owner);
            connection.Queue(Outgoing.Written);
            // Full state differs for an owner. When an object passes from client 1 to client 2,
            // both get the ownership message and a state, 1 the common one and 2 the owner's;
            // client 3 only gets the ownership message.
            if (connection == owner || connection == former) SendState(identity, connection);
        }
    }

    internal void SpawnSceneObjects()
    {
        if (!IsActive || Network.Objects.TakeWaitingSceneObjects() is not { } waiting) return;

        // The whole batch is registered before Introduce, since the state or start of one may
        // refer to another.
        foreach (var identity in waiting) Network.Objects.Add(identity);
        Introduce(waiting);
    }

    internal void NoteChange(NetworkComponent component) => _changed.Add(component);

    internal void SendChanges()
    {
        foreach (var component in _changed)
        {
            // Changes on an object that is not introduced yet are dropped here without loss,
            // because Introduce sends its full state afterwards.
            if (component.BoundIdentity is { IsServer: true, IsGone: false } identity) SendChanges(identity, component);
            component.ForgetChanges();
        }

        _changed.Clear();
    }

    internal void Despawn(NetworkIdentity identity)
    {
        // This composes in Outgoing too, so it has to run before the Destroy message is begun, or
        // it would overwrite it.
        SendChanges();
        BeginAbout(identity, MessageId.Destroy);
        Broadcast(includeLocal: false);
    }

    /// <summary>
    /// TryCompose calls this before it begins a game message, so changes made earlier are queued
    /// ahead of that message.
    /// </summary>
    private protected override void SendWhatMustComeFirst() => SendChanges();

    private SceneObject Spawn(SceneObject instance, NetworkConnection? owner, bool isPlayer)
    {
        var identity = instance.Get<NetworkIdentity>();
        // The checks come before the first side effect, so a refused instance is not put into the
        // scene or given an owner.
        if (!IsActive) throw new InvalidOperationException($"{instance} cannot be spawned where no server is active.");
        if (identity.NetId != 0) throw new InvalidOperationException($"{instance} is spawned already.");
        if (instance.Template is not { } template || !Network.Objects.Templates.ContainsKey(template.Name))
            throw new InvalidOperationException($"{instance} is not made from one of the network manager's spawnable templates.");

        if (instance.Scene is null) Network.App.Scenes.Add(instance);
        (identity.Owner, identity.IsPlayer, identity.IsOwned) = (owner, isPlayer, owner is { IsLocal: true });
        // Only AddPlayer asks for a player, and it passes a connection, so owner is not null here.
        if (isPlayer) owner!.Player = identity;
        Network.Objects.Add(identity);
        Introduce([identity]);

        // Its owner may have left while it was being made.
        if (owner is { IsOpen: false }) instance.Destroy();
        return instance;
    }

    /// <summary>Clients learn of the objects before these start, so that a start may already call them.</summary>
    private void Introduce(List<NetworkIdentity> newcomers)
    {
        SendChanges();
        foreach (var identity in newcomers) SendToWatchers(identity, ComposeSpawn);
        foreach (var identity in newcomers) SendToWatchers(identity, ComposeState);
        // Set on all before any starts, so that changes made in StartOnServer, even to another
        // newcomer, count as updates. The SendChanges after the starts sends them on top of the
        // full state.
        foreach (var identity in newcomers) identity.IsServer = true;
        foreach (var identity in newcomers) identity.StartOnServer();
        SendChanges();

        // If the local client is not ready yet, MakeReady starts these objects for it later.
        if (LocalConnection is not { IsReady: true }) return;
        foreach (var identity in newcomers) identity.StartOnHostClient();
    }

    private void MakeReady(NetworkConnection joiner)
    {
        if (joiner.IsReady) return;

        // Sent while the joiner is not ready, so it gets no update about an object it has not
        // heard of. The full states below include these changes.
        SendChanges();
        joiner.IsReady = true;
        var world = Network.Objects.All();
        if (joiner.IsLocal)
        {
            foreach (var identity in world) identity.StartOnHostClient();
            return;
        }

        foreach (var sceneId in Network.Objects.DestroyedSceneIds)
        {
            Begin(MessageId.DestroySceneObject).Write(sceneId);
            joiner.Queue(Outgoing.Written);
        }

        // All objects before any state, which may refer to any of them.
        foreach (var identity in world)
        {
            ComposeSpawn(identity, identity.Owner == joiner);
            joiner.Queue(Outgoing.Written);
        }

        foreach (var identity in world) SendState(identity, joiner);
    }

    private void ReleaseObjectsOf(NetworkConnection leaver)
    {
        foreach (var identity in Network.Objects.All().Where(identity => identity.Owner == leaver))
        {
            // An object with a scene id outlives its owner and goes back to the server; others are
            // destroyed.
            if (identity.SceneId == 0) identity.Object.Destroy();
            else SetOwner(identity, null);
        }
    }

    private void SendChanges(NetworkIdentity identity, NetworkComponent component)
    {
        // With owner-only changes the owner is left out of the broadcast and gets its own version
        // below. Without them except is null, so one message serves everyone.
        var hasSecrets = component.HasOwnerOnlyChanges;
        if (ComposeChanges(identity, component, forOwner: false))
            Broadcast(except: hasSecrets ? identity.Owner : null, includeLocal: false);

        if (hasSecrets && identity.Owner is { IsReady: true, IsLocal: false } owner && ComposeChanges(identity, component, true))
            owner.Queue(Outgoing.Written);
    }

    private void SendToWatchers(NetworkIdentity identity, Action<NetworkIdentity, bool> compose)
    {
        compose(identity, false);
        Broadcast(except: identity.Owner, includeLocal: false);
        // An owner that is not ready gets the object from MakeReady instead.
        if (identity.Owner is not { IsReady: true, IsLocal: false } owner) return;

        compose(identity, true);
        owner.Queue(Outgoing.Written);
    }

    private void SendState(NetworkIdentity identity, NetworkConnection connection)
    {
        ComposeState(identity, identity.Owner == connection);
        connection.Queue(Outgoing.Written);
    }

    private void ComposeSpawn(NetworkIdentity identity, bool forOwner) =>
        SpawnRecord.Of(identity, forOwner).Write(BeginAbout(identity, MessageId.Spawn));

    private void ComposeState(NetworkIdentity identity, bool forOwner)
    {
        BeginAbout(identity, MessageId.FullState);
        // Parts follow each other without their Place, unlike in ComposeChanges, so their order
        // matters to the reader.
        foreach (var part in identity.Parts) part.WriteState(Outgoing, forOwner);
    }

    /// <summary>
    /// On false the begun message stays in Outgoing and must not be queued; the next Begin
    /// truncates it.
    /// </summary>
    private bool ComposeChanges(NetworkIdentity identity, NetworkComponent component, bool forOwner)
    {
        BeginAbout(identity, MessageId.StateUpdate).WriteRaw(component.Place);
        return component.WriteChanges(Outgoing, forOwner);
    }

    private NetworkWriter BeginAbout(NetworkIdentity identity, MessageId id)
    {
        Begin(id).WriteCompact(identity.NetId);
        return Outgoing;
    }
}
