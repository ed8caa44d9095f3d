using Solvane.Content;
using Solvane.HelpersModule.Scripts;
using Solvane.Jobs;
using Solvane.Tutorial;

namespace Solvane.Harness;

/// <summary>The real town with its real services: a server, and as many players as a test lets join, all on one clock.</summary>
public sealed class Town : Stage
{
    private const string ServerName = "server";

    private readonly NetworkRole _serverRole;
    private readonly Action<App>? _prepare;
    private readonly string _serverScene;
    private readonly int? _programPort;
    private int _playersJoined;

    private Town(NetworkRole serverRole, ServerSettings? settings, Action<App>? prepare, string serverScene = TownScene.Name)
    {
        (_serverRole, _prepare, _serverScene) = (serverRole, prepare, serverScene);
        ServerSettings = settings ?? Quiet;
        StartServer();
    }

    private Town(int programPort)
    {
        (_programPort, _serverScene, KeepsToTheWallClock) = (programPort, TownScene.Name, true);
        ServerSettings = Quiet;
    }

    /// <summary>What a town has unless a test asks for more, as in <c>Town.Quiet with { Citizens = 5 }</c>.</summary>
    public static ServerSettings Quiet => new() { Citizens = 0 };

    /// <summary>The line between the server and its clients: set its delay and loss at any time.</summary>
    public MemoryTransport Link { get; } = new();

    public TestServices Services { get; } = new();

    /// <summary>Takes effect when the server next starts.</summary>
    public ServerSettings ServerSettings { get; set; }

    /// <summary>Those who join from now on play with the on-screen controls.</summary>
    public bool JoinsByTouch { get; set; }

    /// <summary>Those who join from now on have voice chat, which most tests can do without.</summary>
    public bool JoinsWithVoice { get; set; }

    /// <summary>Those who join from now on get the tutorial; otherwise they have it behind them.</summary>
    public bool JoinsAsNewcomer { get; set; }

    /// <summary>The dedicated server, or the host.</summary>
    public Peer Server { get; private set; } = null!;

    /// <summary>The player who hosts.</summary>
    public PlayerPeer Host => Server as PlayerPeer ?? throw new InvalidOperationException("A dedicated server has no player.");

    /// <param name="prepare">Runs on every peer's app before it loads the town.</param>
    public static Town Dedicated(ServerSettings? settings = null, Action<App>? prepare = null) =>
        new(NetworkRole.DedicatedServer, settings, prepare);

    /// <inheritdoc cref="Dedicated"/>
    public static Town Hosted(ServerSettings? settings = null, Action<App>? prepare = null) =>
        new(NetworkRole.Host, settings, prepare);

    /// <summary>
    /// Players who join the server program that listens on this machine's port, over UDP and on the wall clock. It has no
    /// <see cref="Server"/> and no <see cref="Link"/> to spoil.
    /// </summary>
    public static Town OfProgram(int port) => new(port);

    /// <summary>A host in one of the developer scenes that are built on the town.</summary>
    public static Town HostedIn(string scene) => new(NetworkRole.Host, settings: null, prepare: null, scene);

    /// <summary>For a theory that runs on both kinds of server.</summary>
    public static Town Start(bool hosted, ServerSettings? settings = null) => hosted ? Hosted(settings) : Dedicated(settings);

    /// <summary>The kind of server on which two players meet in this way.</summary>
    public static Town For(Pairing pairing, Action<App>? prepare = null) =>
        pairing == Pairing.ClientOnClient ? Dedicated(prepare: prepare) : Hosted(prepare: prepare);

    /// <summary>The host's own player, or on a dedicated server the first to join.</summary>
    public PlayerPeer FirstPlayer() => Server as PlayerPeer ?? Join();

    /// <summary>The one who acts and the one acted on, as the pairing has them; a town from <see cref="For"/>.</summary>
    public (PlayerPeer Actor, PlayerPeer Other) Meet(Pairing pairing) => pairing switch
    {
        Pairing.HostOnGuest => (Host, Join()),
        Pairing.GuestOnHost => (Join(), Host),
        _ => JoinTwo(),
    };

    /// <summary>Two players who stand in the town, in the order in which they joined.</summary>
    public (PlayerPeer First, PlayerPeer Second) JoinTwo() => (Join(), Join());

    /// <summary>
    /// A player who stands in the town and is seen by all. The same name is the same device, with the same data.
    /// </summary>
    public PlayerPeer Join(string? name = null)
    {
        var player = BeginJoining(name);
        WaitFor(player);
        return player;
    }

    /// <summary>A client that has only just started, for tests in which it may never arrive.</summary>
    public PlayerPeer BeginJoining(string? name = null) => Enter(NewClient(name));

