using System.Globalization;

namespace Solvane.Voice;

/// <summary>Who issues voice tokens, and for what domain. The web API, the relay and the clients agree on it.</summary>
public sealed record VoiceRealm(string Issuer, string Domain)
{
    public const string LoginAction = "login";
    public const string JoinAction = "join";

    public static readonly VoiceRealm Solvane = new("solvane", "voice.solvane");
}

public sealed record VoiceAccount(VoiceRealm Realm, string Name, string DisplayName = "")
{
    public string Address => $"sip:.{Realm.Issuer}.{Name}.@{Realm.Domain}";
}

/// <summary>A channel in which voices fade with distance.</summary>
public sealed record ChannelId(VoiceRealm Realm, string Name)
{
    /// <summary>Metres beyond which a voice is not heard.</summary>
    public const int AudibleDistance = 32;

    /// <summary>Metres within which a voice has its full volume.</summary>
    public const int ConversationalDistance = 1;

    public const float FadeIntensity = 1;

    private const int InverseFade = 1;

    private static readonly string Properties = string.Create(
        CultureInfo.InvariantCulture, $"!p-{AudibleDistance}-{ConversationalDistance}-{FadeIntensity:F3}-{InverseFade}");

    public string Address => $"sip:confctl-d-{Realm.Issuer}.{Name}{Properties}@{Realm.Domain}";

    public override string ToString() => Address;
}
