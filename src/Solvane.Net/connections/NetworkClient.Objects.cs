/*
 * Applies the server's object messages to this client's copy of the world. OnObjectMessage sorts
 * them by id: Spawn realises an object and registers it under its net id, and messages about a
 * registered object go to OnMessageAbout. That method reads the message, accepts it, and only then
 * runs the hooks collected in _dueHooks.
 */
namespace Solvane.Net;

// Following the server's objects.
public sealed partial class NetworkClient
{
    /// <summary>Hooks wait until all of a message has been applied, so that each sees the whole new state.</summary>
    private readonly List<Action> _dueHooks = [];

    private void OnObjectMessage(MessageId id, NetworkReader message)
    {
        switch (id)
        {
            case MessageId.Spawn:
                Spawn(message.ReadCompact(), SpawnRecord.Read(message), message);
                break;
            case MessageId.DestroySceneObject:
                Network.Objects.FindInScene(message.Read<uint>())?.Object.Destroy();
                break;
            case MessageId.FullState or MessageId.StateUpdate or MessageId.Ownership or MessageId.Destroy:
                // Messages about an object that is not registered here are skipped without an
                // error.
                if (Network.Objects.Find(message.ReadCompact()) is { } identity) OnMessageAbout(identity, id, message);
                break;
            default:
                // A second Welcome ends up here too, since OnControl handles only the first.
                throw new WireException($"A server cannot send message {id}.");
        }
    }

    private void Spawn(uint netId, SpawnRecord record, NetworkReader message)
    {
        message.Accept();
        if (record.Realise(Network.Objects) is not { } identity) return;

        (identity.IsOwned, identity.IsPlayer) = (record.IsOwned, record.IsPlayer);
        Network.Objects.Add(identity, netId);
        if (identity.IsLocalPlayer) Connection!.Player = identity;
    }

    private void OnMessageAbout(NetworkIdentity identity, MessageId id, NetworkReader message)
    {
        // Drops hooks left over from a message whose reading threw before they ran.
        _dueHooks.Clear();
        // Taken before the switch sets IsClient, so a repeated FullState updates the object but
        // does not start it again.
        var isNew = id == MessageId.FullState && !identity.IsClient;
        switch (id)
        {
            case MessageId.FullState:
                identity.IsClient = true;
                foreach (var part in identity.Parts) part.ReadState(message, _dueHooks);
                break;
            case MessageId.StateUpdate:
                identity.PartAt(message.ReadRaw<byte>()).ReadChanges(message, _dueHooks);
                break;
            case MessageId.Ownership:
                identity.ChangeHands(isOwned: message.Read<bool>());
                break;
            case MessageId.Destroy:
                identity.Object.Destroy();
                break;
        }

        message.Accept();
        foreach (var hook in _dueHooks) Log.Guard(hook, identity);
        if (isNew) identity.StartOnClient();
    }
}