    /// <summary>A client that has started as the program does, and stands in the character editor.</summary>
    public PlayerPeer OpenEditor(string? name = null)
    {
        var player = BeginOpeningEditor(name);
        player.WaitForEditor();
        return player;
    }

    /// <summary>A client that has only just started towards the character editor, which it may not have reached.</summary>
    public PlayerPeer BeginOpeningEditor(string? name = null) => Enter(NewClient(name), EditorScene.Name);

    /// <summary>The player quits, if still there, and comes back.</summary>
    public PlayerPeer Rejoin(PlayerPeer player)
    {
        player.Leave();
        return Join(player.Name);
    }

    /// <summary>Stops the server cleanly and starts it again on its data. Those who were playing must rejoin.</summary>
    /// <param name="meanwhile">Gets the server's data folder while no file in it is open.</param>
    public void RestartServer(Action<string>? meanwhile = null)
    {
        Server.Stop();
        meanwhile?.Invoke(Server.App.Options.DataFolder);
        StartServer();
    }

    /// <summary>Starts the server again on its files as they are now, without what it would write on its way out.</summary>
    public void CrashAndRestartServer()
    {
        Crash(Server);
        StartServer();
    }

    /// <summary>
    /// Ends a peer as a crash would: it sends nothing more, not even a goodbye, and its files stay as they are now, without
    /// what it would write on its way out.
    /// </summary>
    public void Crash(Peer peer)
    {
        var folder = peer.App.Options.DataFolder;
        var files = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        var wasCut = Link.IsCut;
        Link.IsCut = true;
        peer.Stop();
        Link.IsCut = wasCut;
        foreach (var path in Directory.GetFiles(folder)) File.Delete(path);
        foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
    }

    /// <summary>The line of a distant player: 150 ms each way, and one packet in ten lost.</summary>
    public void SpoilLink() => (Link.Delay, Link.Jitter, Link.Loss) = (0.15f, 0.02f, 0.1f);

    /// <summary>
    /// Steps long enough for a command to reach the server and its effects every client, on a link without loss.
    /// </summary>
    public void Settle() => StepSeconds(0.15 + 2 * (Link.Delay + Link.Jitter));

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Services.Dispose();
        }
    }

    private PlayerPeer NewClient(string? name)
    {
        name ??= $"player{++_playersJoined}";
        var settings = _programPort is { } port
            ? new GameSettings
            {
                Role = NetworkRole.Client, Port = port, Services = new ServiceSettings { Address = $"http://127.0.0.1:{port + 1}" },
            }
            : new GameSettings { Role = NetworkRole.Client, Services = Services.ForClient };
        return new PlayerPeer(this, name, CreateApp(name, settings));
    }

    private T Enter<T>(T peer, string scene = TownScene.Name) where T : Peer
    {
        if (JoinsWithVoice) Services.Accompany(peer);
        peer.App.Scenes.LoadNow(scene);
        if (peer is PlayerPeer player)
            player.Do(() => ConnectionErrorHandler.disconnectEvent.Add(reason => player.LostBecause = reason));
        return peer;
    }

    private void StartServer()
    {
        var settings = new GameSettings { Role = _serverRole, Services = Services.ForServer, Server = ServerSettings };
        var app = CreateApp(ServerName, settings);
        var server = _serverRole == NetworkRole.Host ? new PlayerPeer(this, ServerName, app) : new Peer(this, ServerName, app);
        Server = Enter(server, _serverScene);

        if (Server is PlayerPeer host) WaitFor(host);
        else Step(2);
    }

    private void WaitFor(PlayerPeer player)
    {
        StepUntil(() => player.HasArrived || player.LostBecause is not null, seconds: 20, $"{player.Name} is in town");
        Assert.True(player.HasArrived, $"{player.Name} did not get in:\n{string.Join('\n', player.Logged)}");
        Settle();
    }

    private App CreateApp(string name, GameSettings settings)
    {
        if (!JoinsWithVoice) settings = settings with { Services = settings.Services with { VoiceAddress = "" } };
        var isDedicated = settings.Role == NetworkRole.DedicatedServer;
        var app = GameApp.Create(
            OptionsFor(name) with { IsDedicatedServer = isDedicated, IsTouchDevice = JoinsByTouch }, settings);
        if (_programPort is null) app.Provide<ITransport>(Link);
        using var _ = app.Enter();
        if (!isDedicated && !JoinsAsNewcomer) FinishTutorial(app);
        _prepare?.Invoke(app);
        return app;
    }

    private static void FinishTutorial(App app)
    {
        foreach (var job in Enum.GetValues<JobType>()) app.Store.SetInt(TutorialManager.SaveKeyOf(job), int.MaxValue);
    }
}
