/*
 * Runs the services as a child process and checks them through their ports, their files and their
 * error output. All ports follow from one free base port: the API listens on base + 1 and voice on
 * base + 2. StartServices and Caller share that port and the data folder, so a second start finds
 * what the first one stored. Caller reads the server token from a file in the folder, so wait for
 * the ready line before calling it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Solvane.Launcher;

namespace Solvane.Tests;

public sealed class RunningServicesTests : IDisposable
{
    private const string Ready = "The services are running";

    private readonly TempFolder _data = new();
    private readonly int _port = RunningProgram.FreePort();

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_kill_among_transfers_loses_none_that_was_acknowledged_and_no_money()
    {
        using var first = StartServices();
        first.WaitForLine(Ready);
        using var api = Caller();
        var payee = await api.LogIn("payee");
        var payers = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => api.LogIn($"payer{i}")));

        var total = 0;
        var acknowledged = await Task.WhenAll(payers.Select(PayUntilKilled));

        using var second = StartServices();
        second.WaitForLine(Ready);
        var balances = await Task.WhenAll(payers.Select(payer => api.Balance(payer.Id)));
        // Nine guests begin with 100 each, so 900 must remain however many transfers got through.
        Assert.Equal(900, balances.Sum() + await api.Balance(payee.Id));
        // A payer who has 99.75 left made (100 - 99.75) * 100 = 25 transfers. Each payer waits for
        // one answer before paying again, so at most one transfer can be stored without its answer
        // having arrived: 24 or 25 acknowledged would both pass here.
        Assert.All(balances.Zip(acknowledged), pair => Assert.InRange((100 - pair.First) * 100, pair.Second, pair.Second + 1));

        async Task<int> PayUntilKilled(ApiCaller.Guest payer)
        {
            for (var paid = 0; ; paid++)
            {
                try
                {
                    Assert.Equal(200, (await api.Pay("transfer", payer.Id, "0.01", payee.BankNumber)).Status);
                    // Eight loops count together, and the atomic increment hands the value 200 to
                    // one of them, so the kill comes once and while the others are still paying.
                    if (Interlocked.Increment(ref total) == 200) first.Kill();
                }
                catch (Exception lost) when (lost is HttpRequestException or SocketException)
                {
                    // The payment that failed is not in this number, since paid goes up after an
                    // answer with status 200.
                    return paid;
                }
            }
        }
    }

    [Fact]
    public async Task With_a_certificate_the_api_speaks_https_and_only_the_owner_can_read_the_secrets()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=play.example.org", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        // One PEM file holds both the certificate and its private key.
        File.WriteAllText(_data["api.pem"], $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}");
        File.WriteAllText(_data["settings.json"], """{ "Services": { "Certificate": "api.pem" } }""");

        using var services = StartServices();
        Assert.EndsWith($"--api https://play.example.org:{_port + 1}", services.WaitForLine(Ready));

        using var connection = new TcpClient("127.0.0.1", _port + 1);
        // A self-signed certificate fails the usual chain check, so this callback accepts exactly
        // the one made above.
        using var secure = new SslStream(connection.GetStream(), false, (_, shown, _, _) => certificate.Equals(shown));
        await secure.AuthenticateAsClientAsync("play.example.org");

        // Caller uses an http address, so the port that just spoke TLS must also answer plain HTTP
        // from the loopback address.
        using var fromThisMachine = Caller();
        Assert.NotEmpty((await fromThisMachine.LogIn("device")).Id);

        // Windows has no Unix file modes, and GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows()) return;
        foreach (var file in new[] { ServiceSecrets.ServerTokenFile, ServiceSecrets.VoiceKeyFile, "services.db" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_data[file]));
    }

    [Fact]
    public void A_busy_port_ends_with_one_line_that_says_what_to_do()
    {
        // Takes the voice port, not the base port, so the message must name a port that nobody
        // typed.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, _port + 2));
        using var services = StartServices();

        var (code, errors) = services.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Matches($@"\A[^\n]*{_port + 2}[^\n]*--port[^\n]*\n\z", errors);
    }

    /// <summary>
    /// A host without a port gets 27400, hence 27401 and 27402. The loopback names are reached over
    /// http, the public name over https.
    /// </summary>
    [Theory]
    [InlineData("example.org:30000", "https://example.org:30001", "udp://example.org:30002")]
    [InlineData("localhost", "http://localhost:27401", "udp://localhost:27402")]
    [InlineData("[::1]:30000", "http://[::1]:30001", "udp://[::1]:30002")]
    public void A_client_finds_the_services_beside_the_server_and_never_shows_them_a_server_token(
        string host, string api, string voice)
    {
        var launch = Launch.Read(_data.Path, new Dictionary<string, string?> { ["Services:ServerToken"] = "of my own server" });
        using var connection = ServiceConnection.For(launch.Joining(host));

        // The whole settings are compared, and the expected ones set no ServerToken, so a token
        // carried over from the player's own settings would fail here.
        Assert.Equal(new ServiceSettings { Address = api, VoiceAddress = voice }, connection.Launch.Game.Services);
    }

    private RunningProgram StartServices() =>
        RunningProgram.Start("services", "--data", _data.Path, "--port", $"{_port}", "--bind", "127.0.0.1");

    private ApiCaller Caller() => new(new ServiceSettings
    {
        Address = $"http://127.0.0.1:{_port + 1}",
        ServerToken = File.ReadAllText(_data[ServiceSecrets.ServerTokenFile]).Trim(),
    });
}
