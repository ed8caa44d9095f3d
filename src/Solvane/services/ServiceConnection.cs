/*
 * Decides which services a run talks to and writes their addresses and token into its Launch. For
 * sends a client, or a run with --api, to Remote, and otherwise calls Start, which creates a
 * ServiceHost that this object owns until Dispose. Both end in the constructor, which copies the
 * launch, so callers must go on with the Launch property. JoinLine and PublicApi turn the result
 * into what other machines need to type.
 */
using System.Net;
using System.Net.Sockets;
using Solvane.Services;

namespace Solvane.Launcher;

/// <summary>The services that a run uses: those at --api, those of the server that it joins, or its own, started here.</summary>
public sealed class ServiceConnection : IDisposable
{
    /// <summary>
    /// With the game on 27400, the web API is on 27401 and voice on 27402. Launch.HighestPort and
    /// the help of --port count on the same two offsets.
    /// </summary>
    private const int ApiPortOffset = 1;
    private const int VoicePortOffset = 2;

    /// <summary>
    /// Null when the services run elsewhere; Dispose then has nothing to stop.
    /// </summary>
    private readonly ServiceHost? _host;

    private ServiceConnection(Launch launch, ServiceSettings services, ServiceHost? host = null)
    {
        Launch = launch with { Game = launch.Game with { Services = services } };
        _host = host;
    }

    /// <summary>The launch, with the services' addresses and the token that this run may have.</summary>
    public Launch Launch { get; }

    /// <param name="onFreePorts">Nobody else will look for this run's own services, so they need no fixed ports.</param>
    public static ServiceConnection For(Launch launch, bool onFreePorts = false)
    {
        var game = launch.Game;
        // Clients are dealt with before --api is looked at, because ExistingServerToken would
        // throw for a player who has no server token.
        if (game.Role == NetworkRole.Client) return Remote(launch, launch.Api ?? ApiBeside(game), serverToken: null);
        if (launch.Api is not null) return Remote(launch, launch.Api, launch.Secrets.ExistingServerToken());

        var everywhere = Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any;
        // A Host keeps its services to this machine unless Bind is set; other roles that get this
        // far are open to the network.
        var unlessTold = game.Role == NetworkRole.Host ? IPAddress.Loopback : everywhere;
        return Start(launch, game.BindAddress is null ? unlessTold : IPAddress.Parse(game.BindAddress), onFreePorts);
    }

    /// <summary>The web API's address for other machines.</summary>
    public string PublicApi =>
        Launch.Api ?? Address(Launch.Secrets.Certificates is null ? "http" : "https", PublicHost, _host!.ApiPort);

    /// <summary>What a player types to play on this server.</summary>
    public string JoinLine
    {
        get
        {
            var game = Launch.Game with { ServerHost = PublicHost };
            var join = $"./run join {new UriBuilder("game", game.ServerHost, game.Port).Uri.Authority}";
            return PublicApi == ApiBeside(game) ? join : $"{join} --api {PublicApi}";
        }
    }

    /// <summary>
    /// The certificate's host comes first, because clients check the name they connect to against
    /// it. A wildcard bind address is nothing to connect to, so the machine's name replaces it.
    /// </summary>
    private string PublicHost =>
        Launch.Secrets.CertifiedHost
        ?? (Launch.Game.BindAddress is null or "0.0.0.0" or "::" ? Dns.GetHostName() : Launch.Game.BindAddress);

    public void Dispose() => _host?.Dispose();

    private static ServiceConnection Start(Launch launch, IPAddress bind, bool onFreePorts)
    {
        var (game, secrets) = (launch.Game, launch.Secrets);
        var options = new ServiceOptions
        {
            DataFolder = launch.DataFolder,
            Bind = bind,
            ApiPort = onFreePorts ? 0 : game.Port + ApiPortOffset,
            VoicePort = onFreePorts ? 0 : game.Port + VoicePortOffset,
            ClientToken = game.Services.ClientToken,
            AccessKey = game.Services.AccessKey,
            ServerToken = secrets.ServerToken(),
            VoiceSigningKey = secrets.VoiceSigningKey(),
            Certificates = secrets.Certificates,
            LogError = message => TerminalLog.Write(new LogEntry(Severity.Error, message)),
        };
        var host = new ServiceHost(options);
        if (options.Certificates is null && !IPAddress.IsLoopback(bind))
            Warn("The web API speaks plain HTTP to other machines, so logins can be read on the way. Set Services:Certificate.");

        // The addresses are taken from the host, since the options hold only port 0 when
        // onFreePorts is set.
        var services =
            game.Services with { Address = host.Address, VoiceAddress = host.VoiceAddress, ServerToken = options.ServerToken };
        return new ServiceConnection(launch, services, host);
    }

    private static ServiceConnection Remote(Launch launch, string address, string? serverToken)
    {
        var api = new Uri(address);
        if (api.Scheme == Uri.UriSchemeHttp && !api.IsLoopback)
            Warn($"{address} is plain HTTP, so logins can be read on the way.");

        var services = launch.Game.Services;
        // An API on 27401 gives voice 27402, and one on 443 gives 444. The cap matters for 65535,
        // where the sum is 65536 and UriBuilder would throw.
        var voicePort = Math.Min(api.Port - ApiPortOffset + VoicePortOffset, IPEndPoint.MaxPort);
        var voice = services.VoiceAddress is "" ? Address("udp", api.Host, voicePort) : services.VoiceAddress;
        services = services with { Address = address, VoiceAddress = voice, ServerToken = serverToken };
        return new ServiceConnection(launch, services);
    }

    private static string ApiBeside(GameSettings game)
    {
        var isThisMachine = new UriBuilder("http", game.ServerHost).Uri.IsLoopback;
        return Address(isThisMachine ? "http" : "https", game.ServerHost, game.Port + ApiPortOffset);
    }

    private static string Address(string scheme, string host, int port) =>
        new UriBuilder(scheme, host, port).Uri.GetLeftPart(UriPartial.Authority);

    /// <summary>
    /// Goes straight to the terminal, because the services are connected before there is an app
    /// with a log.
    /// </summary>
    private static void Warn(string message) => TerminalLog.Write(new LogEntry(Severity.Warning, message));
}
