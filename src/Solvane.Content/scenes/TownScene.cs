/*
 * Assembles the town from its services, grounds, stores, jobs and hazards, and sets up the network
 * according to the role in the settings. Definition describes the town itself, while With builds
 * the same town and then adds one object, which is how the developer scenes are made. Both go
 * through Build, which takes the network object from Networking and gives the peer-wide services a
 * NetworkIdentity through Networked. SpawnableTemplates is handed to the network manager, so a
 * template that the server is to spawn has to be listed there.
 */
using Solvane.DialogWindow;
using Solvane.Helpers;
using Solvane.HelpersModule;
using Solvane.HelpersModule.Scripts;
using Solvane.Network;
using Solvane.Player;
using Solvane.SocialNetwork;
using Solvane.WorldState.Scripts;

namespace Solvane.Content;

/// <summary>The town's base scene: what every peer has, a dedicated server too. Networked scene objects belong here.</summary>
public static class TownScene
{
    public const string Name = "Town";

    /// <summary>
    /// Each read makes a new definition. The preparations of the client scene are appended to the
    /// town's own, so a step added there runs for the town and its variants as well.
    /// </summary>
    public static SceneDefinition Definition => new(Name, Build)
    {
        Description = "The town, as its host.",
        Preparations = [TownGround.Prepare, Wardrobe.Prepare, .. ClientScene.Definition.Preparations],
    };

    /// <summary>All that the server may spawn, besides players.</summary>
    private static List<Template> SpawnableTemplates =>
    [
        Hazards.Fire,
        WorldItem.Template,
        CitizenTemplates.Networked,
        AtmTemplate.Atm,
    ];

    /// <summary>A developer scene: the town and one thing more, which is not networked, so that anyone can join it.</summary>
    public static SceneDefinition With(string name, string description, Func<SceneObject> addition) => new(name, scene =>
    {
        // The town goes in first, and the addition is made only when the scene is built, so each
        // build gets a fresh object rather than one shared through the definition.
        Build(scene);
        scene.Add(addition());
    })
    {
        // A variant takes over the town's preparations, since it builds all that the town builds.
        // VariantOf ties it to the town by name.
        Description = description,
        VariantOf = Name,
        Preparations = Definition.Preparations,
    };

    /// <summary>
    /// Objects that go through Networked carry an identity, while the Player Manager and Scene
    /// Organizer are plain local objects. The bank gets the same ATM template that is listed as
    /// spawnable, and the two must stay the same.
    /// </summary>
    private static void Build(Scene scene) => scene.AddRange(
    [
        Networking(scene.App.Settings),
        Camera.CreateMain().Object.At(new Vector3(0, 4, -15), Quaternion.Euler(4, 0, 0)),
        Networked("Clock", new GlobalTimeController()),
        Networked("Prices", PriceList.Build()),
        Networked("Bank", new BankService { ATMTemplate = AtmTemplate.Atm }),
        Networked("Superuser", new Superuser()),
        Networked("Arrests", new ArrestManager()),
        Networked("Dialog relay", new NetworkDialogManager()),
        new SceneObject("Player Manager", new PlayerManager()),
        new SceneObject("Scene Organizer", new SceneOrganizer()),
        Networked("Character Culling", new NetworkEntityCoordinator()),
        Networked("Social Network",
            new SocialNet(), new DbService(), new ToolsService(), new WordFilterService(),
            new ProfilesService(), new FeedService(), new LikesService(), new RequestsService(), new MessagesService()),
        WorldItem.Services(),
        Networked("Citizens", CitizenTemplates.Population(scene.App.Settings.Server.Citizens), new MoneyTracker()),
        Networked("Staff", CitizenTemplates.Staff()),
        .. DaysAndCalls(),
        TownGround.Build(),
        .. Hazards.Barrels(),
        TownStores.Build(),
        TownJobs.Build(),
        GuideTrail.Service(scene.App),
        QuestScreen.Service(scene.App),
    ]);

    /// <summary>The statistics of emergency calls start afresh by the calendar.</summary>
    private static SceneObject[] DaysAndCalls()
    {
        // The statistics need the day and night controller of this very object, so daylight is
        // built once, and both are returned for the scene to hold.
        var daylight = Daylight.Build();
        return [daylight, CallStatistics.Build(daylight.Get<DayNightCycleController>())];
    }

    /// <summary>A service that is one and the same on every peer.</summary>
    private static SceneObject Networked(string name, params ReadOnlySpan<Component> components) =>
        new(name, [new NetworkIdentity(), .. components]);

    private static SceneObject Networking(GameSettings settings)
    {
        // Port, address and the limit on players come from the settings, so nothing here has to
        // change between a host and a dedicated server.
        var manager = new NetworkManagerWithEvents
        {
            port = settings.Port,
            bindAddress = settings.BindAddress,
            maxPlayers = settings.Server.MaxPlayers,
            playerTemplate = PlayerTemplate.Player,
            spawnableTemplates = SpawnableTemplates,

            // Two who arrive together would otherwise often stand inside each other.
            playerSpawnMethod = PlayerSpawnMethod.InTurn,
        };
        // At most one of the two flags is true: a client connects by itself, a dedicated server
        // runs as a server, and any other role leaves both false.
        var startUp = new ProductionEnvironment
        {
            manager = manager,
            urlAddressStorage = settings.ServerHost,
            allowAutoConnection = settings.Role == NetworkRole.Client,
            useServer = settings.Role == NetworkRole.DedicatedServer,
        };

        var networking = new SceneObject("Network",
            manager,
            new PlayerSpawner(),
            new InventoryNetworkUpdater(),
            startUp);
        // A dedicated server stops here, with no error handler, no login and no ServerEnvironment.
        // What only a peer with a player needs belongs below this line.
        if (startUp.useServer) return networking;

        // The handler is added to the network object first, because the two subscriptions need the
        // instance that lives in the scene.
        var errors = networking.Add<ConnectionErrorHandler>();
        manager.onConnectionLost.Add(errors.OnDisconnect);
        manager.onHeartbeatLost.Add(errors.OnLostHeartBeatStatusChanged);

        startUp.login = networking.Add<AuthService>();
        return networking.With(new ServerEnvironment { SimulateBuild = true });
    }
}
