using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Solvane.Services;

/// <summary>Where the services listen and keep their data, and the secrets that open them.</summary>
/// <remarks>Not a record, which would print its secrets.</remarks>
public sealed class ServiceOptions
{
    public required string DataFolder { get; init; }
    public required string ClientToken { get; init; }
    public required string ServerToken { get; init; }
    public required string AccessKey { get; init; }
    public required string VoiceSigningKey { get; init; }

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>The web API's TCP port; 0 takes any free one.</summary>
    public int ApiPort { get; init; }

    /// <summary>The voice relay's UDP port; 0 takes any free one.</summary>
    public int VoicePort { get; init; }

    /// <summary>With it the web API speaks HTTPS. The first has its private key, and the rest are its chain.</summary>
    public X509Certificate2Collection? Certificates { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of failures that are not a caller's fault, on any thread. It is never given a secret.</summary>
    public Action<string> LogError { get; init; } = _ => { };
}
