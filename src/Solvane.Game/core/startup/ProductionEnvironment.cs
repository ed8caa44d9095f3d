using Solvane.Network;

namespace Solvane.Helpers;

/// <summary>Decides, when the town starts, whether this copy is a client, a dedicated server or a host.</summary>
public sealed class ProductionEnvironment : Component
{
    public const string SpawnPointTag = "SpawnPoint";

    private const string HostAddress = "127.0.0.1";
    private const string BrowserIdentification = "Mozilla/5.0 (compatible; Solvane)";
    private const int UncappedFrameRate = 999;
    private const float LongestLogin = 10;

    private static readonly AppLocal<bool> UsingServer = new();

    /// <summary>Without <see cref="allowAutoConnection"/>: be a dedicated server rather than a host.</summary>
    public bool useServer;

    public string urlAddressStorage = HostAddress;
    public NetworkManagerWithEvents manager = null!;

    /// <summary>Be a client of the server at <see cref="urlAddressStorage"/>.</summary>
    public bool allowAutoConnection = true;

    public bool SimulateBuild;

    /// <summary>The login that a client or host waits for, so that it never presents an empty identity or an old one.</summary>
    public AuthService? login;

    private string _networkAddress = "";

    public static bool IsUsingServer => UsingServer.Value;

    /// <summary>Starts networking in whichever role is set, not only as a client.</summary>
    public void StartClient()
    {
        manager.networkAddress = allowAutoConnection || useServer ? _networkAddress : HostAddress;
        try
        {
            if (allowAutoConnection) manager.StartClient();
            else if (useServer) manager.StartServer();
            else manager.StartHost();
        }
        catch (StartupException problem)
        {
            App.Quit(problem);
        }
    }

    /// <summary>
    /// Takes <see cref="urlAddressStorage"/> as a web page that holds the server's address, and starts with that.
    /// </summary>
    public IEnumerator<Wait> ParseAddress()
    {
        var request = new WebRequest(urlAddressStorage).WithHeader("User-Agent", BrowserIdentification).Send();
        yield return Wait.For(request);
        if (!request.IsSuccess) yield break;

        _networkAddress = request.Text.Trim();
        StartClient();
    }

    protected override void OnCreate()
    {
        App.TargetFrameRate = UncappedFrameRate;
        App.VerticalSync = false;
        _networkAddress = urlAddressStorage;
        UsingServer.Value = useServer;

        // The marker registers its point. Registered a second time, each point would come twice in a row to players who
        // are placed in turn, and two who arrive together would stand inside each other.
        foreach (var point in App.Scenes.FindAllByTag(SpawnPointTag)) point.Add<NetworkStartPosition>();
    }

    // By now the whole scene has been created, so everything that listens to the manager has subscribed.
    protected override void OnStart() => StartRoutine(StartOnceLoggedIn());

    private IEnumerator<Wait> StartOnceLoggedIn()
    {
        var givesUpAt = Time.Now + LongestLogin;
        while (login is { IsLoggedIn: false })
        {
            if (login.HasGivenUp)
            {
                manager.ReportConnectionLost($"Cannot sign in: {login.LastError}");
                yield break;
            }

            if (Time.Now > givesUpAt)
            {
                manager.ReportConnectionLost(DisconnectReasons.NoAnswer);
                yield break;
            }

            yield return Wait.NextFrame;
        }

        StartClient();
    }
}
