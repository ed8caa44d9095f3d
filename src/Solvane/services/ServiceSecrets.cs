/*
 * Supplies the server token, the voice signing key and the certificate, each looked up only when
 * asked for. The token and the key go through Secret, which prefers a setting to a file in the
 * data folder. Certificates keeps what ReadCertificates loaded, and CertifiedHost takes its name
 * from the first of them. Failures to read leave here as StartupException, with the cause inside.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Solvane.Launcher;

/// <summary>The secrets of whoever runs the services: from the settings, or else made once and kept in the data folder.</summary>
public sealed class ServiceSecrets(string dataFolder, SettingsReader settings)
{
    public const string ServerTokenFile = Engine.Storage.DataFolder.ServerTokenFile;
    public const string VoiceKeyFile = "voice-signing-key";

    private const string ServerTokenSetting = "Services:ServerToken";

    /// <summary>The web API's certificate and its chain; none for plain HTTP.</summary>
    public X509Certificate2Collection? Certificates => field ??= ReadCertificates();

    /// <summary>The host that the certificate names, unless that is a wildcard.</summary>
    public string? CertifiedHost =>
        Certificates?[0].GetNameInfo(X509NameType.DnsName, forIssuer: false) is { } name
        && Uri.CheckHostName(name) != UriHostNameType.Unknown ? name : null;

    public string ServerToken() => Secret(ServerTokenSetting, ServerTokenFile);

    public string VoiceSigningKey() => Secret("Services:VoiceSigningKey", VoiceKeyFile);

    /// <summary>For services that run elsewhere, which would refuse a token made here.</summary>
    public string ExistingServerToken() => settings.Text(ServerTokenSetting) is not null || File.Exists(PathOf(ServerTokenFile))
        ? ServerToken()
        : throw new StartupException($"With --api, set {ServerTokenSetting} or copy its {ServerTokenFile} to {dataFolder}.");

    private string Secret(string setting, string fileName)
    {
        try
        {
            // A setting wins and leaves the file untouched; the file is read or made only without
            // one.
            return settings.Text(setting) ?? OwnerOnlyFile.ReadOrMakeSecret(PathOf(fileName));
        }
        catch (Engine.Storage.DamagedFileException damaged)
        {
            // The damaged file must stay the inner exception: CommandLine.InWindow looks for it
            // there to offer the player a fresh start.
            throw new StartupException(
                $"Cannot read {damaged.FilePath}. {damaged.Message} Restore it, or delete it to have a new one made.", damaged);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot keep {setting} in the data folder. {problem.Message}", problem);
        }
    }

    private X509Certificate2Collection? ReadCertificates()
    {
        if (settings.Text("Services:Certificate") is not { } file) return null;

        try
        {
            var chain = new X509Certificate2Collection();
            // This loads the certificates in the file, the server's own first and then its chain,
            // but no private key.
            chain.ImportFromPemFile(PathOf(file));
            // Without Services:CertificateKey, the key is looked for in the certificate's own
            // file. A file with no certificate throws here, so chain[0] exists below.
            var withKey =
                X509Certificate2.CreateFromPemFile(PathOf(file), PathOf(settings.Text("Services:CertificateKey") ?? file));
            // The first entry is swapped for the same certificate with its key, which a server
            // needs to answer HTTPS. The order must stay, as CertifiedHost reads entry 0.
            chain[0] = withKey;
            return chain;
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            throw new StartupException(
                $"Services:Certificate must name a PEM file, with its key in it or in Services:CertificateKey. {problem.Message}",
                problem);
        }
    }

    /// <summary>
    /// A relative name is taken from the data folder. An absolute path such as /etc/ssl/site.pem
    /// stays as it is, because Path.Combine then drops the folder.
    /// </summary>
    private string PathOf(string file) => Path.Combine(dataFolder, file);
}
