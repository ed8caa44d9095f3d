namespace Solvane.Harness;

/// <summary>Following an object from peer to peer, and behaving as a modified client would.</summary>
public static class NetworkedPeers
{
    extension(Peer peer)
    {
        /// <summary>This peer's copy of an object that was spawned on another.</summary>
        public SceneObject CopyOf(SceneObject original) =>
            peer.App.Network.Objects.Find(original.Get<NetworkIdentity>().NetId)?.Object
            ?? throw new InvalidOperationException($"{peer.Name} has no copy of {original}.");

        public T CopyOf<T>(T original) where T : NetworkComponent =>
            (T)peer.CopyOf(original.Identity.Object).Get<NetworkIdentity>().Parts[original.Place];

        /// <summary>
        /// Sends a command, private or not, on any peer's copy of a component, whether this client owns it or not.
        /// </summary>
        public void Forge(NetworkComponent component, string command, params object?[] arguments) => peer.Do(() =>
        {
            var call = component.Schema.Calls.Single(candidate => candidate.Name == command);
            if (call.TryCompose(peer.App.Network.Client, component, (call, arguments), WriteArguments))
                peer.SendRaw(peer.App.Network.Client.Outgoing.Written);
        });

        /// <summary>Sends the bytes to the server as one well-framed message.</summary>
        public void SendRaw(ReadOnlySpan<byte> message) => peer.App.Network.Client.Connection!.Queue(message);
    }

    private static void WriteArguments(NetworkWriter writer, (RemoteCall Call, object?[] Arguments) forged)
    {
        Assert.Equal(forged.Call.Parameters.Count, forged.Arguments.Length);
        foreach (var (type, value) in forged.Call.Parameters.Zip(forged.Arguments)) writer.WriteBoxed(type, value);
    }
}
