/*
 * Turns the arguments into a Launch and hands it to one of the Commands. Run builds the command
 * tree, stops at the first parse error, then invokes the action that Describe attached to the
 * chosen command. The actions call Read, which collects the options that were given as overrides
 * for Launch.Read. Playing alone and joining go through InWindow, which can show a damaged file on
 * the screen and try again once it is set aside.
 */
using System.CommandLine;

namespace Solvane.Launcher;

/// <summary>The program's commands and options.</summary>
internal sealed class CommandLine
{
    private readonly Option<string?> _data = Option("--data", "DIR", "Where settings and saved games are kept.");

    /// <summary>Each of these options overrides the setting of the given name.</summary>
    private readonly Dictionary<string, Option<string?>> _settings = new()
    {
        ["Port"] = Option("--port", "P", "The game's UDP port; the web API takes P+1 (TCP) and voice P+2 (UDP)."),
        ["Bind"] = Option("--bind", "ADDRESS", "The address to listen on."),
        ["Api"] = Option("--api", "URL", "Use the services at this address."),
        ["Size"] = Option("--size", "WxH", "The size of the window."),
        ["MaxFps"] = Option("--max-fps", "N", "Draw no more frames a second than this."),
    };

    /// <summary>Each of these switches on the setting of the given name.</summary>
    private readonly Dictionary<string, Option<bool>> _flags = new()
    {
        ["Touch"] = new("--touch") { Description = "Play with on-screen controls.", Recursive = true },
        ["Verbose"] = new("--verbose") { Description = "Print the whole log, not only news and problems.", Recursive = true },
    };

    public static int Run(string[] arguments)
    {
        var parsed = new CommandLine().Describe().Parse(arguments);
        if (parsed.Errors is [var error, ..]) throw new StartupException($"{error.Message} See ./run --help.");

        // The game has signal handlers of its own, which let it save before it stops.
        var bare = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        // With the default handler off, a StartupException thrown in an action passes through
        // Invoke to the caller, which prints it and returns 1.
        return parsed.Invoke(bare);
    }

    /// <summary>
    /// Recursive lets an option added to the root stand after a command too, as in "join HOST
    /// --port 5000". The value is null when the option is not given.
    /// </summary>
    private static Option<string?> Option(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };

    private RootCommand Describe()
    {
        var address = new Argument<string>("HOST[:PORT]");
        var sceneName = new Argument<string?>("NAME") { Arity = ArgumentArity.ZeroOrOne };

        var join = new Command("join", "Play on a server.") { address };
        var server = new Command("server", "Run a dedicated server, with no window.");
        var services = new Command("services", "Run the web API and the voice relay alone.");
        var scene = new Command("scene", "Open a developer scene, or list them.") { sceneName };
        var root = new RootCommand("Solvane. With no command, play alone.") { join, server, services, scene, _data };
        foreach (var option in _settings.Values) root.Add(option);
        foreach (var flag in _flags.Values) root.Add(flag);

        root.SetAction(parsed => InWindow(parsed, Commands.PlayAlone));
        join.SetAction(parsed => InWindow(parsed, launch => Commands.Join(launch, parsed.GetRequiredValue(address))));
        server.SetAction(parsed => Commands.Serve(Read(parsed)));
        services.SetAction(parsed => Commands.RunServices(Read(parsed)));
        scene.SetAction(parsed => Commands.OpenScene(Read(parsed), parsed.GetValue(sceneName)));
        return root;
    }

    /// <summary>Where there is a window, what stands in the way of play is said in it too, and some of it can be set aside.</summary>
    private int InWindow(ParseResult parsed, Action<Launch> play)
    {
        Launch launch;
        try
        {
            // Read once, outside the loop: damaged settings can only be reported here, not set
            // aside, so the answer to the notice is not looked at.
            launch = Read(parsed);
        }
        catch (StartupException problem) when (problem.InnerException is DamagedFileException settings)
        {
            StartupNotice.Tell(problem, StartupNotice.UnreadableSettings(settings), Launch.DefaultWindowSize);
            return 1;
        }

        // Each turn either leaves the method or sets one damaged file aside. If the database and
        // then a key prove damaged, the player is asked twice, and the third turn plays.
        while (true)
        {
            try
            {
                // The using declarations in Commands.Play have closed its window and services
                // before the catch body runs, so the notice can open its own window and the file
                // can be moved.
                play(launch);
                return 0;
            }
            catch (StartupException problem) when (problem.InnerException is DamagedFileException damaged)
            {
                if (StartupNotice.Tell(problem, StartupNotice.Unreadable(damaged), launch.WindowSize) != DamagedDataAnswer.BeginAnew)
                    return 1;

                var aside = DataFolder.SetAside(damaged.FilePath, DateTime.UtcNow);
                Console.Error.WriteLine($"solvane: {damaged.FilePath} was kept as {aside}, and the game begins without it.");
            }
        }
    }

    private Launch Read(ParseResult parsed)
    {
        // An option left out gets no entry, so the environment or settings.json still decides that
        // setting.
        var overrides = _settings
            .Where(setting => parsed.GetValue(setting.Value) is not null)
            .ToDictionary(setting => setting.Key, setting => parsed.GetValue(setting.Value));
        // An absent flag adds nothing, so a true in settings.json stands. A given one is stored as
        // "True", which SettingsReader.Flag accepts because it ignores case.
        foreach (var (name, flag) in _flags)
            if (parsed.GetValue(flag)) overrides[name] = bool.TrueString;

        return Launch.Read(parsed.GetValue(_data), overrides);
    }
}
