/*
 * Builds a small network of peers on one stage, for tests that step time by hand. The constructor
 * opens the server first, because each later Open without a port reads the port on which that
 * server listens. Connect only starts a client, Join also waits for its player, and Spawn adds an
 * object on the server. Peers meet over the in-memory Link unless UDP is asked for.
 */
namespace Solvane.Net.Tests;

/// <summary>A server and clients with no game on them: one probe in the scene, and one on each player.</summary>
public sealed class Lab : Stage
{
    public static readonly Template Thing = new("Thing", () => Body("Thing"));

    private static readonly WireTypes Types = WireTypes.Standard.Message<Note>();
    private static readonly Template Walker = new("Walker", () => Body("Walker"));
    private static readonly AnimatorController Moves = new([], plan =>
    {
        plan.Float("speed");
        plan.Integer("item");
        plan.Bool("grounded");
        plan.Trigger("wave");
        plan.Layer("Base").State("Idle");
    });

    private readonly ITransport _transport;

    public Lab(bool hosted = false, bool overUdp = false, int maxPlayers = 1000)
    {
        _transport = overUdp ? new UdpTransport() : Link;
        // Port 0 must be given here: without it Open would read Server, which is still null.
        Server = Open("server", port: 0);
        var manager = Server.The<NetworkManager>();
        (manager.bindAddress, manager.maxPlayers) = ("127.0.0.1", maxPlayers);
        Server.Do(hosted ? manager.StartHost : manager.StartServer);
        Settle();
    }

    public MemoryTransport Link { get; } = new();
    public Peer Server { get; }

    public static Probe PlayerOf(Peer client) => client.App.Network.Client.LocalPlayer!.Get<Probe>();

    public static Probe BoardOn(Peer peer) => peer.App.Scenes.FindByName("Board")!.Get<Probe>();

    public Peer Open(string name, int? port = null)
    {
        var peer = Start(name);
        peer.App.Provide(Types);
        peer.App.Provide(_transport);
        var manager = new NetworkManager
        {
            port = port ?? Server.App.Network.Server.Port,
            playerTemplate = Walker,
            spawnableTemplates = [Thing],
            autoCreatePlayer = true,
        };
        peer.App.Scenes.LoadNow(new SceneDefinition("Lab",
            scene => scene.AddRange(new SceneObject("Network", manager), Body("Board"))));
        return peer;
    }

    public Peer Connect(Action<Peer>? prepare = null)
    {
        var client = Open($"client{Peers.Count}");
        // Runs with the scene loaded but before the client starts, so a change to the version or
        // the manager applies to the connection attempt.
        prepare?.Invoke(client);
        client.Do(client.The<NetworkManager>().StartClient);
        return client;
    }

    public Peer Join()
    {
        var client = Connect();
        StepUntil(() => client.App.Network.Client.LocalPlayer is not null);
        Settle();
        return client;
    }

    public Probe Spawn(Action<Probe>? prepare = null, NetworkConnection? owner = null) => Server.Read(() =>
    {
        var thing = Thing.Build();
        // Changes made here are in place before the object is spawned.
        prepare?.Invoke(thing.Get<Probe>());
        return Server.App.Network.Server.Spawn(thing, owner).Get<Probe>();
    });

    /// <summary>
    /// With loss, 3 seconds leave time for lost packets to be sent again. Link.Delay is not added,
    /// so a test with a long delay must step further itself.
    /// </summary>
    public void Settle() => StepSeconds(Link.Loss > 0 ? 3 : 0.15);

    private static SceneObject Body(string name) =>
        new(name, new NetworkIdentity(), new NetworkTransform(), new Animator { Controller = Moves },
            new NetworkAnimator(), new Probe());
}
