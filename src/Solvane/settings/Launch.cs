/*
 * Gathers the checked choices for one run in a record that is copied rather than changed. Read
 * prepares the data folder first, because settings.json lies in it, and then takes the values
 * through one SettingsReader; a value that does not fit becomes a StartupException naming the
 * setting. Serving and Joining return copies with the role that a command needs. ServiceConnection
 * later makes one more copy, with the services filled in.
 */
using System.Net;

namespace Solvane.Launcher;

/// <summary>Everything that the user has said about this run, checked.</summary>
public sealed record Launch
{
    /// <summary>The two ports after the game's must exist too.</summary>
    private const int HighestPort = IPEndPoint.MaxPort - 2;

    /// <summary>
    /// Both the default and the upper limit of MaxFps. GameLoop takes the smaller of this and the
    /// app's own target, so an app that aims at 60 still runs at 60.
    /// </summary>
    private const int UncappedFrameRate = 999;
    private const int SmallestWindowSide = 320;
    private const int LargestWindowSide = 8192;

    /// <summary>
    /// Also used for the notice about unreadable settings, when no size could be read, so it must
    /// not depend on them.
    /// </summary>
    public static readonly (int Width, int Height) DefaultWindowSize = (1280, 720);

    public required string DataFolder { get; init; }
    public required GameSettings Game { get; init; }
    public required (int Width, int Height) WindowSize { get; init; }
    public required int MaxFps { get; init; }
    public required bool Touch { get; init; }
    public required bool IsVerbose { get; init; }

    /// <summary>The address of services that run elsewhere.</summary>
    public required string? Api { get; init; }

    /// <summary>
    /// Shares the reader with this launch but looks nothing up until asked, so a client, which
    /// needs no secrets, has no token file made for it.
    /// </summary>
    public required ServiceSecrets Secrets { get; init; }

    /// <summary>
    /// Built anew on each access with a newly drawn Seed, so two reads do not describe the same
    /// game.
    /// </summary>
    public AppOptions AppOptions => new()
    {
        DataFolder = DataFolder,
        Seed = Random.Shared.Next(),
        WallClock = TimeProvider.System,
        IsDedicatedServer = Game.Role == NetworkRole.DedicatedServer,
        IsTouchDevice = Touch,
    };

    public static Launch Read(string? dataFolder, IReadOnlyDictionary<string, string?> options)
    {
        // Comes first: the reader and the secrets both need the full path of a folder that exists.
        var folder = PrepareFolder(dataFolder);
        var settings = new SettingsReader(folder, options);
        return new Launch
        {
            DataFolder = folder,
            Game = ReadGame(settings),
            WindowSize = ReadSize(settings),
            MaxFps = settings.Number("MaxFps", UncappedFrameRate, 1, UncappedFrameRate),
            Touch = settings.Flag("Touch"),
            IsVerbose = settings.Flag("Verbose"),
            Api = ReadApi(settings, "Api"),
            Secrets = new ServiceSecrets(folder, settings),
        };
    }

    public Launch Serving() => this with { Game = Game with { Role = NetworkRole.DedicatedServer } };

    /// <summary>This launch as a client of the server at HOST or HOST:PORT.</summary>
    public Launch Joining(string address)
    {
        // The made-up scheme lets Uri split HOST:PORT. It has no default port, so a bare host
        // gives -1 and passes, while 0 and 65534 are refused, the latter because voice would need
        // 65536. Any path or query, as in example.org/x, is refused too.
        if (!Uri.TryCreate($"game://{address}", UriKind.Absolute, out var server)
            || server is { Host: "" } or { Port: 0 or > HighestPort } or { PathAndQuery: not "/" })
            throw new StartupException(
                $"\"{address}\" is not a server's address. Give HOST or HOST:PORT, like example.org:27400.");

        // With no port in the address, this run's own Port setting is used. IdnHost gives an
        // international name in its ASCII form and an IPv6 address without brackets.
        var port = server.IsDefaultPort ? Game.Port : server.Port;
        return this with { Game = Game with { Role = NetworkRole.Client, ServerHost = server.IdnHost, Port = port } };
    }

