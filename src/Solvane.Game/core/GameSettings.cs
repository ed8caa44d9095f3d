namespace Solvane;

/// <summary>What a running copy becomes when it enters the town.</summary>
public enum NetworkRole { Host, Client, DedicatedServer }

/// <summary>What the command line and the settings file tell the game. Scenes hand these values to their components.</summary>
public sealed record GameSettings
{
    public const int DefaultPort = 27400;

    public NetworkRole Role { get; init; }

    /// <summary>The machine that a client connects to.</summary>
    public string ServerHost { get; init; } = "127.0.0.1";

    /// <summary>The address that a dedicated server listens on; none for all.</summary>
    public string? BindAddress { get; init; }

    /// <summary>The game's UDP port. The web API and the voice relay take the next two.</summary>
    public int Port { get; init; } = DefaultPort;

    public ServiceSettings Services { get; init; } = new();
    public ServerSettings Server { get; init; } = new();
    public IslandSettings Island { get; init; } = new();

    public EditorSettings Editor { get; init; } = new();
    public DeveloperSettings Developer { get; init; } = new();
}

public sealed record ServiceSettings
{
    /// <summary>The web API's base address, with no slash at its end.</summary>
    public string Address { get; init; } = "";

    /// <summary>A second web API for developers' requests; none sends them to the first.</summary>
    public string? DevAddress { get; init; }

    /// <summary>The voice relay, as udp://HOST:PORT.</summary>
    public string VoiceAddress { get; init; } = "";

    /// <summary>Opens guest login and loading only. Every client has it, so it keeps out strays and no more.</summary>
    public string ClientToken { get; init; } = "Vq7dK2mXw9RbT4nLc8ZsH3fYp6JgA1uEo5WiN0tQk7MxD2vBr9CyF4hSa8UeG3zP";

    /// <summary>Also opens saving and the bank; a client has none.</summary>
    public string? ServerToken { get; init; }

    /// <summary>The "auth" header of character configuration and voice token requests. Every client has it.</summary>
    public string AccessKey { get; init; } = "Hn4sB8xQe1LwZ6cTj3VmR9kDy2PfU7aGo0XiM5bNt8KrE1qWd6YvC3pJh9AzS4gL";
}

public sealed record ServerSettings
{
    /// <summary>Player ids. With none set, a host's own player is an administrator and a dedicated server has none.</summary>
    public IReadOnlyList<string>? Administrators { get; init; }

    public int MaxPlayers { get; init; } = 250;
    public int Citizens { get; init; } = 30;
}

/// <summary>What a developer can tell the character editor.</summary>
public sealed record EditorSettings
{
    public bool ShowLog { get; init; }

    public string DevUserId { get; init; } = "dev00000000000001";

    /// <summary>PAGE#USER#MODE, for an editor that does not go by the stored identity.</summary>
    public string PageAddress { get; init; } = "";
}

/// <param name="RecordingCamera">G swaps to a free camera in town.</param>
public sealed record DeveloperSettings(bool RecordingCamera = false);

/// <summary>What the island preview builds.</summary>
public sealed record IslandSettings(string Shape = "Perlin", string Layout = "Relaxed", int Points = 200, int Seed = 0);

public static class GameSettingsAccess
{
    extension(App app)
    {
        public GameSettings Settings => app.System<GameSettings>();
    }
}