    private static string PrepareFolder(string? chosen)
    {
        // DoNotVerify gives the path even if the folder is not there yet. Otherwise the result
        // would be empty, and the data would land in the working directory.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = chosen ?? Path.Combine(userData, "Solvane");
        try
        {
            // Does no harm to a folder that exists, and makes a relative --data absolute.
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot use \"{folder}\" as the data folder; choose another with --data. {problem.Message}", problem);
        }
    }

    private static GameSettings ReadGame(SettingsReader settings)
    {
        // Fallbacks come from a fresh GameSettings, so a default is changed there.
        // SettingsReader.Text gives null for an empty value, which therefore falls back as well.
        var defaults = new GameSettings();
        // Role and ServerHost are not settings; they keep their defaults until Serving or Joining
        // replaces them.
        return new GameSettings
        {
            Port = settings.Number("Port", defaults.Port, 1, HighestPort),
            BindAddress = ReadBindAddress(settings),
            Services = new ServiceSettings
            {
                ClientToken = settings.Text("Services:ClientToken") ?? defaults.Services.ClientToken,
                AccessKey = settings.Text("Services:AccessKey") ?? defaults.Services.AccessKey,
                DevAddress = ReadApi(settings, "Services:DevApi"),
                VoiceAddress = ReadVoiceAddress(settings),
            },
            Server = new ServerSettings
            {
                Administrators = settings.List("Server:Administrators"),
                MaxPlayers = settings.Number("Server:MaxPlayers", defaults.Server.MaxPlayers, 1, 10_000),
                Citizens = settings.Number("Server:Citizens", defaults.Server.Citizens, 0, 10_000),
            },
            Editor = new EditorSettings
            {
                ShowLog = settings.Flag("Editor:ShowLog"),
                DevUserId = settings.Text("Editor:DevUserId") ?? defaults.Editor.DevUserId,
                PageAddress = settings.Text("Editor:PageAddress") ?? defaults.Editor.PageAddress,
            },
            Developer = new DeveloperSettings(settings.Flag("Developer:RecordingCamera")),
            Island = new IslandSettings(
                settings.Choice("Island:Shape", defaults.Island.Shape, Map.IslandTypes),
                settings.Choice("Island:Layout", defaults.Island.Layout, Map.PointTypes),
                settings.Number("Island:Points", defaults.Island.Points, 1, 20_000),
                settings.Number("Island:Seed", defaults.Island.Seed, 0, 1_000_000)),
        };
    }

    private static string? ReadBindAddress(SettingsReader settings)
    {
        var address = settings.Text("Bind");
        // Null passes through, and ServiceConnection.For then picks the address by role.
        if (address is null || IPAddress.TryParse(address, out _)) return address;

        throw SettingsReader.Invalid("Bind", address, "an IP address such as 0.0.0.0");
    }

    private static string? ReadApi(SettingsReader settings, string name)
    {
        var address = settings.Text(name);
        if (address is null) return null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return address.TrimEnd('/');

        throw SettingsReader.Invalid(name, address, "an address such as https://example.org:27401");
    }

    private static string ReadVoiceAddress(SettingsReader settings)
    {
        // Without the setting, ServiceConnection.Remote works the voice address out from the web
        // API's.
        if (settings.Text("Services:Voice") is not { } address) return "";
        if (Uri.TryCreate($"udp://{address}", UriKind.Absolute, out var uri) && uri.Port > 0) return $"udp://{uri.Authority}";

        throw SettingsReader.Invalid("Services:Voice", address, "HOST:PORT, such as example.org:27402");
    }

    private static (int, int) ReadSize(SettingsReader settings)
    {
        // The default takes the same path as a typed size, so it must keep within the limits on a
        // side.
        var size = settings.Text("Size") ?? $"{DefaultWindowSize.Width}x{DefaultWindowSize.Height}";
        // Exactly two parts must come out of the split, around a small x. 1280x720 passes;
        // 1280x720x2 has three parts, and 300x720 has a side below 320.
        if (size.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y) return (x, y);

        throw SettingsReader.Invalid("Size", size, $"like 1280x720, with sides from {SmallestWindowSide} to {LargestWindowSide}");

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestWindowSide and <= LargestWindowSide ? side : null;
    }
}
